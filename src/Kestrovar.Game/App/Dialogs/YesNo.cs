/*
 * Asks a question and runs one of two actions. Open wraps the words and a callback in data;
 * OnActive copies the words to the view, the callback sets the actions on the controller, and
 * OnShown hooks the buttons. A click or the back key runs its action and closes the screen, and
 * OnHidden drops the hooks and actions.
 */
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes.Popup;

/// <summary>A question with two answers. The opener sets the actions in its data's shown callback.</summary>
public class YesNo : Controller
{
    Data? _data;

    public required XText Title { get; init; }
    public required XText Description { get; init; }
    public required XButton YesBtn { get; init; }
    public required XButton NoBtn { get; init; }

    public Action? OnYesBtnClicked { get; set; }
    public Action? OnNoBtnClicked { get; set; }

    /// <summary>What analytics calls this question; empty when the opener gave it no name.</summary>
    public string ScreenName => _data?.ScreenName ?? "";

    /// <summary>Asks a question whose words are in the text table.</summary>
    public static void Open(string titleKey, string contentKey, Action yes, Action? no = null, string? screenName = null) =>
        SceneManager.View(C.Scenes.YesNo, data: new Data
        {
            ScreenName = screenName,
            Title = TextHelper.GetTextByKey(titleKey),
            Content = TextHelper.GetTextByKey(contentKey),
            OnShown = screen =>
            {
                // The cast relies on the YesNo scene being controlled by this class.
                var question = (YesNo)screen;
                (question.OnYesBtnClicked, question.OnNoBtnClicked) = (yes, no);
            },
        });

    public override string SceneName() => C.Scenes.YesNo;

    public override void OnActive(ZZ.Data? data)
    {
        // Without a question of its own kind, the view and the kept data stay unchanged.
        if (data is not Data question)
            return;

        _data = question;
        Title.Value = question.Title;
        Description.Value = question.Content;
        YesBtn.Text = question.YesText;
        NoBtn.Text = question.NoText;
    }

    public override void OnShown()
    {
        YesBtn.OnClicked += _ => yesClicked();
        NoBtn.OnClicked += _ => noClicked();
    }

    /// <summary>
    /// The hooks are lambdas that nothing holds on to, so they can only be removed all together.
    /// Left in place, they would answer a click twice after a second showing of the same
    /// controller.
    /// </summary>
    public override void OnHidden()
    {
        YesBtn.RemoveAllListeners();
        NoBtn.RemoveAllListeners();
        OnYesBtnClicked = OnNoBtnClicked = null;
    }

    public override void OnKeyBack() => noClicked();

    void yesClicked()
    {
        OnYesBtnClicked?.Invoke();
        CloseSelf();
    }

    void noClicked()
    {
        // Null when the opener gave no action for this answer; the screen then just closes.
        OnNoBtnClicked?.Invoke();
        CloseSelf();
    }

    /// <summary>The words of one question.</summary>
    public class Data : ZZ.Data
    {
        public string? ScreenName { get; set; }
        public string? Title { get; set; }
        public string? Content { get; set; }
        public string YesText { get; set; } = TextHelper.GetTextByKey("yes");
        public string NoText { get; set; } = TextHelper.GetTextByKey("no");
    }
}
