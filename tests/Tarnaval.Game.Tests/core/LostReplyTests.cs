using System.Text;
using System.Text.RegularExpressions;
using Tarnaval.Game.Tests.Cards;
using Tarnaval.Game.Tests.Clan;

namespace Tarnaval.Game.Tests.Core;

/// <summary>
/// Each action that costs, grants or posts something, played three times from the same start: on a sound network, with its reply
/// lost after the server acted, and with its reply turned into a page that is no reply after the server acted. The last two must end
/// as the first: the same saved state, the same balances on screen, the same toasts, and nothing left busy.
/// </summary>
public sealed class LostReplyTests
{

    /// <summary>What the game says when a bank payment was cancelled or failed; never when the server holds it as paid.</summary>
    static readonly string[] Unpaid = ["لغو پرداخت توسط شما", "پرداخت شما با خطا همراه بود", "پرداخت شما با خطا همراه بوده است"];

    /// <param name="Name">The request to meddle with, as <see cref="SentRequest.Action"/> names it, and after a space what tells apart two
    /// rows of one request.</param>
    /// <param name="Start">Brings a veteran in the village to the moment before the tap.</param>
    /// <param name="Act">The player's taps.</param>
    /// <param name="Options">What the game is started with, if not the defaults.</param>
    public sealed record Row(string Name, Func<GameDriver, GameDriver> Start, Action<GameDriver> Act, DriverOptions? Options = null)
    {
        public string Action => Name.Split(' ')[0];
    }

    public enum Fault
    {
        None,
        Lost,
        Unreadable,
    }

    static readonly Dictionary<string, Row> Rows = new Row[]
    {
        new("ubee2/vrzz", game => game.Reveal("Makhfigah").Tap("Makhfigah"), game => game.Tap("Variz").Type("2500").Tap("Btclick")),
        new("ubee2/xarr", game => game.Reveal("Makhfigah").Tap("Makhfigah"), game => game.Tap("Bardasht").Type("500").Tap("Btclick")),
        new("ubee2/upg", game => game.Arrange(player => player.ItemCounts[ItemIndex.Wood] = 2200).Reveal("Makhfigah").Tap("Makhfigah"),
            game => game.Tap("Upgrade")),
        new("newcard", game => game.Arrange(player => player.ItemCounts[ItemIndex.Coins] = 9000).Tap("OpenShop").Wait(.5f),
            game => game.Tap("CardPack/Buy").Tap("OpenNewCardPackPopup/Exit")),
        new("blkboo", game => game.Arrange(player => player.ItemCounts[ItemIndex.Crystal] = 1000).Tap("ShowEventsPopup").Tap("Enter_BlackMarket"),
            game => game.Tap("Row2/BUYBT")),
        new("coldcr", game => game.Tap("ShowEventsPopup").Tap("Enter_BlackMarket"), game => game.Tap("DD/BUYBT")),
        new("dtman/famup", game => game.Reveal("Farm1").Tap("Farm1"), game => game.Tap("Upgrade")),
        new("dtman/UpKC", game => game.Reveal("HozeJadooee").Tap("HozeJadooee").Tap("Click_Specialpowers"), game => game.Tap("Up_KC")),
        new("gigir/tabdd", game => game.Reveal("Kargah").Tap("Kargah"), game => game.Tap("Gear12").Tap("TabdilAction")),
        new("et5te/donete", game => game.OpenHall(), game => game.Answer("Donate", "7000")),
        new("senc", game => game.OpenChat(), game => game.Say("درود بر یاران")),
        new("hoomela/starwar2 map", game => game.Tap("ShowAdventurePopup").Tap("Enter_Fath").Wait(1.5f).Reveal("CURRENTBt").Tap("CURRENTBt").Wait(1.5f)
            .Tap($"Level{game.Saved.MapLevelsWon}"), game => Leave(game.StartBattle())),
        new("advven/starghv3", game => game.Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1).Tap("Enter_Ghar1").Wait(1),
            game => game.Tap("AutoChoose").Tap("StartWar").Wait(2).Tap("Escape")),
        new("roz177/coll", game => game.Tap("ShowBonusPopup"), game => game.Tap("vd3/Col")),
        new("shoppi/ggoof", game => game.Tap("OpenShop"), game => game.Tap("GiftCodeEnter").Type("TARNAVAL").Tap("Btclick")),
        new("upcard", game => game.Owning((5, 1, 1), (5, 1, 1)).OpenCard(1).Tap("ShowUpgradePopup").ChooseCards(2),
            game => game.Tap("UpChooseCardPopup/Upgrade")),
        new("collb1", game => game.SkipDays(1), game => game.Tap("CollectMosaferkhone")),
        new("dtman/Woocol", game => game.SkipDays(2).Reveal("ChoobB4/Collect"), game => game.Tap("ChoobB4/Collect")),
        new("et5te/etliv", game => game.OpenHall(), game => game.LeaveClan()),
        new("dtman/famcol", game => game.SkipDays(1).Reveal("Farm1/Collect"), game => game.Tap("Farm1/Collect")),
        new("dtman/Wooup", game => game.Reveal("ChoobB4").Tap("ChoobB4"), game => game.Tap("Upgrade")),
        new("cencom/upccm", game => game.Reveal("MarkazFarmandehi").Tap("MarkazFarmandehi"), game => game.Tap("CCUpgrade")),
        new("cencom/upgzaz", game => game.Reveal("MarkazFarmandehi").Tap("MarkazFarmandehi"), game => game.Tap("Flag-r/Upgrade")),
        new("itboxx/collz", game => game, game => game.Tap("EventChest1").Tap("ItemBoxPopup/Collect")),
        new("ubee1/upg", game => game.Reveal("Mosaferkhane").Tap("Mosaferkhane"), game => game.Tap("Upgrade")),
        new("ubee1/crdsmis", game => ChoosingParty(game), game => game.Tap("StartMission")),
        new("ubee1/Cotlet", game => ChoosingParty(game).Tap("StartMission").PassTime(TimeSpan.FromMinutes(8)).Wait(12).Reveal("Mission2/Collect"),
            game => game.Tap("Mission2/Collect")),
        new("hoozoi", game => game.Owning((64, 40, 4), (5, 1, 1), (5, 1, 1)).Reveal("HozeJadooee").Tap("HozeJadooee").Tap("EntekhabCards").ChooseCards(3)
            .Tap("UpChooseCardPopup/Upgrade"), game => game.Tap("EjraBtClick")),
        new("dtman/UpFB", game => game.Reveal("HozeJadooee").Tap("HozeJadooee").Tap("Click_Specialpowers"), game => game.Tap("Up_FB")),
        new("upscard", game => game.Owning((1, 20, 1)).OpenCard(1), game => game.Tap("UpStar")),
        new("upshcard", game => game.Owning((5, 20, 2), (1, 1, 1), (5, 1, 1), (5, 1, 1)).OpenCard(1).Tap("UpShayestegi").ChooseCards(3),
            game => game.Tap("UpChooseCardPopup/Upgrade").Tap("ButtonclickOK")),
        new("unipolo/item1", game => game.Owning((5, 30, 3)).OpenCard(1).Tap("Tab2Bt").Tap("item1/Upgrade"), game => game.Tap("UniUpgradePopup/Upgrade")),
        new("gigir/chooo", game => Armoury(game, worn: false).Tap("Slot1").Tap("jChooseGear"), game => game.Tap("Gear112")),
        new("gigir/uupjaj", game => Armoury(game, worn: true).Tap("Slot1"), game => game.Tap("Upgrade_jaygah")),
        new("gigir/deeel", game => Armoury(game, worn: true).Tap("Slot1"), game => game.Tap("jDeleteGear")),
        new("et5te/ehkiss", game => game.OpenHall(), game => game.Tap("AddKisePopup").Type("2").Tap("Ehda")),
        new("et5te/upett", game => Leading(game).OpenHall().Tap("OpenUpgrade"), game => game.Tap("Upgrade5/Upgrade")),
        new("et5te/miscoll", game => game.OpenHall().Tap("OpenMissions"), game => game.Tap("Mission1/Collect1")),
        new("et5te/colgif", game => game.OpenHall().Tap("OpenGift"), game => game.Tap("Gift0/Collect")),
        new("et5te/jeteh", game => game.OpenHall().LeaveClan(), game => game.Tap("Join")),
        new("et5te/etkk", game => Leading(game).OpenHall().Tap("OpenMembers"), game => game.Tap("Kick")),
        new("et5te/etrnnoi", game => Leading(game).OpenHall(), game => game.Answer("ESetName", "سواران سپید")),
        new("et5te/etrmmoi", game => Leading(game).OpenHall(), game => game.Answer("ESetMinPower", "9000")),
        new("et5te/besliv", game => game.OpenHall().LeaveClan().Answer("Create", "سواران سپید"), game => game.Tap("EDelete").Tap("Buttonclick")),
        new("boojet/dfka", game => game.Visit("BorjeEtehad").Tap("DefencePageOpen").Tap("ChooseCard2").Wait(1), game => game.Tap($"Card{Best(game)}")),
        new("boojet/atka", game => game.Visit("BorjeEtehad").Tap("AttackPageOpen").Tap("ChooseCard3").Wait(1), game => game.Tap($"Card{Best(game)}")),
        new("boojet/dfdka", game => game.Visit("BorjeEtehad").Tap("DefencePageOpen").Tap("ChooseCard2").Wait(1).Tap($"Card{Best(game)}"),
            game => game.Tap("DeleteCard2")),
        new("boojet/atdka", game => game.Visit("BorjeEtehad").Tap("AttackPageOpen").Tap("ChooseCard3").Wait(1).Tap($"Card{Best(game)}"),
            game => game.Tap("DeleteCard3")),
        new("aseebet/asihl", game => game.Visit("AsiabEtehad"), game => game.Tap("ProducBt")),
        new("forstpt2/cooln", game => game.Tap("ShowEventsPopup").Tap("Enter_PathStar4"), game => game.Tap("Step1/NPath/Collect")),
        new("forstpt2/coolg", game => game.Tap("ShowEventsPopup").Tap("Enter_PathStar4"), game => game.Tap("Step2/GPath/Collect")),
        new("fivstpt2/cooln", game => game.Tap("ShowEventsPopup").Tap("Enter_PathStar5"), game => game.Tap("Step1/NPath/Collect")),
        new("fivstpt2/coolg", game => game.Tap("ShowEventsPopup").Tap("Enter_PathStar5"), game => game.Tap("Step2/GPath/Collect")),
        new("parjam/cooll", game => game.Arrange(player => player.FlagProgress = player.FlagProgress! with { Score = player.FlagProgress.Goal * 3 / 4 })
            .Tap("ShowEventsPopup").Tap("Enter_FlagMatch"), game => game.Tap("Step1/Collect")),
        new("mapooni/rewcol", game => game.Arrange(player => player.MapLevelsWon = 20).Tap("ShowAdventurePopup").Tap("Enter_Fath").Reveal("Lev (2)")
            .Tap("Lev (2)").Wait(1.5f), game => game.Tap("RewCollect")),
        new("qorj1i/soorin", game => game.Tap("ShowGharatPopup"), game => game.Tap("GharatSearch")),
        new("qorj1i/jacooi", game => game.Tap("ShowGharatPopup").Tap("GharatSearch"), game => game.Tap("CoinJasosi")),
        new("qorj1i/jacaai", game => game.Tap("ShowGharatPopup").Tap("GharatSearch"), game => game.Tap("CardJasosi")),
        new("settin", game => game.Tap("ShowSettingPopup").Reveal("Avatar15"), game => game.Tap("Avatar15").Tap("username").Type("Rostam_7").Tap("Save")),
        new("shoppi/vidden", game => game.Tap("OpenShop").Tap("ShowEnergys"), game => game.Tap("ShowVideoAd").Wait(VideoSheet.Seconds).Tap("Collect")),
        new("hoomela/starwar2 qarat", game => game.Tap("ShowGharatPopup").Tap("GharatSearch").Tap("Attack"), game => Leave(game.StartBattle())),
        new("hoomela/starwar2 etqol", game => game.OpenHall().Tap("OpenMonster").Tap("AttackMonster"), game => Leave(game.StartBattle())),
        new("hoomela/starwar2 frqol", game => game.Tap("ShowAdventurePopup").Tap("Enter_FridayQool").Tap("AttackMonster"), game => Leave(game.StartBattle())),
        new("dtman/KCact", game => game.StartMapBattle().Wait(36), game => Leave(game.Tap("KillCircle_Action").TapAt(EnemyFort(game)).Wait(2))),
        new("dtman/FBact", game => game.StartMapBattle().Wait(36), game => Leave(game.Tap("FireBall_Action").TapAt(EnemyFort(game)).Wait(2))),
        new("taskm/coltd", game => DailyTasks(game), game => game.Tap("Task3/Collectt")),
        new("taskm/cold", game => DailyTasks(game).Tap("Task3/Collectt"), game => game.Tap("DailyChest0/Collect")),
        new("taskm/colw", game => DailyTasks(game).Tap("Task3/Collectt").Tap("ShowWeekly"), game => game.Tap("WeeklyChest1/Collect")),
        new("tascol", game => game.Arrange(player => (player.GuidedTasksDone, player.Farms[0].Level) = (0, 0)).Reveal("Farm1").Wait(2).Tap("Farm1")
            .Tap("Upgrade").WaitUntil(() => game.Named("TaskBar/TaskPointer").Any()), game => game.Tap("CoolectBt").Wait(2)),
        new("repp", game => game.OpenChat().Say("درود بر یاران").Quiet(), game => game.Tap("Report")),
        new("bannercoin", game => game.PassTime(TimeSpan.FromDays(1)).Restart().ReachVillage().Tap("BonusPopup/Exit"), game => game.Tap("BannerClick")),
        new("nazcoin", game => game.Arrange(player => player.MapLevelsWon = 3).Restart().ReachVillage().Tap("ShowAdventurePopup").Tap("Enter_Fath"),
            game => game.Tap("Star2")),
        new("chguid", game => game.Arrange(player => player.Level = 33).Tap("ShowSettingPopup"),
            game => game.Tap("ConnectToGoogle").Type("rostam@example.com").Tap("Continue")),
        new("hoomela/endrwar2", game => game.StartMapBattle(), game => game.Fight().Wait(3).Tap("backToHome").ReachVillage()),
        new("advven/endghv3", game => game.Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1).Tap("Enter_Ghar1").Wait(1),
            game => game.Tap("AutoChoose").Tap("StartWar").WaitUntil(() => game.CanTap("Leave"), "the end", 180).Settle().Tap("Leave")),
        new("samob", game => game.Arrange(player => player.Mobile = "").Tap("OpenShop").Tap("ShowCrystals").Tap("CrystalPack/Buy").Tap("ButtonclickOK"),
            game => game.Type("09001234567").Tap("SaveMob"), new() { Payment = PaymentRoad.ByStore }),
        new("et5te/nneteh", game => game.OpenHall().LeaveClan(), game => game.Answer("Create", "سواران سپید")),
        new("delacf", game => Enumerable.Range(0, 9).Aggregate(game.Tap("ShowSettingPopup"), (_, tap) => game.Tap("RespDown")), game => game.Tap("RespDown")),

        // Left out: a store's receipt (zdt2), whose token is new at every purchase, so that no two runs save the same; its lost answer is in BillingTests.
        // The tutorial's gift, battle and storehouse (holop), which only a player who has not finished the tutorial meets, before the village.
        // Moving an account to this device (recguid), which needs a second device.
    }.ToDictionary(row => row.Name);

    /// <summary>Gives up a battle that has just begun, which reports nothing, so that only its opening counts.</summary>
    static void Leave(GameDriver game) => game.Wait(1).Tap("ExitWar").Tap("ButtonclickOK").ReachVillage();

    /// <summary>At the inn, with a party of six chosen for its second mission.</summary>
    static GameDriver ChoosingParty(GameDriver game) => game.Owning([.. Enumerable.Repeat((3, 1, 1), 6), (1, 1, 1)]).Reveal("Mosaferkhane")
        .Tap("Mosaferkhane").Reveal("Mission2/StartMiss").Tap("Mission2/StartMiss").ChooseCards(1, 2, 3, 4, 5, 6);

    /// <summary>At the gear of a card's first slot, which holds a sword or can take one.</summary>
    static GameDriver Armoury(GameDriver game, bool worn) => game.Owning((65, 30, 3)).Arrange(player =>
    {
        player.Gear = new() { ["112"] = worn ? 0 : 1 };
        player.Card(1).Gear[0] = worn ? "112" : Card.NoGear;
    }).OpenCard(1).Tap("Tab3Bt");

    /// <summary>Makes the player the leader of a clan that has coins enough for every upgrade.</summary>
    static GameDriver Leading(GameDriver game)
    {
        var (id, clan) = (game.Saved.Id, game.Saved.ClanId);
        game.Server.Transact(realm => (realm.Get<Alliance>(clan)!.LeaderId, realm.Get<Alliance>(clan)!.Coins) = (id, 1_000_000));
        return game;
    }

    static int Best(GameDriver game) => game.Saved.Cards.MaxBy(card => card.Stats.Power)!.Index;

    /// <summary>At the daily tasks, with the task of buying a card done.</summary>
    static GameDriver DailyTasks(GameDriver game) =>
        game.Tap("OpenShop").Tap("CardPack/Buy").Wait(4).Restart().ReachVillage().Tap("ShowTaskManagerPopup");

    static Vector2 EnemyFort(GameDriver game) => game.Find<WarManager>().Red.M.CanvasPosition;

    /// <summary>
    /// Each road of a crystal pack, with each request on it that follows the player's decision to buy: a store's receipt ("zdt2"), the
    /// bank's page ("bank"; on the link road the game's request for its link), the page's form ("order"), and the sync that shows the crystal.
    /// </summary>
    public static TheoryData<PaymentRoad, string> Purchases => new()
    {
        { PaymentRoad.ByStore, "zdt2" },
        { PaymentRoad.ByStore, "fsync" },
        { PaymentRoad.BankPage, "bank" },
        { PaymentRoad.BankPage, "order" },
        { PaymentRoad.BankPage, "fsync" },
        { PaymentRoad.BankBrowser, "fsync" },
        { PaymentRoad.BankLink, "bank" },
        { PaymentRoad.BankLink, "fsync" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Crystal_bought_with_a_reply_lost_or_unreadable_is_granted_once_and_told_as_on_a_sound_network(PaymentRoad road, string request)
    {
        var sound = Buy(road, request, Fault.None);
        var told = road is PaymentRoad.BankBrowser or PaymentRoad.BankLink ? "محصول مورد نظر با موفقیت خریداری شد" : "محصول مورد نظر خریداری شد";
        Assert.Equal((100, road == PaymentRoad.ByStore ? 0 : 1, told), (sound.Crystal, sound.Orders, sound.Outcome.Toasts));

        foreach (var fault in (Fault[])[Fault.Lost, Fault.Unreadable])
        {
            var faulty = Buy(road, request, fault);
            Assert.Equal((sound.Crystal, sound.Orders), (faulty.Crystal, faulty.Orders));
            Assert.Equal(sound.Outcome.Stored, faulty.Outcome.Stored);
            Assert.Equal(sound.Outcome.Balances, faulty.Outcome.Balances);
            // The bank's page in the game that never came shows the network's page, which the player closes unpaid, and is told so.
            var retold = (road, request, fault) == (PaymentRoad.BankPage, "bank", Fault.Unreadable) ? "لغو پرداخت توسط شما / " : "";
            Assert.Equal(retold + sound.Outcome.Toasts, faulty.Outcome.Toasts);
            // Only the game's own requests show the notice; a page, and a store's receipt, are asked again without a word.
            Assert.Equal((false, fault == Fault.Unreadable && (request is "fsync" || (road, request) == (PaymentRoad.BankLink, "bank")) ? 1 : 0),
                (faulty.Outcome.Busy, faulty.Outcome.Notices));
        }
    }

    /// <param name="reported">Whether one sync came through and the game reported the purchase, and then ended at once, before it had
    /// told the server so.</param>
    [Theory]
    [InlineData(PaymentRoad.ByStore, false)]
    [InlineData(PaymentRoad.BankPage, false)]
    [InlineData(PaymentRoad.BankBrowser, false)]
    [InlineData(PaymentRoad.BankLink, false)]
    [InlineData(PaymentRoad.BankBrowser, true)]
    public void Crystal_bought_with_every_reply_lost_until_the_game_restarts_is_granted_and_reported_once(PaymentRoad road, bool reported)
    {
        using var game = Shopper(road);
        var syncs = 0;
        Pay(game, road, stage =>
        {
            // From the moment that the server is paid, until the game ends.
            if (stage == (road is PaymentRoad.BankBrowser or PaymentRoad.BankLink ? "fsync" : road == PaymentRoad.ByStore ? "zdt2" : "order"))
                game.Network.Always = (request, ask) => request.Action == "int" || (reported && request.Action == "fsync" && syncs++ == 0) ? ask() : Lose(ask);
        }, settle: false);
        if (reported)
            game.WaitUntil(() => game.Phone.Analytics.Events.Any(entry => entry.Name == "purchase"), "the report");
        else
            game.Wait(10);
        game.Restart(saved: false);
        game.Network.Always = (_, ask) => ask();
        game.ReachVillage().Wait(12);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            QuorConnect.SyncUserData();
            game.Settle();
        }

        AnalyticsEvent[] bought = [new("purchase", "item_id", "crystal1"), new("purchase", "value", Number: Product.Find("crystal1")!.Toman)];
        Assert.Equal(bought, game.Phone.Analytics.Events.Where(entry => entry.Name == "purchase"));
        Assert.Equal((100, 100), (game.Saved.Count(Item.Crystal), QuorPrefs.GetInt("ucr")));
        Assert.Empty(game.Saved.PendingAnalytics);
        Assert.DoesNotContain(game.Toasts, Unpaid.Contains);
    }

    [Fact]
    public void Events_handed_over_again_before_the_server_hears_that_the_game_has_them_are_reported_once()
    {
        using var game = Shopper(PaymentRoad.BankBrowser);
        game.Network.Always = (request, ask) => request.Action == "fsync" ? Lose(ask) : ask();
        Pay(game, PaymentRoad.BankBrowser, _ => { });
        game.Network.Always = (_, ask) => ask();
        // Two syncs that each carry the events, as when one went out before the other's reply had come.
        QuorConnect.SyncUserData();
        QuorConnect.SyncUserData();
        game.Settle();
        Assert.Equal(2, game.Network.Sent("fsync").TakeLast(2).Count(sync => !sync.Own.Contains("evack")));
        Assert.Equal(2, game.Phone.Analytics.Events.Count(entry => entry.Name == "purchase"));
    }

    static HttpReply Lose(Func<HttpReply> ask)
    {
        ask();
        return HttpReply.Failure("The connection was lost.");
    }

    /// <param name="Orders">The bank orders that the server has opened.</param>
    record Bought(int Crystal, int Orders, Outcome Outcome);

    static Bought Buy(PaymentRoad road, string request, Fault fault)
    {
        using var game = Shopper(road);
        game.Toasts.Clear();
        Pay(game, road, stage =>
        {
            if (stage != request)
                return;
            if (fault == Fault.Lost)
                game.Network.Drop(request, afterServer: true);
            else if (fault == Fault.Unreadable)
                game.Network.Next(request, (_, ask) => ask() with { Body = "<html>502 Bad Gateway</html>"u8.ToArray() });
        });
        // A bank's page that never came leaves nothing paid, and the player buys again.
        if (game.Saved.Count(Item.Crystal) == 0)
            Pay(game.BackToVillage(), road, _ => { });
        game.Settle().Wait(3).Settle();
        var busy = QuorConnect.sending || LoadingBar.Raised || game.World.FindAll<Screen>().Any(screen => screen.sending);
        game.BackToVillage().Wait(3);
        // One more sync tells the server which analytics events the game holds, on any network, so that it keeps none of them.
        QuorConnect.SyncUserData();
        game.Settle();

        // Less the order's and the receipt's random names, the log line of a page that failed to load, and when the clan's gift for
        // the purchase ends, which is later when the player had to buy again.
        var stored = Regex.Replace(Stored(game), "\"(Reference|Token)\":\"[^\"]*\"|\"RemoteLog\":\\[[^\\]]*\\]|\"Ends\":\\d+", "");
        var balances = string.Join(' ', game.Texts<TopBar>().Where(text => !text.Contains(':')))
            + $" | {QuorPrefs.GetInt("uco")} {QuorPrefs.GetInt("ucr")} {QuorPrefs.GetInt("iuen")} {QuorPrefs.UItems}";
        return new(game.Saved.Count(Item.Crystal), Regex.Matches(stored, "^BankOrder ", RegexOptions.Multiline).Count, new Outcome(
            stored, balances, string.Join(" / ", game.Toasts.Where(toast => toast != Wire.UnreadableNotice)), busy,
            game.Toasts.Count(toast => toast == Wire.UnreadableNotice), game.Network.Sent(request).Count));
    }

    static GameDriver Shopper(PaymentRoad road) => GameDriver.AtVillage(new() { Payment = road, Store = road == PaymentRoad.ByStore ? "myk" : "gog" })
        .Arrange(player => player.ItemCounts[ItemIndex.Crystal] = 0);

    /// <summary>Buys a crystal pack from the village, as a player does on the road.</summary>
    /// <param name="before">Hears of each request that is about to go, as <see cref="Purchases"/> names it, before the step that sends it.</param>
    /// <param name="settle">Plays on until the requests have been answered.</param>
    static void Pay(GameDriver game, PaymentRoad road, Action<string> before, bool settle = true)
    {
        game.Tap("OpenShop").Tap("ShowCrystals").Tap("CrystalPack/Buy");
        switch (road)
        {
            case PaymentRoad.ByStore:
                before("zdt2");
                game.Tap("Pay");
                before("fsync");
                game.Wait(12);
                break;
            case PaymentRoad.BankPage:
                before("bank");
                game.Tap("PayBT").Wait(1);
                if (game.CanTap("Pay"))
                {
                    before("order");
                    before("fsync");
                    game.Tap("Pay").Wait(1);
                }

                // The network's page in place of the bank's stays until the player closes it.
                if (game.CanTap("CloseView"))
                    game.Tap("CloseView");
                game.Wait(1);
                break;
            default:
                before("bank");
                game.Tap("PayBT").Tap("ButtonclickOK").Phone.SetFocused(false);
                var form = Regex.Match(Browse(game, game.OpenedLinks[^1]), "action=\"(.+?)\"").Groups[1].Value;
                Browse(game, form, "answer=ok");
                before("fsync");
                game.Wait(1).Phone.SetFocused(true);
                break;
        }

        if (settle)
            game.Settle();
    }

    /// <summary>What the phone's browser does with the bank's pages.</summary>
    static string Browse(GameDriver game, string link, string form = "") => Encoding.UTF8.GetString(game.Server.Handle(new HttpCall(new Uri(link), form)).Body);

    public static TheoryData<string> Actions => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_whose_reply_is_lost_or_unreadable_ends_as_on_a_sound_network(string name)
    {
        var row = Rows[name];
        var (before, sound) = Play(row, Fault.None);
        Assert.NotEqual(before, sound.Stored);

        foreach (var fault in (Fault[])[Fault.Lost, Fault.Unreadable])
        {
            var (_, faulty) = Play(row, fault);
            Assert.Equal(2, faulty.Sent);
            Assert.Equal(sound.Stored, faulty.Stored);
            Assert.Equal(sound.Balances, faulty.Balances);
            Assert.Equal(sound.Toasts, faulty.Toasts);
            Assert.Equal((false, fault == Fault.Unreadable ? 1 : 0), (faulty.Busy, faulty.Notices));
        }
    }

    /// <param name="Stored">Everything that the server has saved.</param>
    /// <param name="Balances">What the top bar shows, and what the game holds for it.</param>
    /// <param name="Toasts">Without the notice that a reply could not be read.</param>
    /// <param name="Sent">How often the game sent the action.</param>
    record Outcome(string Stored, string Balances, string Toasts, bool Busy, int Notices, int Sent);

    /// <summary>
    /// The saved state without what differs from one run to the next, whatever is played: the device and its random keys, and the
    /// stamp that full energy takes at every request, since a retry makes the requests after it come a second later.
    /// </summary>
    static string Stored(GameDriver game) =>
        Regex.Replace(game.Server.Transact(realm => realm.Everything()), "\"(SessionDigest|PushToken|DeviceId|EnergyTime)\":(\"[^\"]*\"|\\d+)", "\"$1\":0");

    static (string Before, Outcome After) Play(Row row, Fault fault)
    {
        using var game = row.Start(GameDriver.AtVillage(row.Options));
        var before = Stored(game);
        game.Toasts.Clear();
        if (fault == Fault.Lost)
            game.Network.Drop(row.Action, afterServer: true);
        else if (fault == Fault.Unreadable)
            game.Network.Next(row.Action, (_, ask) => ask() with { Body = "<html>502 Bad Gateway</html>"u8.ToArray() });
        row.Act(game);
        game.Settle().Wait(3).Settle();
        var busy = QuorConnect.sending || LoadingBar.Raised || game.World.FindAll<Screen>().Any(screen => screen.sending);
        game.BackToVillage().Wait(3);

        var balances = string.Join(' ', game.Texts<TopBar>().Where(text => !text.Contains(':')))
            + $" | {QuorPrefs.GetInt("uco")} {QuorPrefs.GetInt("ucr")} {QuorPrefs.GetInt("iuen")} {QuorPrefs.UItems}";
        return (before, new Outcome(
            Stored(game), balances, string.Join(" / ", game.Toasts.Where(toast => toast != Wire.UnreadableNotice)), busy,
            game.Toasts.Count(toast => toast == Wire.UnreadableNotice), game.Network.Sent(row.Action).Count));
    }
}
