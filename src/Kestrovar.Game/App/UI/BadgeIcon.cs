/*
 * Turns a word for the news into a clip on the badge's rig, and hides the rig's object when the
 * word has no clip.
 */
namespace Kestrovar.UI;

/// <summary>A badge on a button's corner. Showing the news that it shows already does not restart its clip.</summary>
public abstract class BadgeIcon(XSkeletonGraphic skeletonAnimation) : Component
{
    protected const string Gift = "gift";
    protected const string Available = "questavailabe";
    protected const string Waiting = "wait";
    protected const string Locked = "lock";
    protected const string Unlocking = "unlock";
    protected const string Nothing = "no";

    string _currentType = "";

    protected XSkeletonGraphic _skeletonAnimation { get; } = skeletonAnimation;

    public void updateIcon(string type)
    {
        if (type == _currentType || type == "")
            return;

        // Nothing has no arm of its own: like an unlisted word, it gives null.
        string? clip = type switch
        {
            Gift => "coinavailable",
            Available => "questavailabe",
            Waiting => "countdown",
            Locked => "lockfeature_lock",
            Unlocking => "lockfeature_unlock",
            _ => null,
        };
        _skeletonAnimation.Node.Active = clip is not null;
        _skeletonAnimation.AnimationName = clip;
        // Stored for words without a clip too, so after "no" a second "no" returns early, while
        // "gift" shows the badge again.
        _currentType = type;
    }
}
