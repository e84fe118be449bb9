namespace Tarnaval.Game.Village;

/// <summary>The inn: its level, and the timed missions that it sends cards on.</summary>
public sealed partial class MosaferKhonePopup : QuorPopup
{
    /// <summary>The state of a mission that gets no row.</summary>
    const int NotOffered = 2;

    /// <summary>More rows than this are not made, however many the server lists.</summary>
    const int MostMissions = 50;

    public static MosaferKhonePopup? instance => World.Current.Instance<MosaferKhonePopup>();

    public void Load() => Fetch(Form.Action("ubee1", "data"), Reload);

    public void Upgrade() => SendAndSync(Form.Action("ubee1", "upg"), _ => Changed());

    public void NewMiss() => QuorPlugins.ShowToast("این امکان در نسخه های بعدی بازی اضافه میشود");

    public void StartMission(int mid)
    {
        if (!sending)
            QuorPlugins.ShowMissionChooseCardPopup().Init(new InnMission(mid));
    }

    /// <summary>Sends the cards with these instance indexes, which have commas between them, on a mission.</summary>
    public void AddCardsMission(int mid, string crds) => SendThenSync(Form.Action("ubee1", "crdsmis").Add("mid", mid).Add("crds", crds), () =>
    {
        MissionChooseCardPopup.instance?.Exit();
        SoundManager.PlaySound("Whoosh");
    });

    public void CollectMission(int mid) => SendThenSync(Form.Action("ubee1", "Cotlet").Add("mid", mid), () =>
    {
        ShowRewards(new InnMission(mid));
        SoundManager.PlaySound("Collect1");
    });

    protected override void OnStart()
    {
        base.OnStart();
        Load();
    }

    /// <summary>A refusal changes nothing. After a success the popup stays busy until it has been reloaded.</summary>
    void SendThenSync(Form form, Action accepted) => Send(form, reply =>
    {
        if (!reply.Accepted)
            return;
        accepted();
        Sync(Changed);
    });

    void Changed()
    {
        if (!Destroyed)
            Load();
        GamesManager.instance?.LoadBBadgeData();
    }

    void Reload(Json MissDt)
    {
        if (!MissDt["cl"].IsSet)
            return;
        (title2.Text, Line1.Text, Line2.Text, Desc.Text) = (MissDt["n"].Text, MissDt["l1"].Text, MissDt["l2"].Text, MissDt["ds"].Text);
        showcase.ShowLevel(MissDt["cl"].Text);
        level.Show(MissDt["cl"].Text, MissDt["nl"].Text);
        places.Show(MissDt["cmn"].Text, MissDt["nmn"].Text);
        UpgradeBt.Interactable = needItems.Show(QuorPrefs.GC["buz"]["mosafer"]["avc"][MissDt["cl"].Int + 1][1]);

        NextMissionTimer.Active = MissDt["nextt"].Int > QuorPrefs.ServerTime;
        // A second late, in case this clock runs a little ahead of the server's.
        countdown.To(MissDt["nextt"].Int, NextMissionTimer.Active ? () => After(1, Load) : null);

        MissionScrollList.Clear();
        var rows = MissDt["miss"].Take(MostMissions).Index().Where(pair => pair.Item[1].Int != NotOffered).ToList();
        foreach (var (index, pair) in rows)
            MissionScrollList.Add(new MosaferMissionItem(new InnMission(pair[0].Int), index + 1, pair[1].Int));
        noMissions.Active = rows.Count == 0;
    }
}
