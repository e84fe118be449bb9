namespace Tarnaval.Game.Village;

/// <summary>The village scene: it reopens the screen that a battle was started from, carries the menu and leaves for the next battle.</summary>
public sealed partial class HomeManager : View
{
    public static HomeManager? instance => World.Current.Instance<HomeManager>();

    /// <summary>The load that <see cref="LoadYourAsyncScene"/> began.</summary>
    public SceneLoad? asyncLoad { get; private set; }

    /// <summary>Whether the camera takes touch input; it does not while a popup is open.</summary>
    public bool TCam { get => MobTCam.TakesInput; set => MobTCam.TakesInput = value; }

    public static void ShowCardsPopup() => QuorPlugins.ShowCardsPopup();

    public static void ShowTaskManagerPopup() => QuorPlugins.ShowTaskManagerPopup();

    public static void ShowGharatPopup() => QuorPlugins.ShowGharatPopup();

    public static void ShowGItemsPopup() => QuorPlugins.ShowGItemsPopup();

    public static void ShowOffersPopup() => QuorPlugins.ShowOffersPopup();

    public static void ShowAdventurePopup() => QuorPlugins.ShowAdventurePopup();

    public static void ShowFlagMatchPopup() => QuorPlugins.ShowFlagMatchPopup();

    public static void ShowQoolPopup() => QuorPlugins.ShowQoolPopup();

    public static void ShowSettingPopup() => QuorPlugins.ShowSettingPopup();

    public static void ShowNewUpdatePopup() => QuorPlugins.ShowNewUpdatePopup();

    public static void ShowRankingsPopup() => QuorPlugins.ShowRankingsPopup();

    public static void ShowEventsPopup() => QuorPlugins.ShowEventsPopup();

    public static void ShowBonusPopup() => QuorPlugins.ShowBonusPopup();

    /// <param name="part">The shop's tab: "Cards", "Coins", "Energys", "Choobs" or "Crystal".</param>
    public void OpenShop(string part)
    {
        PlayerPrefs.SetString("shop", part);
        QuorPlugins.ShowShopPopup();
    }

    /// <summary>Opens the screen of the building with that name; an unknown name does nothing.</summary>
    public void OpenBuilding(string bu)
    {
        Action? open = bu switch
        {
            "MarkazFarmandehi" => QuorPlugins.ShowTownHallPopup,
            "Makhfigah" => QuorPlugins.ShowMakhfigahPopup,
            "MosaferKhone" => QuorPlugins.ShowMosaferKhonePopup,
            "SarbazKhane" => QuorPlugins.ShowCardsPopup,
            "AsiabEtehad" => ForMembers(QuorPlugins.ShowAsiabEtehadPopup, "برای استفاده از آسیاب اتحاد ، عضو یک اتحاد شوید"),
            "Foroshgah" => () => OpenShop("Cards"),
            "BorjEtehad" => ForMembers(QuorPlugins.ShowBorjeEtehadPopup, "برای استفاده از برج اتحاد ، عضو یک اتحاد شوید"),
            "MarkazeEtehad" => QuorPlugins.ShowEtehadPopup,
            "DideBani" => QuorPlugins.ShowReportsPopup,
            _ => null,
        };
        open?.Invoke();
    }

    public void camOff() => TCam = false;

    public void camOn() => TCam = true;

    /// <summary>Shows or hides what the larger popups do not want behind them.</summary>
    public void ShowControls(bool shown) => Array.ForEach(PopDisables, control => control.Active = shown);

    /// <summary>Loads a scene in the background and holds it back until <see cref="StartGame"/>.</summary>
    /// <param name="SceneName">One of <see cref="SceneNames"/>.</param>
    /// <param name="onLoadComplete">Runs every <paramref name="delay"/> seconds from when the scene is ready until it opens.</param>
    /// <param name="delay">In seconds.</param>
    public IEnumerable<Wait> LoadYourAsyncScene(string SceneName, Action? onLoadComplete, float delay) =>
        SceneLoading.Watch(asyncLoad = World.Scenes.LoadInBackground(SceneName), onLoadComplete, delay);

    public void StartGame() => asyncLoad?.AllowActivation = true;

    protected override void OnCreate() => SoundManager.PlayIdleMusic();

    protected override void OnStart()
    {
        PopupRehearsal.Run(World);
        Reopen(BattleKind.Current);
        BattleKind.Current = BattleKind.None;
        World.Service<IAnalytics>().SetUserId($"{QuorPrefs.GetInt("uid")}");
        if (QuorConnect.lang == "fa")
            QuorPlugins.AdiveryStart();
        QuorConnect.SyncAPSF();
        if (QuorPrefs.GetString("warrez") == "lose" && QuorPrefs.GetInt("fpw") < QuorPrefs.GC["conf"]["minlpop"].Int)
            QuorPlugins.ShowLosePopup();
    }

    static Action ForMembers(Action open, string otherwise) => QuorPrefs.GetInt("etid") > 0 ? open : () => QuorPlugins.ShowToast(otherwise);

    /// <summary>Brings the player back to the mode that started the last battle.</summary>
    static void Reopen(string battleKind)
    {
        switch (battleKind)
        {
            case BattleKind.Map:
                QuorPlugins.ShowMapPopup();
                break;
            case BattleKind.Cave:
                QuorPlugins.ShowAdventurePopup();
                break;
            case BattleKind.Raid:
                QuorPlugins.ShowGharatPopup();
                break;
            case BattleKind.ClanGiant:
                QuorPlugins.ShowEtehadPopup();
                QuorPlayerPrefs.SetString("etgit", "Monster");
                break;
            case BattleKind.WeekendGiant:
                QuorPlugins.ShowQoolPopup();
                break;
        }
    }
}
