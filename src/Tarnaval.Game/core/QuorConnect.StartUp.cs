namespace Tarnaval.Game.Core;

// The chain of requests from the splash screen to the village.
public sealed partial class QuorConnect
{
    /// <summary>What "att" carries until the server has given a session.</summary>
    const string NoSession = "none";

    const float SettingsRetrySeconds = 5;

    /// <summary>The preference that holds the id of the device that the game last started on.</summary>
    const string DeviceKey = "device";

    /// <summary>How long start-up waits before it asks again after a refused or unreadable reply, as after a lost one.</summary>
    const float StartUpRetrySeconds = 1;

    /// <summary>The background load of the village has got as far as it can by itself.</summary>
    public bool loadHome { get; private set; }

    /// <summary>The server has ended the start-up: it is being worked on, wants a newer version or has banned the account.</summary>
    public bool Barred { get; private set; }

    public SceneLoad? asyncLoad { get; private set; }

    /// <summary>Loads the village in the background and holds it back until <see cref="StartGame"/>.</summary>
    /// <param name="onLoadComplete">Runs every <paramref name="delay"/> seconds from when the village is ready until it opens.</param>
    /// <param name="delay">In seconds.</param>
    public IEnumerable<Wait> LoadYourAsyncScene(Action? onLoadComplete, float delay) =>
        SceneLoading.Watch(asyncLoad = World.Scenes.LoadInBackground(SceneNames.Home), onLoadComplete, delay, onReady: () => loadHome = true);

    public void StartGame() => asyncLoad?.AllowActivation = true;

    /// <summary>The first language, until the server names one: Persian in the time zones of Iran, and English elsewhere.</summary>
    /// <param name="timeZone">A time zone's display text, which holds its offset as hours:minutes.</param>
    public static string LanguageOfTimeZone(string timeZone) => timeZone.Contains("3:30") || timeZone.Contains("4:30") ? "fa" : "en";

    protected override void OnStart()
    {
        Speak(LanguageOfTimeZone(Device.TimeZone), Resources.Translations());
        SplashManager.Say("در حال اتصال ...");
        CheckInternet(() => After(.5f, iStart));
    }

    /// <summary>
    /// The device lost its identity, now or in an earlier run that ended before the player was told, so a new account would begin on it.
    /// The game keeps the id that it last ran on for this, until the player has read the notice.
    /// </summary>
    static bool DeviceWasReset => Device.WasReset || PlayerPrefs.GetString(DeviceKey) is { Length: > 0 } known && known != Device.Id;

    static void RememberDevice()
    {
        if (PlayerPrefs.GetString(DeviceKey) == Device.Id)
            return;
        PlayerPrefs.SetString(DeviceKey, Device.Id);
        PlayerPrefs.Save();
    }

    /// <summary>The first request: does the server know this device?</summary>
    void iStart()
    {
        QuorPrefs.SetString("att", NoSession);
        CheckDevice();
        StartClock();
    }

    /// <summary>A refusal is no answer, and a reply without "ch" is asked for again: only a real "ch" may send a known device to register again.</summary>
    void CheckDevice() => POST(Form.Action("fcheck2"), reply =>
    {
        if (reply.Refused)
        {
            After(StartUpRetrySeconds, CheckDevice);
            return;
        }

        if (reply["lng"].IsSet)
            Speak(reply["lng"].Text, reply["ln"]);
        if (reply["ch"].Int == 0)
        {
            // Not before the player has read why.
            if (DeviceWasReset)
                QuorPlugins.ShowDeviceResetPopup(BeginAnew);
            else
                BeginAnew();
            return;
        }

        RememberDevice();
        SplashSyncUser();
        SplashManager.Say("Loading Game Data ...");
        PlayerPrefs.TutorialStep = PlayerPrefs.TutorialOver;
    }, expects: reply => reply["ch"].IsSet);

    void BeginAnew()
    {
        RememberDevice();
        Register();
        SplashManager.Say("Registering ...");
    }

    /// <summary>The server registers a device once, however often it is asked, so a registration without an answer is asked for again.</summary>
    void Register()
    {
        var version = GameSettings.Current.Version;
        POST(Form.Action("fregister").Add("ver", version).Add("vers", version).Add("store", storeText), reply =>
        {
            if (reply.Refused)
                After(StartUpRetrySeconds, Register);
            else
                SplashSyncUser();
        });
    }

    void SplashSyncUser()
    {
        SplashManager.instance?.SetNotifs();
        FetchFirstUser();
    }

    /// <summary>The settings are asked for only with a session, which only a real user snapshot brings: without one the server would end the game.</summary>
    void FetchFirstUser() => POST(Form.Action("sfsync"), reply =>
    {
        if (reply.Refused)
        {
            After(StartUpRetrySeconds, FetchFirstUser);
            return;
        }

        UserSnapshot.StoreFirst(reply);
        After(1, GetSetting);
    }, expects: UserSnapshot.IsIn);

    void GetSetting()
    {
        var form = Form.Action("fsett").Add("ver", GameSettings.Current.Version)
            .Add("gmid", PlayerPrefs.GetString("gmid")).Add("guid", PlayerPrefs.GetString("guid"))
            .Add("dev", $"{Device.Model}-{Device.OperatingSystem}");
        POST(form, reply =>
        {
            var usable = !reply.Refused;
            if (usable)
            {
                SettingsSnapshot.Store(reply);
                SetClock();
            }

            if (Barred = StoppedAtGate(reply))
                return;
            if (QuorPrefs.GetInt("uid") < 1)
                SplashSyncUser();
            else if (usable && QuorPrefs.ServerTime >= 1)
                Run(LoadYourAsyncScene(null, .5f));
            else
                WaitForSettings();
            World.Service<IPushMessaging>().Subscribe(FirebaseManager.AllPlayersTopic + lang);
        }, expects: reply => reply.IsObject);
    }

    void WaitForSettings()
    {
        SplashManager.Say("سرور پاسخ درستی نداد ، تا چند لحظه دیگر دوباره تلاش می کنیم");
        After(SettingsRetrySeconds, GetSetting);
    }

    static bool StoppedAtGate(Json settings)
    {
        if (settings["main"].Int == 1)
            QuorPlugins.ShowMaintainPopup();
        else if (QuorPrefs.GetInt("forceup") == 1)
            QuorPlugins.ShowUpdatePopup();
        else if (QuorPrefs.GetInt("ban") == 1)
            QuorPlugins.ShowBanPopup();
        else
            return false;
        SplashManager.Say("اکنون نمی توان وارد بازی شد");
        return true;
    }
}
