namespace Kestrovar.Playtest;

/// <summary>Does whatever a hand can do to the window, at any moment. Every so often it has to hand over to the rescuer.</summary>
sealed class Monkey(Cage cage, Random random)
{
    const int Second = Time.FramesPerSecond;
    const int MeanSecondsBetweenRescues = 120;

    static readonly int[] Likings = [0, 1, 1, 2, 10];
    static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    static readonly string[] Texts = ["a", "ann@example.org", " ", "<color=red>", "\"\\{0}%", "手裏剣🍣", "\n\t", new('W', 600)];

    readonly Curiosity _curiosity = new(random);

    GameDriver Game => cage.Game;

    bool IsThrowing => cage.IsInRun && Time.Scale > 0 && !Game.Field.Gun.IsDead && !cage.WaitsForGesture;

    public void Play(long frames)
    {
        (int Weight, Action Do)[] deeds =
        [
            (500, TapControl), (100, TapAnywhere), (60, DoubleClick), (50, TapTwoControls), (60, Drag), (20, HoldDown),
            (20, TurnWheel), (70, GoBack), (20, HitKey), (20, Type), (10, Shake), (10, DrawCircle), (40, Fight),
            (20, LookAway), (30, Dawdle), (15, LoseFocus), (3, Quit), (2, Kill),
        ];
        cage.Start();
        while (Game.FrameCount < frames)
        {
            long rescueAt = Math.Min(frames, Game.FrameCount + random.Next(2 * MeanSecondsBetweenRescues * Second));
            // A mood that drops some deeds and dwells on others gets further than an even mix ever does.
            var mood = deeds.Select(deed => deed with { Weight = deed.Weight * random.Pick(Likings) }).ToList();
            while (Game.FrameCount < rescueAt)
            {
                random.Pick(mood, deed => deed.Weight).Do();
                // Mostly in the middle of whatever the last deed has set moving; at times in the very same frame.
                cage.Wait(random.UpTo(2 * Second) - 1);
            }

            if (!new Rescuer(cage, random).FindRunningGame())
            {
                cage.ReportStuck();
                Kill();
            }
        }
    }

    Vector2 SomeControl(string deed)
    {
        var control = _curiosity.Choose(Game.Pressables());
        cage.Note($"{deed} {control?.Node.Name}");
        return control?.Point ?? random.Anywhere();
    }

    void TapControl() => cage.Tap(SomeControl("taps"));

    void TapAnywhere()
    {
        var point = random.Anywhere();
        cage.Note($"taps {point}");
        cage.Tap(point);
    }

    void DoubleClick() => TapBoth(SomeControl("double-clicks"), null);

    void TapTwoControls() => TapBoth(SomeControl("taps"), SomeControl("and at once"));

    void TapBoth(Vector2 first, Vector2? second)
    {
        cage.Tap(first);
        cage.Wait(random.UpTo(Second / 3));
        cage.Tap(second ?? first);
    }

    /// <summary>The button stays down through the deeds that follow, until one of them taps.</summary>
    void HoldDown() => PressAt(SomeControl("holds"));

    void PressAt(Vector2 point)
    {
        cage.Input.Release();
        cage.Point(point);
        cage.Input.Press();
    }

    void Drag()
    {
        var (from, to) = (SomeControl("drags"), random.Anywhere());
        Trace(along => Vector2.Lerp(from, to, along), random.UpTo(Second / 2));
    }

    void DrawCircle()
    {
        cage.Note("draws a circle");
        Trace(along => Vectors.FromAngle(-400 * along) * C.GameConfig.SASystemConfig.DefaultRopeCircleSize, Second / 2);
    }

    void Trace(Func<float, Vector2> path, int frames)
    {
        PressAt(path(0));
        for (int i = 1; i <= frames; i++)
        {
            cage.Point(path(i / (float)frames));
            cage.Wait(1);
        }
        cage.Input.Release();
    }

    void TurnWheel()
    {
        cage.Point(SomeControl("turns the wheel over"));
        cage.Input.TurnWheel(random.Next(-20, 21));
    }

    void GoBack() => Hit(Key.Escape);

    void HitKey() => Hit(random.Pick(Keys));

    void Hit(Key key)
    {
        cage.Note($"hits {key}");
        cage.Hit(key);
    }

    void Type()
    {
        cage.Note("types");
        cage.Input.Type(random.Pick(Texts));
    }

    void Shake()
    {
        cage.Note("shakes");
        cage.Input.KeyDown(Key.Space);
        cage.Wait(random.UpTo(Second));
        cage.Input.KeyUp(Key.Space);
    }

    /// <summary>Without some good runs the monkey would never meet a new enemy, a prize or a special attack.</summary>
    void Fight() => Aim("fights", side: 1);

    void LookAway() => Aim("looks away", side: -1);

    /// <summary>Stops as soon as anything happens, so that the next deeds fall in the middle of it.</summary>
    void Aim(string deed, int side)
    {
        cage.Note(deed);
        cage.Wait(1);
        for (int glances = random.Next(240); glances > 0 && IsThrowing; glances--)
        {
            cage.AimAt(side * (Game.NearestTarget() ?? random.Anywhere()));
            cage.Wait(Second / 4);
        }
    }

    /// <summary>Long enough, at times, for an advert to pay its reward.</summary>
    void Dawdle()
    {
        cage.Note("waits");
        cage.Wait(random.Next((Game.Runtime.IsHeld ? 20 : 4) * Second));
    }

    void LoseFocus()
    {
        cage.Note("leaves the window");
        Game.LoseFocus();
        MoveClock();
        if (random.OneIn(10))
            random.Pick<Action>([Quit, Kill])();
        else
            Game.RegainFocus();
    }

    void Quit() => EndBy("quits", () => Game.Quit());

    void Kill() => EndBy("kills the game", Game.Kill);

    void EndBy(string deed, Action end)
    {
        cage.Note(deed);
        end();
        MoveClock();
        cage.Start();
    }

    /// <summary>By a second or by days, and now and then backwards, as when the computer's clock is put right.</summary>
    void MoveClock()
    {
        var jump = TimeSpan.FromSeconds(random.UpTo((int)TimeSpan.FromDays(10).TotalSeconds));
        if (random.OneIn(8))
            Game.Clock.AdjustTime(Game.Clock.GetUtcNow() - jump);
        else
            Game.Clock.Advance(jump);
    }
}
