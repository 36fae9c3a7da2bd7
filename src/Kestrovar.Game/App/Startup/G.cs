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
    public static GameCenterManager GameCenterManager => Slot<GameCenterManager>();
    public static MessageBus MessageBus => Slot<MessageBus>();
    public static DataService DataService => Slot<DataService>();
    public static GameDataService GameDataService => Slot<GameDataService>();
    public static ProfileService ProfileService => Slot<ProfileService>();
    public static QuestService QuestService => Slot<QuestService>();
    public static IAdsService AdsService => Slot<IAdsService>();
    public static IRemoteConfigService RemoteConfigService => Slot<IRemoteConfigService>();
    public static ILocalNotificationService LocalNotificationService => Slot<ILocalNotificationService>();
    public static AudioPlayer AudioPlayer => Slot<AudioPlayer>();
    public static CloudController CloudController => Slot<CloudController>();
    public static bool IsInitialized => Slot<bool>();

    /// <summary>Creates the services in order. Each is ready before the next is made, so it may use the earlier ones.</summary>
    public static IEnumerator Init()
    {
        Slot<GameCenterManager>() = new GameCenterManager(Sdks.Current.GameServices);
        Slot<MessageBus>() = new MessageBus();
        Slot<DataService>() = new DataService();
        yield return DataService.Init();

        Slot<GameDataService>() = GameDataService.CreateIns();
        Slot<ProfileService>() = new ProfileService();
        yield return ProfileService.Init();

        Slot<QuestService>() = QuestService.CreateIns();
        yield return QuestService.Init();

        Slot<IAdsService>() = new AdsService();
        yield return AdsService.Initialize();

        Slot<ILocalNotificationService>() = new LocalNotificationService(Sdks.Current.Notifications);
        yield return LocalNotificationService.Initialize(DataService.LocalNotificationsData);

        Slot<IRemoteConfigService>() = new RemoteConfigService();
        RemoteConfigService.SetUpdateAdsDataCallback(AdsService.OnUpdateData);
        yield return RemoteConfigService.Initialize();

        new Node("NotificationHelper").Attach(new NotificationHelper());
        Slot<AudioPlayer>() = new Node("AudioPlayer").Attach(new AudioPlayer());
        AudioPlayer.Init();
        Slot<CloudController>() = new Node("CloudController").Attach(new CloudController(Sdks.Current.Web));
        Slot<bool>() = true;
        yield return Wait.EndOfFrame;
    }

    static ref T Slot<T>() => ref Runtime.Shared<Holder<T>>().Value;

    sealed class Holder<T>
    {
        public T Value = default!;
    }
}
