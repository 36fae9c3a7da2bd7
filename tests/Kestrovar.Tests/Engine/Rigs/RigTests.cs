/*
 * Plays the clips of a small puppet and checks the order of completions, the place of its hand and
 * the pictures drawn. Each test gets a fresh engine and a puppet in _rig, and completions are
 * gathered in _heard through Hear or a callback. Time passes only through the engine's Step and
 * Pass, so expected results can be counted in steps of 1/60 s. Poses are checked through the bones
 * and skins through the drawn quads, while faulty data is tested on the parser alone.
 */
namespace Kestrovar.Tests;

/// <summary>Reading, posing and playing rigs.</summary>
public sealed class RigTests : IDisposable
{
    /// <summary>
    /// 80 units of the rig make one unit of the world, so the hand rests at (1, 1). "raise" lasts
    /// 30 steps, "slide" and "blink" 15 each. Tests count on these numbers and on the exact
    /// spelling, parts of which AFaultyFileIsRefusedWithItsCause replaces.
    /// </summary>
    const string Puppet = """
        {
          "bones": [{ "name": "root" }, { "name": "arm", "parent": "root", "y": 80 },
                    { "name": "hand", "parent": "arm", "x": 80 }],
          "slots": [{ "name": "face", "bone": "root", "attachment": "calm" },
                    { "name": "tool", "bone": "hand", "attachment": "tool" }],
          "skins": { "default": { "face": { "calm": "Icons/home" } }, "star": { "face": { "calm": "Icons/shop" } } },
          "clips": {
            "raise": { "length": 0.5, "bones": { "arm": { "rotation": [[0, 0], [0.5, 90, "linear"]] } } },
            "slide": { "length": 0.25, "bones": { "root": { "position": [[0, 160, 0]] } } },
            "blink": { "length": 0.25, "slots": { "face": { "attachment": [[0, "calm"], [0.1, null]] } } }
          }
        }
        """;

    readonly Headless _engine = Headless.StartEngine();
    readonly List<string> _heard = [];
    readonly Rig _rig;

    /// <summary>
    /// Field initialisers run before this body, so the engine is started before the first node is
    /// made.
    /// </summary>
    public RigTests() => _rig = NewPuppet();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void QueuedClipsFollowInTurnAndEveryLoopCompletes()
    {
        _rig.Completed += Hear;
        _rig.Play("raise", completed: _ => _heard.Add("own"));
        _rig.Queue("slide", loop: true);
        _engine.Step(29);
        Assert.Empty(_heard);

        // Step 30 completes "raise", and steps 45 and 60 each complete a round of "slide". A
        // clip's own callback is called before the shared event.
        _engine.Step(31);
        Assert.Equal(["own", "raise", "slide", "slide"], _heard);

        // A clip queued behind a loop waits for the round under way to end, hence one more "slide"
        // before it.
        _rig.Queue("blink");
        _engine.Pass(2);
        Assert.Equal(["own", "raise", "slide", "slide", "slide", "blink"], _heard);

        // Nothing is playing any more, so the queued clip starts at once, without a step.
        _rig.Queue("raise");
        Assert.Equal("raise", _rig.ClipOn());
    }

    [Fact]
    public void AReplacedOrClearedClipNeverCompletesAndTakesItsQueueAlong()
    {
        _rig.Play("raise", completed: Hear);
        _rig.Queue("slide", completed: Hear);
        // Play drops the running clip and the queue behind it, so neither "raise" nor "slide"
        // reports.
        _rig.Play("blink", completed: Hear);
        _engine.Pass(2);
        _rig.Play("raise", completed: Hear);
        _rig.ClearTracks();
        _engine.Pass(2);

        Assert.Equal(["blink"], _heard);
    }

    [Fact]
    public void ListenersMayPlayResubscribeAndDeactivate()
    {
        void Late(RigEntry entry)
        {
            _heard.Add($"late {entry.Name}");
            _rig.Node.Active = false;
        }

        _rig.Completed += Hear;
        // This runs in the midst of the completion of "raise". Neither the listener removed here
        // nor the one added may hear of that same completion.
        _rig.Play("raise", completed: _ =>
        {
            _rig.Completed -= Hear;
            _rig.Completed += Late;
            _rig.Play("slide", loop: true, track: 3);
            // One step now spans 100 / 60 = 1.67 s, more than six rounds of "slide", yet only one
            // is heard because Late switches the node off.
            _rig.Speed = 100;
        });
        _engine.Pass(2);

        Assert.Equal(["late slide"], _heard);
    }

    /// <summary>
    /// The clip takes 0.5 s, so one second gives 2 loops times speed and time scale, or times speed
    /// alone when unscaled: 2 * 1 * 2 = 4 in the first case.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false, 4)]
    [InlineData(0.5f, 1, false, 1)]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 1, true, 2)]
    [InlineData(1, 0, true, 0)]
    public void ARigRunsOnItsOwnClock(float timeScale, float speed, bool unscaled, int loops)
    {
        (Time.Scale, _rig.Speed, _rig.Unscaled) = (timeScale, speed, unscaled);
        _rig.Play("raise", loop: true, completed: Hear);
        _engine.Pass(1);

        Assert.Equal(loops, _heard.Count);
    }

    [Fact]
    public void TracksAddUpAndTheLastPoseHoldsUntilItIsReset()
    {
        AssertHandAt(1, 1);
        _rig.Play("raise");
        _rig.Play("slide", track: 1);
        _engine.Pass(1);
        // "raise" turns the arm by 90 degrees, which takes the hand from (1, 1) to (0, 2), and
        // "slide" adds 160 / 80 = 2 to x.
        AssertHandAt(2, 2);
        _rig.ClearTracks();
        _engine.Step();
        AssertHandAt(2, 2);
        _rig.ResetToSetupPose();
        AssertHandAt(1, 1);
    }

    [Fact]
    public void ACrossFadeGlidesIntoTheNextClip()
    {
        _rig.CrossFade = 0.1f;
        _rig.Play("blink");
        _rig.Play("slide");
        // Three steps are 0.05 s, half of the fade, so the root has made 1 of its 2 units. After
        // four more the fade is over.
        _engine.Step(3);
        AssertHandAt(2, 1);
        _engine.Step(4);
        AssertHandAt(3, 1);
    }

    [Fact]
    public void SkinsBorrowingAndReplacingChangeOneRigAlone()
    {
        // The lender sits on no node and is not drawn itself. The puppet has no slot "spare", so
        // the gift must not appear.
        var lender = new Rig(RigData.Parse("Tools", """
            { "bones": [{ "name": "root" }], "slots": [{ "name": "tool", "bone": "root" }, { "name": "spare", "bone": "root" }],
              "skins": { "default": { "tool": { "blade": "Icons/katana" }, "spare": { "spare": "Icons/gift" } } } }
            """));
        // The twin shares the same data and is drawn last by its order. Its unchanged home icon
        // proves that skins and borrowed pictures stay with one rig.
        new Node("Twin").Attach(new Rig(_rig.Data) { Order = 1 });

        _rig.Skin = "star";
        _rig.Borrow(lender);
        AssertDrawn("shop", "katana", "home");
        _rig.ReplacePicture("tool", "Icons/shuriken");
        // "blink" empties the face at 0.1 s, so after 0.2 s only the tool is left of this rig.
        _rig.Play("blink");
        _engine.Pass(0.2);
        AssertDrawn("shuriken", "home");
    }

    [Fact]
    public void UnknownNamesAreLoggedAndChangeNothing()
    {
        _rig.Play("raise");
        _rig.Play("dance");
        _rig.Skin = "ghost";
        _rig.Load("Rigs/Nobody");

        Assert.Equal(3, _engine.Log.Errors.Count);
        Assert.Equal(("raise", RigData.DefaultSkin), (_rig.ClipOn(), _rig.Skin));
    }

    /// <summary>
    /// The text to be replaced must occur in Puppet, otherwise the parser gets sound data, throws
    /// nothing and the test fails.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"leg\"", "unknown bone \"leg\", at $.bones[2].parent")]
    [InlineData("\"slots\": { \"face\"", "\"slots\": { \"nose\"", "unknown slot \"nose\"")]
    [InlineData("[0.1, null]", "[0.1, \"cross\"]", "no skin has an attachment \"cross\" for slot \"face\"")]
    [InlineData("\"rotation\"", "\"rotate\"", "unknown member \"rotate\"")]
    [InlineData("\"linear\"", "\"bouncy\"", "unknown ease")]
    [InlineData("[0, 0], [0.5", "[0.6, 0], [0.5", "in order of time")]
    public void AFaultyFileIsRefusedWithItsCause(string sound, string faulty, string cause) => Assert.Contains(
        cause, Assert.Throws<InvalidDataException>(() => RigData.Parse("Puppet", Puppet.Replace(sound, faulty))).Message);

    [Fact]
    public void FourHundredRigsPlayAndDrawWithoutAllocating()
    {
        var runtime = _engine.Runtime;
        var list = new DrawList();
        for (var i = 0; i < 400; i++)
        {
            var rig = NewPuppet();
            rig.Play("blink", loop: true);
            // Every completed round of "blink" starts "raise" anew, so clip changes are part of
            // the load and not just steady play.
            rig.Completed += _ => rig.Play("raise", track: 1);
        }

        void Frame()
        {
            runtime.Step();
            runtime.Draw(list);
        }

        // 30 frames take each rig through two rounds of "blink", so what is made on first use
        // exists before the measuring begins.
        for (var frame = 0; frame < 30; frame++)
            Frame();
        Allocations.AssertNone(Frame);
    }

    static Rig NewPuppet() => new Node("Puppet").Attach(new Rig(RigData.Parse("Puppet", Puppet)));

    void Hear(RigEntry entry) => _heard.Add(entry.Name);

    void AssertHandAt(float x, float y) => Assert.Equal(0, Vector2.Distance(new(x, y), _rig.BonePosition("hand")), 0.001f);

    /// <summary>
    /// A picture is drawn as four vertices, the last of which carries its smallest UV. Comparing
    /// the whole sequence checks the order too, and that nothing else was drawn.
    /// </summary>
    void AssertDrawn(params string[] icons) => Assert.Equal(
        icons.Select(icon => Resources.Picture($"Icons/{icon}").Uv.Min),
        _engine.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[3].Uv));
}
