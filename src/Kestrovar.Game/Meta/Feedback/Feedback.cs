/*
 * Runs the feedback form from opening to thanks. OnActive hooks the buttons and empties both
 * fields; a press on Send goes through checkInput, and a refused letter leaves the form open with
 * the reasons shown. An accepted one unhooks the buttons, rolls the form up, shows the thanks and
 * posts the request; close runs once the thanks are hidden, without waiting for the server's
 * answer. Both ways out end in close, which calls the opener's OnClose before the popup closes.
 */
using Kestrovar.Cloud;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Tap = Kestrovar.Utils.TrackingManager.ButtonName.FeedBack;

namespace Kestrovar.Scenes.Popup;

/// <summary>A letter to the game's maker. The player is thanked whether or not it arrives.</summary>
public sealed partial class Feedback : Controller
{
    const float RollTime = 0.25f;
    const int ShortestEmail = 7;
    const int ShortestText = 40;

    Data _data = new();

    /// <summary>What the player wrote, while its field shows why that is not enough.</summary>
    string _setAside = "";

    public required XButton CloseBtn { get; init; }
    public required XButton SendBtn { get; init; }
    public required FormField Email { get; init; }
    public required FormField Content { get; init; }
    public required Scroll FeedbackScroll { get; init; }
    public required Scroll ThankYouSroll { get; init; }

    public override string SceneName() => C.Scenes.Feedback;

    public override void OnActive(ZZ.Data? data)
    {
        CloseBtn.OnClicked += _ => closeClicked();
        SendBtn.OnClicked += _ => sendClicked();
        _setAside = "";
        Email.Reset("email_placeholder");
        Content.Reset("feedback_placeholder");
        FeedbackScroll.Init(RollTime);
        FeedbackScroll.Node.Active = true;
        ThankYouSroll.Init(RollTime);
        ThankYouSroll.Node.Active = false;
        // Without data of its own kind the form still works: a fresh Data has no stars and no
        // OnClose.
        _data = data as Data ?? new();
    }

    public override void OnHidden() => removeListeners();

    // A stray key must not throw a letter away.
    public override void OnKeyBack() { }

    void removeListeners()
    {
        CloseBtn.RemoveAllListeners();
        SendBtn.RemoveAllListeners();
    }

    void closeClicked()
    {
        TrackingManager.TrackTapButton(Tap.Close);
        close();
    }

    void close()
    {
        _data.OnClose?.Invoke();
        CloseSelf();
    }

    void sendClicked()
    {
        TrackingManager.TrackTapButton(Tap.Send);
        if (!checkInput())
            return;

        // The buttons can still be hit while the form rolls up.
        removeListeners();
        FeedbackScroll.Hide(() => ThankYouSroll.Show(new() { Content = TextHelper.GetTextByKey("thank_you"), OnHidden = close }));
        var request = G.CloudController.getRequest<CloudFeedbackRequest>();
        request.data = CloudFeedbackRequest.FeedbackInfo.Of(Email.Value, Content.Value, _data.RateValue);
        // Both outcomes are merely tracked; neither touches the popup, which may be closed by
        // then.
        request.sendRequest(_ => TrackingManager.TrackSendFeedbackSuccess(), _ => TrackingManager.TrackSendFeedbackFail());
    }

    bool checkInput()
    {
        // A second press may come while the flash still hides the text, so it is restored before
        // being measured. With 30 characters set aside and 12 typed since, 42 are checked and
        // pass.
        putTextBack();
        bool isEmailValid = Email.Value is { Length: >= ShortestEmail } email && email.Contains('@') && email.Contains('.');
        if (!isEmailValid)
            Email.Refuse("email_invalid");

        bool isTextValid = Content.Value.Length >= ShortestText;
        if (!isTextValid)
        {
            (_setAside, Content.Value) = (Content.Value, "");
            Content.Refuse("feedback_invalid", putTextBack);
        }

        // Both fields are checked before this, so one press can refuse the two together.
        return isEmailValid && isTextValid;
    }

    // Whatever was typed in the meantime carries on from it.
    void putTextBack() => (Content.Value, _setAside) = (_setAside + Content.Value, "");
}
