using System.Collections;
using Kestrovar.Cloud;
using Kestrovar.Data;
using Kestrovar.Framework.Interface;
using Kestrovar.Framework.Interface.Ads;
using Kestrovar.Framework.Service;
using Kestrovar.Framework.Service.Ads;
using Kestrovar.GameCenter;
using Kestrovar.Profile;
using Kestrovar.Utils;
using Kestrovar.ZMBus;

namespace Kestrovar;

/// <summary>The long-lived services. Each is null until the bootstrap reaches it; screens only open after that.</summary>
public static class G
{
    public static GameCenterManager GameCenterManager => slot<GameCenterManager>();
    public static MessageBus MessageBus => slot<MessageBus>();
    public static DataService DataService => slot<DataService>();
    public static GameDataService GameDataService => slot<GameDataService>();
    public static ProfileService ProfileService => slot<ProfileService>();
    public static QuestService QuestService => slot<QuestService>();
    public static IAdsService AdsService => slot<IAdsService>();
    public static IRemoteConfigService RemoteConfigService => slot<IRemoteConfigService>();
    public static ILocalNotificationService LocalNotificationService => slot<ILocalNotificationService>();
    public static AudioPlayer AudioPlayer => slot<AudioPlayer>();
    public static CloudController CloudController => slot<CloudController>();
    public static bool IsInitialized => slot<bool>();

    /// <summary>Creates the services in order. Each is ready before the next is made, so it may use the earlier ones.</summary>
    public static IEnumerator Init()
    {
        slot<GameCenterManager>() = new GameCenterManager(Sdks.Current.GameServices);
        slot<MessageBus>() = new MessageBus();
        slot<DataService>() = new DataService();
        yield return DataService.Init();

        // No load writes, so a save that cannot be read refuses the start with every file as it was. Only now may a pause
        // or a quit write what the loads restored or mended.
        slot<GameDataService>() = GameDataService.CreateIns();
        slot<ProfileService>() = new ProfileService();
        Host.ReadingSaves(false);
        yield return ProfileService.Init();

        slot<QuestService>() = QuestService.CreateIns();
        yield return QuestService.Init();

        slot<IAdsService>() = new AdsService();
        yield return AdsService.Initialize();

        slot<ILocalNotificationService>() = new LocalNotificationService(Sdks.Current.Notifications);
        yield return LocalNotificationService.Initialize(DataService.LocalNotificationsData);

        slot<IRemoteConfigService>() = new RemoteConfigService();
        RemoteConfigService.SetUpdateAdsDataCallback(AdsService.OnUpdateData);
        yield return RemoteConfigService.Initialize();

        new Node("NotificationHelper").Attach(new NotificationHelper());
        slot<AudioPlayer>() = new Node("AudioPlayer").Attach(new AudioPlayer());
        AudioPlayer.Init();
        slot<CloudController>() = new Node("CloudController").Attach(new CloudController(Sdks.Current.Web));
        slot<bool>() = true;
        yield return Wait.EndOfFrame;
    }

    static ref T slot<T>() => ref Runtime.Shared<Holder<T>>().Value;

    /// <summary>The place of one service.</summary>
    sealed class Holder<T>
    {
        public T Value = default!;
    }
}
