using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Tap = Kestrovar.Utils.TrackingManager.ButtonName.Rating;

namespace Kestrovar.Scenes.Popup;

/// <summary>Asks for stars. A happy player is shown the store page, and any other is asked what to mend.</summary>
public sealed partial class Rating : Controller
{
    const float RollTime = 0.25f;
    const int FewestHappyStars = 4;
    const string StoreAddress = "market://details?id=";

    int _rateValue;
    Data _data = new();

    public required XButton NotNowBtn { get; init; }
    public required Scroll RatingScroll { get; init; }
    public required Scroll ThankYouScroll { get; init; }

    /// <summary>The lit picture of each star, from the first.</summary>
    public required Node[] ListActiveStars { get; init; }

    /// <summary>The first answer counts; the buttons can still be hit while the scroll rolls up.</summary>
    bool IsAnswered => _rateValue > 0;

    public override string SceneName() => C.Scenes.Rating;

    public override void OnActive(ZZ.Data? data)
    {
        _data = data as Data ?? new();
        if (G.ProfileService.IsFirstTimeShowRating)
            G.ProfileService.SetFirstTimeShowRating(false);
        G.ProfileService.SetLastTimeShowRating(Time.LocalNow);
        lightStars(0);
        ThankYouScroll.Init(RollTime);
        ThankYouScroll.Node.Active = false;
        RatingScroll.Init(RollTime);
        RatingScroll.Node.Active = true;
    }

    // The next run, or the way home, waits for one of the answers.
    public override void OnKeyBack() { }

    public void OnUserRateGame(int starLevel)
    {
        if (IsAnswered)
            return;

        lightStars(starLevel);
        TrackingManager.TrackTapButton(Tap.Submit);
        TrackingManager.TrackRating(_rateValue);
        if (_rateValue >= FewestHappyStars)
        {
            G.ProfileService.SetNeedShowRating(false);
            RatingScroll.Hide(thank);
            return;
        }

        CloseSelf();
        var form = new Feedback.Data { RateValue = _rateValue, OnClose = _data.OnRatingFinished };
        SceneManager.View(C.Scenes.Feedback, data: form);
    }

    public void onCloseClicked()
    {
        if (IsAnswered)
            return;

        TrackingManager.TrackTapButton(Tap.NotNow);
        finish();
    }

    void lightStars(int count)
    {
        _rateValue = count;
        for (int i = 0; i < ListActiveStars.Length; i++)
            ListActiveStars[i].Active = i < count;
    }

    void thank() => ThankYouScroll.Show(new()
    {
        Content = TextHelper.GetTextByKey("rate_us_on_store"),
        OnShown = () => Sdks.Current.Store.Open(StoreAddress + Host.Settings.Text("PackageId")),
        OnHidden = finish,
    });

    void finish()
    {
        CloseSelf();
        _data.OnRatingFinished?.Invoke();
    }
}
