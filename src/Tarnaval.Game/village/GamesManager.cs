namespace Tarnaval.Game.Village;

/// <summary>The village controller: it shows what the server says of the buildings, the counters and the unlocked features.</summary>
/// <param name="home">The scene whose objects it drives.</param>
/// <param name="chat">The chat, with its tab.</param>
public sealed partial class GamesManager(HomeManager home, Node chat) : Component
{
    const int FirstSawmill = 12, FirstFarm = 16;

    /// <summary>What the last good reply said of the tasks' red dot.</summary>
    bool tasksWaiting;

    public static GamesManager? instance => World.Current.Instance<GamesManager>();

    /// <summary>The badges, in the order of the server's list.</summary>
    public IReadOnlyList<BBadge> bbadges => home.Ground.Badges;

    /// <summary>The blacksmith's badge.</summary>
    public BBadge Kargah => bbadges[7];

    /// <summary>The clan hall's badge.</summary>
    public BBadge MarkazeEtehad => bbadges[9];

    /// <summary>The entries that a stage switches on, by the name that the server knows the feature by.</summary>
    (string Feature, Node Entry)[] PstageOnOffUis =>
        [("OffersManager", Menu.Offers), ("Tasks", Menu.Tasks), ("Qarat", Menu.Raid), ("Events", Menu.Events), ("ChatBT", chat)];

    VillageMenu Menu => home.Menu;

    /// <summary>The village's one refresh. Every screen runs it after changing something that a badge shows.</summary>
    public void LoadBBadgeData()
    {
        Array.ForEach(Menu.EtehadShowHides, part => part.Active = QuorPrefs.GetInt("etid") > 0);
        Menu.TaskRed.Active = false;
        QuorConnect.POST(Form.Action("dtman", "gman"), reply =>
        {
            if (reply.Accepted && reply.Resp.IsObject && !Destroyed)
                Show(reply);
            Menu.TaskRed.Active = tasksWaiting;
        }, loading: false, sendin: false);
        if (QuorPrefs.GetInt("bannerid") is not 0 and var banner && banner != PlayerPrefs.GetInt("bannerid") && BannerPopup.instance == null)
            QuorPlugins.ShowBannerPopup();
    }

    protected override void OnCreate()
    {
        Action[] actions =
        [
            Opens("MarkazFarmandehi"), Opens("Makhfigah"), Opens("MosaferKhone"), QuorPlugins.ShowGItemsPopup,
            Opens("DideBani"), Opens("SarbazKhane"), Opens("Foroshgah"), OpenBlacksmith,
            QuorPlugins.ShowHozePopUp, Opens("MarkazeEtehad"), Opens("BorjEtehad"), Opens("AsiabEtehad"),
        ];
        foreach (var (badge, action) in bbadges.Zip(actions))
            badge.clickfunc = action;
        Wire(sawmills, OpenWood, CollWood);
        Wire(farms, OpenFarm, CollFarm);

        Action Opens(string building) => () => home.OpenBuilding(building);
    }

    protected override void OnStart()
    {
        StartTimers();
        LoadBBadgeData();
    }

    static void OpenBlacksmith()
    {
        if (QuorPrefs.GetInt("fpw") >= QuorPrefs.GetInt("minahan"))
            QuorPlugins.ShowAhangariPopup();
        else
            QuorPlugins.ShowToast(QuorConnect.GetLang("برای ورود به آهنگری باید به قدرت {0} برسید", QuorPrefs.GetInt("minahan")));
    }

    void Show(Json reply)
    {
        QuorPrefs.SetInt("pstage", reply["ustage"].Int);
        foreach (var (index, badge) in bbadges.Index())
            badge.Show(new BadgeEntry(reply["b"][index]), QuorPrefs.GetInt("pstage"));
        QuorPrefs.SetInt("etll", reply["etll"].Int);
        Menu.CardsUpNumText.Show(reply["cun"].Text);
        Menu.EventsNumText.Show(reply["evn"].Text);
        (Menu.Gozaresh.Active, Menu.BuySupportRed.Active, tasksWaiting) = (reply["goz"].Int == 1, reply["bsup"].Int == 1, reply["tskr"].Int == 1);

        var features = reply["pstage"].Select(feature => feature.Text).ToList();
        if (features.Contains("DailyReward"))
            OfferBonus(due: reply["7bn"].Int == 1);
        foreach (var (feature, entry) in PstageOnOffUis)
            entry.Active |= features.Contains(feature);
    }

    void OfferBonus(bool due)
    {
        if (due && PlayerPrefs.GetInt("bonshow") == 0 && BonusPopup.instance == null)
            QuorPlugins.ShowBonusPopup();
        home.NewUpdateBt.Active = QuorPrefs.NewUp["btshow"].Int == 1;
        home.BonusBt.Active = !home.NewUpdateBt.Active && QuorPrefs.NewUp["bnshow"].Int == 1;
    }
}
