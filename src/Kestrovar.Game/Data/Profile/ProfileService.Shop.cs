namespace Kestrovar.Profile;

// The shop's advert allowance and the coin bags that it pays from.
public sealed partial class ProfileService
{
    /// <summary>The chosen bag's id while none is chosen.</summary>
    public const int NoBag = -1;

    /// <summary>The rewarded adverts left before the wait begins.</summary>
    public int CurrentRewardAdsAmount => _profile.CurrentRewardAdsAmount;

    public DateTime TimeEndCountDownWatchAds => _profile.TimeEndCountDownWatchAds;

    public void SetRewardAdsAmount(int rewardAdsAmount) => store(ref _profile.CurrentRewardAdsAmount, rewardAdsAmount);

    public void SetTimeEndCountDownWatchAds(DateTime timeEndCountDownWatchAds) =>
        store(ref _profile.TimeEndCountDownWatchAds, timeEndCountDownWatchAds);

    /// <summary>Refills the pool with every bag but the first, which is the welcome gift.</summary>
    public void CreateBagPool()
    {
        _profile.BagPool.Clear();
        _profile.BagPool.AddRange(G.DataService.CoinBags.Skip(1).Select(bag => bag.Id));
        saveLater();
    }

    public IReadOnlyList<int> GetBagPool() => _profile.BagPool;

    public void RemoveFromBagPool(int index) => removeAt(_profile.BagPool, index);

    public int GetChosenBagId() => _profile.ChosenBag;

    /// <summary>What is left in the chosen bag.</summary>
    public IReadOnlyList<int> GetCoinRewards() => _profile.CoinRewards;

    public void SetChosenBag(int id)
    {
        if (_profile.ChosenBag != NoBag)
            throw new InvalidOperationException($"Bag {_profile.ChosenBag} is still being paid out.");
        _profile.CoinRewards = [.. G.DataService.GetCoinBagById(id).CoinRewards];
        store(ref _profile.ChosenBag, id);
    }

    public void RemoveRewardFromChosenBag(int index) => removeAt(_profile.CoinRewards, index);

    public void ResetChoseBag()
    {
        _profile.CoinRewards = [];
        store(ref _profile.ChosenBag, NoBag);
    }

    void removeAt(List<int> list, int index)
    {
        if (index >= list.Count)
            throw new InvalidOperationException($"There is no entry {index} among {list.Count}.");
        list.RemoveAt(index);
        saveLater();
    }
}
