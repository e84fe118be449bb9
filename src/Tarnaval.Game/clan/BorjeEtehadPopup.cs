namespace Tarnaval.Game.Clan;

/// <summary>The clan's tower, where a member places up to four cards for attack and four for defence.</summary>
public sealed class BorjeEtehadPopup : QuorPopup
{
    Label Pagetitle = null!;
    TowerPage AttackPage = null!, DefencePage = null!;
    Tabs tabs = null!;

    /// <summary>"at" or "df": the open page, as the server's actions name it.</summary>
    string tab = "at";

    /// <summary>The slot, from 1, that is being filled or emptied.</summary>
    int whichPlace;

    public static BorjeEtehadPopup? instance => World.Current.Instance<BorjeEtehadPopup>();

    public void AttackPageOpen() => Open("at");

    public void DefencePageOpen() => Open("df");

    public void ChooseCard(int place)
    {
        if (sending)
            return;
        whichPlace = place;
        QuorPlugins.ShowCardsPopup();
    }

    /// <summary>The card list calls it with the tapped card's instance index.</summary>
    public void CardChoosen(int cid) => Change(Form.Action("boojet", tab + "ka").Add("cid", cid).Add("plc", whichPlace), "Cardchoose1");

    public void DeleteCard(int place)
    {
        if (!sending)
            Change(Form.Action("boojet", tab + "dka").Add("plc", whichPlace = place), "CardUnchoose");
    }

    public static void UpgradeBt() => QuorPlugins.ShowToast(ClanKit.LeaderUpgrades);

    protected override void OnStart()
    {
        base.OnStart();
        Fetch(Form.Action("boojet", "dtt"), record =>
        {
            Reload(record);
            AttackPageOpen();
        });
    }

    protected override Node Build() => Kit.Window(Pagetitle = Kit.Title("برج اتحاد"), Exit, 1160, 656, new Node(
        AttackPage = new TowerPage(this, "a", "icons/attack"),
        DefencePage = new TowerPage(this, "d", "icons/defence").Hidden(),
        tabs = new Tabs(new Tab("برج حمله", AttackPageOpen, "icons/attack"), new Tab("برج دفاع", DefencePageOpen, "icons/defence"))
            .At(Align.Top).Margin(TowerPage.SideWidth + 28, 0, 12, 0).Mirrored()));

    void Open(string page)
    {
        (tab, AttackPage.Active, DefencePage.Active) = (page, page == "at", page == "df");
        tabs.Select(AttackPage.Active ? 0 : 1);
    }

    void Change(Form form, string sound) => Send(form, reply =>
    {
        if (!reply.IsFullRecord || Destroyed)
            return;
        Reload(reply);
        SoundManager.PlaySound(sound);
        // The task bar follows the snapshot, and would go on asking for a card that has been placed.
        QuorConnect.SyncUserData(loading: false);
    });

    void Reload(Json record)
    {
        Pagetitle.Text = record["n"].Text;
        AttackPage.Reload(record);
        DefencePage.Reload(record);
    }
}
