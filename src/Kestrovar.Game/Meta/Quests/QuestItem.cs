/*
 * Adds buttons, a bar and a medal to what QuestRow shows. Button presses leave as events that
 * carry the row, so the quest screen decides what a claim or a skip does. Each Init needs its
 * OnRemoveItem, or handlers pile up.
 */
using Kestrovar.Data;

namespace Kestrovar.UI;

/// <summary>A row of the quest screen, where a finished quest is claimed and an unfinished one may be skipped.</summary>
public sealed class QuestItem : QuestRow
{
    public event Action<QuestItem>? OnClaimQuest;
    public event Action<QuestItem>? OnCloseQuest;

    public required XButton BtnClaim { get; init; }

    /// <summary>The skip button.</summary>
    public required XButton BtnCloseQuest { get; init; }

    public required XImage Card { get; init; }
    public required XImage Medal { get; init; }
    public required Slider Bar { get; init; }

    public void Init()
    {
        RegisterEvent();
        BtnClaim.OnClicked += _ => OnClaimQuest?.Invoke(this);
        BtnCloseQuest.OnClicked += _ => OnCloseQuest?.Invoke(this);
    }

    public void OnRemoveItem()
    {
        UnRegisterEvent();
        BtnClaim.RemoveAllListeners();
        BtnCloseQuest.RemoveAllListeners();
    }

    public void ShowButtonClose(bool show) => BtnCloseQuest.Node.Active = show;

    /// <summary>
    /// Called by UpdateData whenever the row's numbers are read again. At 3 of 10 the bar stands at
    /// 0.3 and skip is offered; at 10 of 10 claim takes its place.
    /// </summary>
    protected override void ShowProgress(int progress, int target)
    {
        bool isReached = progress >= target;
        BtnClaim.Node.Active = isReached;
        ShowButtonClose(!isReached);
        // Without the cast the integer division would give 0 until the target is reached.
        Bar.Value = (float)progress / target;
        Card.ImagePath = isReached ? "Ui/card_gold" : "Ui/card";
        Medal.ImagePath = QuestDifficulty.Of(QuestID) switch
        {
            QuestDifficulty.Hard => "Ui/medal_gold",
            QuestDifficulty.Medium => "Ui/medal_silver",
            _ => "Ui/medal_bronze",
        };
    }
}
