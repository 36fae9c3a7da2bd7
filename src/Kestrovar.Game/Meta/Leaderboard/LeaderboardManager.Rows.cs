using Kestrovar.GameCenter;

namespace Kestrovar.UI;

// The rows of a page, and keeping the player's own in sight.
public sealed partial class LeaderboardManager
{
    public const float heightItem = 150;
    public const int RowsInView = 7;
    const int RowsAbovePlayer = RowsInView / 2;
    const float ScrollTime = 1;

    Node? CurrentPlayerTransform;
    bool isCheckPlayerInfo;

    public required ScrollView View { get; init; }

    /// <summary>The frame that goes behind the player's own row.</summary>
    public required Node ImgBgPlayer { get; init; }

    /// <summary>Repeats the player's row at an end of the view while the row itself lies beyond that end.</summary>
    public required ItemLeaderboard ItemLeaderboardPlayer { get; init; }

    public required Node ParentPlayerInfoTop { get; init; }
    public required Node ParentPlayerInfoBottom { get; init; }

    /// <summary>The page on show.</summary>
    public List<Data.Leaderboard> data
    {
        get;
        set
        {
            field = value;
            SetDataLeaderboard();
        }
    } = [];

    Rect TransformContent => View.Content;

    public void SetDataLeaderboard()
    {
        TransformContent.Height = heightItem * data.Count;
        for (int i = 0; i < data.Count; i++)
        {
            var row = i < Count ? getItem(i) : addRow();
            row.data = data[i];
            row.Node.Active = true;
        }

        int player = data.FindLastIndex(row => row.Id == G.GameCenterManager.LocalUserId);
        if (player < 0)
            return;

        CurrentPlayerTransform = getItem(player).Node;
        ItemLeaderboardPlayer.data = data[player];
        ImgBgPlayer.SetParent(CurrentPlayerTransform);
        ImgBgPlayer.SiblingIndex = 0;
        ImgBgPlayer.Active = true;
        if (!IsGlobal && player > 0)
            scrollTo(player);
    }

    ItemLeaderboard addRow()
    {
        var row = addItem();
        row.Node.Require<Rect>().AnchoredPosition -= new Vector2(0, heightItem * (Count - 1));
        return row;
    }

    void clearPage()
    {
        isCheckPlayerInfo = ItemLeaderboardPlayer.Node.Active = ImgBgPlayer.Active = false;
        foreach (var row in Items)
            row.Node.Active = false;
        // Every page starts from its top, wherever the last one was left.
        TransformContent.Node.KillTweens();
        TransformContent.Height = 0;
        View.ScrollToStart();
    }

    void scrollTo(int player)
    {
        if (player < RowsAbovePlayer)
        {
            isCheckPlayerInfo = true;
            return;
        }

        bool isNearEnd = player > GameCenterManager.NumberLoadLeaderboardNearMe - RowsAbovePlayer;
        int topRow = player - (isNearEnd ? RowsInView - 1 : RowsAbovePlayer);
        // A short page must not be pulled past its last row.
        topRow = Math.Min(topRow, Math.Max(0, data.Count - RowsInView));
        TransformContent.MoveAnchoredTo(new(0, topRow * heightItem), ScrollTime).Unscaled().Then(() => isCheckPlayerInfo = true);
    }

    void pinPlayer()
    {
        var row = CurrentPlayerTransform!.Position;
        var anchor = ParentPlayerInfoTop.ToLocal(row).Y > 1 ? ParentPlayerInfoTop
            : ParentPlayerInfoBottom.ToLocal(row).Y < -1 ? ParentPlayerInfoBottom
            : null;
        var pinned = ItemLeaderboardPlayer.Node;
        pinned.Active = anchor is not null;
        if (anchor is not null && pinned.Parent != anchor)
            pinned.SetParent(anchor);
    }
}
