using Kestrovar.UI;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes.Popup;

/// <summary>A banner that rises from the bottom, ticks a quest off and leaves by itself. The game goes on under it.</summary>
public sealed class NoticeCompleteQuest : Controller
{
    const float StepSeconds = 0.5f;
    const float StaySeconds = 1.5f;
    const float HiddenDepth = 200;

    Tween? _step;

    public required Rect CanvasScreen { get; init; }
    public required XText Description { get; init; }
    public required Image CheckIcon { get; init; }

    /// <summary>The banner stands on this point.</summary>
    public required Node PanelParent { get; init; }

    Vector2 Inside => new(0, -CanvasScreen.Height / 2);
    Vector2 Outside => Inside - new Vector2(0, HiddenDepth);

    public override string SceneName() => C.Scenes.NoticeCompleteQuest;

    public override void OnActive(ZZ.Data? data)
    {
        CheckIcon.FillAmount = 0;
        if (data is not NoticeData notice)
            return;

        Description.Value = notice.Description;
        PanelParent.LocalPosition = Outside;
        _step = slideTo(Inside).Then(tick);
    }

    // After the back key the rest of this banner's time must not cut the next one short.
    public override void OnHidden() => _step?.Kill();

    void tick() => _step = CheckIcon.FillTo(1, StepSeconds).Eased(Ease.Linear).Then(leave);

    void leave() => _step = slideTo(Outside).Delayed(StaySeconds).Then(() => CloseSelf(hasAnimation: false));

    Tween slideTo(Vector2 place) => PanelParent.MoveLocalTo(place, StepSeconds).Eased(Ease.Linear);

    /// <summary>The quest that the banner announces.</summary>
    public sealed class NoticeData : ZZ.Data
    {
        public string Description { get; set; } = "";
    }
}
