namespace Tarnaval.Game.Clan;

/// <summary>The clan hall: the join page for a player without a clan, and the clan's six pages, all filled from one reply, for a member.</summary>
public sealed partial class EtehadPopup : QuorPopup
{
    /// <summary>The page to show after the next sync.</summary>
    string pgload = "Home";

    /// <summary>The last reply of the clan sync.</summary>
    Json EtJs = Json.None;

    public static EtehadPopup? instance => World.Current.Instance<EtehadPopup>();

    public int LeaderUID => Record.LeaderId;

    public bool PlayerLeads => LeaderUID == QuorPrefs.GetInt("uid");

    static bool InClan => QuorPrefs.GetInt("etid") != 0;

    ClanRecord Record => new(EtJs["et"]);

    /// <summary>Shows the join page or the member's view.</summary>
    public void LoadPop()
    {
        if (Destroyed)
            return;
        (Ozviat.Active, memberView.Active, Title.Text) = (!InClan, InClan, InClan ? "" : "عضویت در اتحاد");
        emblem.Active = InClan;
        if (InClan)
        {
            BackToHome();
            LoadEtehad();
            ChattingPOP.instance?.CBtt.Active = false;
        }
        else
        {
            Ozviat.ShowPrice(CreationPrice);
            ReSearch();
        }
    }

    /// <summary>Sends the clan sync and redraws the hall from its reply.</summary>
    public void LoadEtehad()
    {
        if (sending || Destroyed)
            return;
        if (QuorPlayerPrefs.GetString("etgit") is { Length: > 0 } page)
        {
            pgload = page;
            QuorPlayerPrefs.SetString("etgit", "");
        }

        Send(ClanAction("syncet").Add("etid", QuorPrefs.GetInt("etid")), Synced);
    }

    /// <summary>Redraws every page from the last sync.</summary>
    public void ReloadEtehad()
    {
        EtHeader.Show(Record);
        HomePage.Show(Record, EtJs["rank"].Text);
        foreach (var buttons in Tree().OfType<ManagementButtons>())
            buttons.Show(PlayerLeads);
        foreach (var row in UpgradeItems)
            row.Show(Record);
        MonsterPage.Show(Record);
        HomePage.MonsterRED.Active = QuorPrefs.GetInt("mat") == 0;
        HomePage.MissionsRED.Active = false;
        foreach (var row in MissionItems)
            HomePage.MissionsRED.Active |= row.Show(Record, EtJs["miss"]);
        GiftsPage.Show(EtJs["gftst"].Text, EtJs["gfts"]);
        HomePage.GiftsRED.Active = EtJs["gfts"].Count > 0;
    }

    public void OpenPage(string pg)
    {
        if (pg == "Chat")
            ChattingPOP.instance?.OpenChat("etehad");
        if (!pages.ContainsKey(pg))
            return;
        foreach (var (name, page) in pages)
            page.Active = name == pg;
        EtHeader.ETBackBt.Active = pg != "Home";
        if (pg == "Members")
            Memberlw.Show(EtJs["aza"].Select((entry, position) => new MemberItemData(entry, position)));
        if (pg == "Monster")
            MonsterPage.ShowAttackers(EtJs["muz"]);
    }

    public void BackToHome() => OpenPage("Home");

    public void OpenGiftBox() => OpenPage("Gift");

    protected override void OnStart()
    {
        base.OnStart();
        LoadPop();
        this.Rehearse(() => new KiseEhdaPopup());
    }

    /// <summary>However the hall closes, the chat gets its tab back.</summary>
    protected override void OnDestroy() => ChattingPOP.instance?.CBtt.Active = true;

    static Form ClanAction(string action) => Form.Action("et5te", action);

    static void RefreshVillage() => GamesManager.instance?.LoadBBadgeData();

    /// <summary>An action that names the player's clan.</summary>
    Form OwnClanAction(string action) => ClanAction(action).Add("etid", Record.Id);

    void Synced(Reply reply)
    {
        if (Destroyed)
            return;
        if (reply.Accepted && reply["et"].IsObject)
        {
            EtJs = reply;
            ReloadEtehad();
            OpenPage(pgload);
            return;
        }

        // A player who has been removed learns of it here, and would otherwise face an empty hall.
        QuorConnect.SyncUserData(() =>
        {
            if (!InClan)
                MembershipChanged();
        });
    }

    void MembershipChanged()
    {
        LoadPop();
        RefreshVillage();
    }

    void LoadPopIfMember()
    {
        if (InClan)
            LoadPop();
    }

    /// <summary>Asks for a text and sends it. The dialog stays open, with what was typed, until the server agrees.</summary>
    void Ask(string title, string placeholder, Func<string, Form> action, Action<Reply> afterSync)
    {
        if (sending)
            return;
        var dialog = QuorPlugins.ShowInputPopup();
        dialog.Init(title, placeholder, typed => SendAndSync(action(typed), afterSync, atReply: reply =>
        {
            if (reply.Accepted)
                dialog.Exit();
            return true;
        }));
    }
}
