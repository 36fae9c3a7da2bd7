/*
 * Opens the question and the warning over the base screen "Yard" and checks which action ran and
 * which screens stayed open. Ask opens a question whose answers are logged in _answers, and Answer
 * clicks a button and lets the game settle. Tests that need a click without settling call the game
 * directly.
 */
using Kestrovar.Scenes.Popup;
using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>The yes/no question and the warning.</summary>
public sealed class DialogTests : IDisposable
{
    readonly ProbeGame _game = new();
    readonly List<string> _answers = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachOpeningOfTheQuestionRunsOneActionOfItsOwn()
    {
        Ask("first", () => _answers.Add("first yes"));
        Assert.True(_game.Shows("The first question") && _game.Shows("Yes") && _game.Shows("No"));
        Answer("Yes");

        Ask("second", () => _answers.Add("second yes"));
        Answer("No");

        // The back key counts as No, as the third logged answer shows.
        Ask("third", () => _answers.Add("third yes"));
        _game.Back();

        // Opened without data, the question has no actions of its own; a handler left over from
        // the third would add a fourth answer.
        SceneManager.View(C.Scenes.YesNo);
        _game.AwaitScreen(C.Scenes.YesNo);
        Answer("Yes");

        Assert.Equal(["first yes", "second no", "third no"], _answers);
        Assert.Equal(["Yard"], _game.OpenScreens);
    }

    [Fact]
    public void ADoubleClickAnswersOnce()
    {
        Ask("only", () => _answers.Add("yes"));
        // The place is noted first, so that the second click needs no button to be found and lands
        // before the game settles.
        var yes = _game.Find("Yes").Position;

        _game.Click(yes);
        _game.Click(yes);

        Assert.Equal(["yes"], _answers);
    }

    [Fact]
    public void AQuestionClosesItselfAndNotWhatItsActionOpened()
    {
        _game.Open("Note");
        _game.Back();
        Ask("only", () => SceneManager.View("Note"));

        // The action puts "Note" above the question, so closing whatever is on top would remove
        // the wrong screen.
        Answer("Yes");

        Assert.Equal(["Yard", "Note"], _game.OpenScreens);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWarningRunsItsActionForTheButtonButNotForTheBackKey(bool byButton)
    {
        SceneManager.View(C.Scenes.Warning, data: new Warning.Data
        {
            OnShown = screen => ((Warning)screen).OnYesBtnClicked = () => SceneManager.View("Note"),
        });
        _game.AwaitScreen(C.Scenes.Warning);

        if (byButton)
            Answer("OK");
        else
            _game.Back();

        // The back key closes the warning but opens no "Note", unlike the question, where it runs
        // the No action.
        Assert.Equal(byButton ? ["Yard", "Note"] : ["Yard"], _game.OpenScreens);
    }

    [Fact]
    public void AWarningClosesItselfFromUnderAQuestNotice()
    {
        SceneManager.View(C.Scenes.Warning, data: new Warning.Data());
        _game.AwaitScreen(C.Scenes.Warning);
        _game.Open("Banner").Button.Node.Active = false;

        Answer("OK");

        // The banner was opened later and lies above, yet only the warning goes.
        Assert.Equal(["Yard", "Banner"], _game.OpenScreens);
    }

    /// <summary>
    /// The handlers are set in OnShown because they belong to the screen itself, which is handed
    /// over only there.
    /// </summary>
    void Ask(string which, Action yes)
    {
        SceneManager.View(C.Scenes.YesNo, data: new YesNo.Data
        {
            Title = $"The {which} question",
            OnShown = screen =>
            {
                ((YesNo)screen).OnYesBtnClicked = yes;
                ((YesNo)screen).OnNoBtnClicked = () => _answers.Add($"{which} no");
            },
        });
        _game.AwaitScreen(C.Scenes.YesNo);
    }

    void Answer(string button)
    {
        _game.Click(button);
        _game.Settle();
    }
}
