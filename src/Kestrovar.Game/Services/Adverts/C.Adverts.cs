namespace Kestrovar.Framework;

/// <summary>The keys and defaults of the outside services.</summary>
public static partial class C
{
    public const string androidAdConfigurationPath = "Ads/androidAdConfigurationData";
    public const string AdConfigurationKey = "AdConfigurationKey";

    // Keys of the remote configuration.
    public const string Firebase_BannerIDKey = "admob_banner_id_android";
    public const string Firebase_InterstitialIDKey = "admob_interstitial_id_android";
    public const string Firebase_RewardedIDKey = "admob_reward_id_android";
    public const string Firebase_Use_Padding_Banner_Key = "use_padding_banner_android";
    public const string Firebase_Padding_Banner_X_Value_Key = "padding_banner_x_value_android";
    public const string Firebase_Padding_Banner_Y_Value_Key = "padding_banner_y_value_android";
    public const string Firebase_RewardedAdsAmountKey = "reward_ads_amount_android";
    public const string Firebase_CPCDataUrl = "cpc_data_url";

    // Preferences that the remote configuration writes. Paddings are pixels.
    public const string Use_Padding_Banner_Key = "use_padding_banner";
    public const string Padding_Banner_X_Value_Key = "padding_banner_x_value";
    public const string Padding_Banner_Y_Value_Key = "padding_banner_Y_value";

    public const int DefaultPaddingBannerXValue = 15;
    public const int DefaultPaddingBannerYValue = 15;
    public const int DefaultRewardAdsAmount = 5;

    /// <summary>The most adverts that a refill offers: the shop's board shows two digits.</summary>
    public const int MostRewardAdsAmount = 99;

    public static string AdmobAppId => Host.Settings.Section("Adverts").Text("AppId");
    public static string TestDeviceId => Host.Settings.Section("Adverts").Text("TestDeviceId");

    /// <summary>Preferences that the services share with the screens.</summary>
    public static class PlayerPrefKeys
    {
        public const string RewardAdsAmount = "reward_ads_amount";
    }
}
