namespace Tarnaval.Game.Ui;

// Rewarded videos on two networks, the advertising id and local notifications.
public sealed partial class QuorPlugins
{
    const int LongestBackOffPower = 6;

    /// <summary>The mediation service's failed loads since its last good one.</summary>
    int retryAttempt;

    /// <summary>What the video that is being shown earns.</summary>
    Action? afterTabligh;

    /// <summary>The advertising id, once it has been read.</summary>
    public string GAID { get; private set; } = "";

    /// <summary>The second network's placement.</summary>
    public static string rewardedPlacement => GameSettings.Current.RewardedPlacement;

    /// <summary>Whether either network has a video.</summary>
    public static bool IsAnyVideoReady => IsRewardedAdReady() || SecondNetwork.IsLoaded(rewardedPlacement);

    /// <summary>The mediation service's ad unit.</summary>
    static string adUnitId => GameSettings.Current.AdUnitId;

    static IAdMediation Mediation => World.Current.Service<IAdMediation>();

    static IAdNetwork SecondNetwork => World.Current.Service<IAdNetwork>();

    /// <summary>Prepares the second network, which serves Persian players only.</summary>
    public static void AdiveryStart()
    {
        SecondNetwork.Prepare(rewardedPlacement);
        SecondNetwork.AddListener(rewarded =>
        {
            if (rewarded)
                VideoAdReward();
        });
    }

    /// <summary>Whether the mediation service has a video.</summary>
    public static bool IsRewardedAdReady() => Mediation.IsReady(adUnitId);

    /// <summary>Shows a video if one is ready; the game stands still meanwhile. Only one that is watched to its end runs <paramref name="endfunc"/>.</summary>
    public static void ShowVideoAd(Action endfunc)
    {
        instace?.afterTabligh = endfunc;
        if (SecondNetwork.IsLoaded(rewardedPlacement))
            SecondNetwork.Show(rewardedPlacement);
        else if (IsRewardedAdReady())
            Mediation.Show(adUnitId);
    }

    /// <summary>Pays once, however many listeners report the reward.</summary>
    public static void VideoAdReward()
    {
        var reward = instace?.afterTabligh;
        instace?.afterTabligh = null;
        reward?.Invoke();
    }

    /// <summary>Reads the advertising id and keeps it under "aid"; empty when the phone does not give it out.</summary>
    public string GetAndroidAdvertiserId()
    {
        if (World.Service<IAdvertisingId>().Read() is not { } id)
            return "";
        PlayerPrefs.SetString("aid", GAID = id);
        return id;
    }

    /// <summary>A routine that schedules one notification, due in <paramref name="delay"/> seconds.</summary>
    public static IEnumerable<Wait> SetNotif(int id, int delay, string title, string message)
    {
        yield return .25f;
        World.Current.Service<INotifications>().Schedule(new LocalNotification("wn" + id, title, message, "app_icon.png", delay));
    }

    protected override void OnStart()
    {
        World.Service<IDevice>().NeverSleeps = true;
        Mediation.Initialise(GameSettings.Current.AdSdkKey, () =>
        {
            Mediation.Listen(OnAdEvent);
            LoadRewardedAd();
        });
        SecondNetwork.Configure(GameSettings.Current.AdApplicationId);
    }

    static void LoadRewardedAd() => Mediation.Load(adUnitId);

    void OnAdEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Loaded: retryAttempt = 0; break;
            case AdEvent.LoadFailed: After(1 << Math.Min(LongestBackOffPower, ++retryAttempt), LoadRewardedAd); break;
            case AdEvent.DisplayFailed or AdEvent.Hidden: LoadRewardedAd(); break;
            case AdEvent.Rewarded: VideoAdReward(); break;
        }
    }
}
