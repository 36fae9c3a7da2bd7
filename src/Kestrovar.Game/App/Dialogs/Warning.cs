/*
 * Shows a notice and runs an optional action when its one button is pressed. Open looks the words
 * up and hands them over as data; OnActive puts them on the view and hooks the button, and
 * OnHidden unhooks it again.
 */
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes.Popup;

/// <summary>A notice with one button. The back key closes it without running the button's action.</summary>
public class Warning : Controller
{
    Data? _data;

    public required XText Title { get; init; }
    public required XText Description { get; init; }
    public required XButton OkBtn { get; init; }

    public Action? OnYesBtnClicked { get; set; }

    /// <summary>
    /// The last notice is kept after hiding, so its name can still be asked for then.
    /// </summary>
    public string ScreenName => _data?.ScreenName ?? "";

    /// <summary>Opens a notice whose words are in the text table.</summary>
    public static void Open(string titleKey, string contentKey) => SceneManager.View(C.Scenes.Warning, data: new Data
    {
        Title = TextHelper.GetTextByKey(titleKey),
        Content = TextHelper.GetTextByKey(contentKey),
    });

    public override string SceneName() => C.Scenes.Warning;

    public override void OnActive(ZZ.Data? data)
    {
        // Data of another kind leaves the words as they were, but the button is hooked either way.
        if (data is Data notice)
        {
            _data = notice;
            Title.Value = notice.Title;
            Description.Value = notice.Content;
            OkBtn.Text = notice.OKText;
        }
        OkBtn.OnClicked += _ => okClicked();
    }

    public override void OnHidden()
    {
        OkBtn.RemoveAllListeners();
        OnYesBtnClicked = null;
    }

    void okClicked()
    {
        // Runs before closing, since OnHidden clears it.
        OnYesBtnClicked?.Invoke();
        CloseSelf();
    }

    /// <summary>The words of one notice.</summary>
    public class Data : ZZ.Data
    {
        public string? ScreenName { get; set; }
        public string? Title { get; set; }
        public string? Content { get; set; }
        public string OKText { get; set; } = TextHelper.GetTextByKey("ok");
    }
}
