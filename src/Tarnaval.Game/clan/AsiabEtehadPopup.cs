namespace Tarnaval.Game.Clan;

/// <summary>The clan's mill, which every member may run now and then to earn the clan coins.</summary>
public sealed partial class AsiabEtehadPopup : QuorPopup
{
    /// <summary>The last mill record.</summary>
    Json Res = Json.None;

    public static AsiabEtehadPopup? instance => World.Current.Instance<AsiabEtehadPopup>();

    /// <summary>1 when the player may produce now.</summary>
    int tbt => Res["tbt"].Int;

    /// <summary>Runs the mill.</summary>
    public void ProducBt()
    {
        if (tbt == 1)
            SendAndSync(Form.Action("aseebet", "asihl"), Produced);
        else if (Res["hl"].IsSet)
            QuorPlugins.ShowToast(Res["hl"].Text);
    }

    public void UpgradeBt()
    {
        if (QuorPrefs.GetInt("etll") != 1)
        {
            QuorPlugins.ShowToast(ClanKit.LeaderUpgrades);
            return;
        }

        // The mill goes first, as closing it brings back the village's controls, which the hall hides.
        Dismiss();
        GamesManager.instance?.MarkazeEtehad.Click();
        QuorPlayerPrefs.SetString("etgit", "Upgrade");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Fetch(Form.Action("aseebet", "dtt"), Reload);
    }

    void Produced(Reply reply)
    {
        if (reply.IsFullRecord)
        {
            var (opening, ending) = (QuorConnect.GetLang("درود : همکاری شما انجام و "), QuorConnect.GetLang(" سکه به صندوق اتحاد واریز شد"));
            QuorPlugins.ShowToast(opening + Line1.Text + ending);
            Reload(reply);
            GamesManager.instance?.LoadBBadgeData();
            SoundManager.PlaySound("Collect2");
            Line1.Pop(1.4f);
            coins.Burst(24);
        }

        if (reply["toast"].IsSet)
            QuorPlugins.ShowToast(reply["toast"].Text);
    }

    void Reload(Json record)
    {
        Res = record;
        (title.Text, Line1.Text, HelpLine.Text) = (Res["n"].Text, QuorPlugins.Farsi(Res["l1"].Text), Res["hl"].Text);
        showcase.ShowLevel(Res["lvl"].Text);
        produce.Background.Grey = tbt == 1 ? 0 : 1;
        Memberlw.Show(Res["aza"].Select((entry, position) => new MemberItemData(entry, position) { power = ClanKit.Grouped(entry["ethc"].Int) }));
    }
}
