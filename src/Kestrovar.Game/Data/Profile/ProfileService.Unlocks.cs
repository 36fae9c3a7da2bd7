using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.Profile;

// What the score has earned for good: enemy kinds, the katana and milestone prizes.
public sealed partial class ProfileService
{
    public int BlockTypeUnlocked => _profile.BlockTypeUnlocked;
    public bool IsUnlockKatana => _profile.IsUnlockKatana;

    /// <summary>The goal of the current set of milestones.</summary>
    public int CurrentMilestonScore => _profile.CurrentMilestoneScore;

    /// <summary>The prizes waiting to be collected, in the order won.</summary>
    public IReadOnlyList<ProfileData.RewardMilestone> ListRewardMilestoneData => _profile.ListRewardMilestone;

    public IReadOnlyList<bool> HasGotRewardFirstTime => _profile.HasGotRewardFirstTime;

    static int LastBlockType => ScoreToUnlockNewBlock.Length - 1;

    public int GetCurrentBlockTypeUnlocked() => BlockTypeUnlocked;

    /// <summary>Unlocks one kind at most, however many thresholds the score has passed; true when it did.</summary>
    public bool CheckAndUnlockNextBlockType(int score)
    {
        if (IsUnclockAll() || score < GetNextScoreToUnlockEnemey())
            return false;
        store(ref _profile.BlockTypeUnlocked, BlockTypeUnlocked + 1);
        return true;
    }

    public int GetNextScoreToUnlockEnemey() => ScoreToUnlockNewBlock[Math.Min(BlockTypeUnlocked + 1, LastBlockType)];

    public bool IsUnclockAll() => BlockTypeUnlocked >= LastBlockType;

    public float GetCurrentMultiplier() => MultiplierScoreUnlock[BlockTypeUnlocked];

    public void SetUnlockKatana(bool isUnlockKatana)
    {
        store(ref _profile.IsUnlockKatana, isUnlockKatana);
        if (isUnlockKatana)
            TutorialFlag.Arm(C.PlayerPrefKeys.KatanaTutorial);
    }

    public void SetCurrentMilestoneScore(int score) => store(ref _profile.CurrentMilestoneScore, score);

    public void AddRewardMilestone(ProfileData.RewardMilestone milestoneReward)
    {
        _profile.ListRewardMilestone.Add(milestoneReward);
        saveLater();
    }

    /// <summary>Removes this very entry, not one that merely equals it.</summary>
    public void RemoveRewardMilestone(ProfileData.RewardMilestone milestoneReward)
    {
        _profile.ListRewardMilestone.Remove(milestoneReward);
        saveLater();
    }

    public void ClearRewardMilestone()
    {
        _profile.ListRewardMilestone.Clear();
        saveLater();
    }

    public void AddHasGotRewardFirstTime(bool value)
    {
        _profile.HasGotRewardFirstTime.Add(value);
        saveLater();
    }

    public void SetHasGotRewardFirstTime(int index, bool value)
    {
        _profile.HasGotRewardFirstTime[index] = value;
        saveLater();
    }

    public void ClearHasGotRewardFirstTime()
    {
        _profile.HasGotRewardFirstTime.Clear();
        saveLater();
    }
}
