/*
 * Shows one leaderboard entry; assigning data repaints the whole row, so rows can be reused for
 * another page.
 */
namespace Kestrovar.UI;

/// <summary>One player's row on the leaderboard.</summary>
public sealed class ItemLeaderboard : Component
{
    static readonly string[] Medals = ["Ui/medal_gold", "Ui/medal_silver", "Ui/medal_bronze"];

    public required XImage ImgTop { get; init; }
    public required XImage ImgBG { get; init; }
    public required XImage Medal { get; init; }
    public required XText TxtRank { get; init; }
    public required XText TxtName { get; init; }
    public required XText TxtScore { get; init; }

    /// <summary>
    /// The initial value goes straight to the backing field without running the setter, so nothing
    /// is painted until the first assignment.
    /// </summary>
    public Data.Leaderboard data
    {
        get;
        set
        {
            field = value;
            var colors = ColorRank.Of(value.Rank);
            ImgTop.SetColor(colors.ColorTop);
            ImgBG.SetColor(colors.ColorBottom);
            // Rank 1 takes index 0, the gold medal; rank 4 asks for index 3 and gets null, as does
            // any rank outside the first three.
            Medal.ImagePath = Medals.ElementAtOrDefault(value.Rank - 1);
            TxtRank.Value = $"#{value.Rank}";
            TxtName.Value = value.Name;
            TxtScore.Value = $"{value.Score}";
        }
    } = new();
}
