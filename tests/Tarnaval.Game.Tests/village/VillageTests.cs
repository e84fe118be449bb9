/*
 * Tests the village as a whole: its buildings and what locks them, the menu, the timers, and the
 * popups that open by themselves. Most tests arrange the player or edit the village's reply, act
 * through taps or the managers, and read badges, toasts, requests and the saved player. Refresh
 * makes the village load again with a changed reply, and Return loads the home scene again as
 * after a battle. Changes to the player or a reply have to come before the load that reads them.
 */
namespace Tarnaval.Game.Tests.Village;

public class VillageTests
{
    [Fact]
    public void A_new_lord_builds_harvests_upgrades_saves_and_opens_a_chest_and_finds_it_all_after_a_restart()
    {
        using var game = GameDriver.AtVillage(new() { Start = StartAs.Graduate }).Arrange(player =>
        {
            (player.TutorialStep, player.Level, player.BonusCollected) = (25, 3, ["nd1"]);
            (player.ItemCounts[ItemIndex.Coins], player.ItemCounts[ItemIndex.Wheat], player.ItemCounts[ItemIndex.Wood]) = (1500, 300, 300);
        });
        // The tutorial step is kept in the preferences as well as with the player, so both are set
        // to 25 before the restart reads them.
        PlayerPrefs.TutorialStep = 25;
        game.Restart().ReachVillage();

        game.Reveal("Farm1").Tap("Farm1").Tap("Upgrade");
        game.PassTime(TimeSpan.FromHours(1)).Reveal("Farm1/Collect").Tap("Farm1/Collect");
        // The wheat count is read from the game's own store here, while the check after the
        // restart shows what was really kept.
        Assert.Equal(540, QuorPrefs.ItemCount(ItemIndex.Wheat));
        game.Reveal("MarkazFarmandehi").Tap("MarkazFarmandehi").Tap("CCUpgrade").Tap("Flag-r/Upgrade").Tap("TownHallPopup/Exit");
        game.Reveal("Makhfigah").Tap("Makhfigah").Tap("Variz").Type("500").Tap("Btclick").Tap("Bardasht").Type("200").Tap("Btclick");
        game.Tap("MakhfigahPopup/Exit").Tap("EventChest2").Tap("ItemBoxPopup/Collect");
        Assert.False(game.IsOpen<ItemBoxPopup>());

        // Single makes sure that each of these actions was posted once.
        Assert.Equal("cc0d=dtman&ccto=famup&fam=1", game.Network.Sent("dtman/famup").Single().Own);
        Assert.Equal("cc0d=dtman&ccto=famcol&fam=1", game.Network.Sent("dtman/famcol").Single().Own);
        Assert.Equal("cc0d=cencom&ccto=upccm", game.Network.Sent("cencom/upccm").Single().Own);
        Assert.Equal("cc0d=cencom&ccto=upgzaz&cool=r", game.Network.Sent("cencom/upgzaz").Single().Own);
        // The box goes along as text after datu, so the start of it is enough to compare.
        Assert.StartsWith("""cc0d=itboxx&ccto=collz&datu={"row":20,"itmz":[[0,300],[1,100],""", game.Network.Sent("itboxx/collz").Single().Own);

        game.Restart().ReachVillage().Wait(1);
        Assert.Equal(("1", "2"), (Badge(game, "Farm1").LevelText.Text, Badge(game, "MarkazFarmandehi").LevelText.Text));
        // The red flag is index 1. The hideout holds the 500 put in less the 200 taken out.
        Assert.Equal((2, 300), (game.Saved.FlagLevels[1], game.Saved.HiddenCoins));
        Assert.Equal([800, 400, 70], ((int[])[ItemIndex.Coins, ItemIndex.Wheat, ItemIndex.Wood]).Select(QuorPrefs.ItemCount));
        // The opened chest is back at zero and counts its next three.
        Assert.Contains("0/3", game.Texts(game.Named("EventChest2").Single()));
    }

    [Theory]
    [InlineData(1280, 720, "fa")]
    [InlineData(2340, 1080, "en")]
    [InlineData(1024, 768, "fa")]
    public void Every_building_can_be_dragged_out_from_under_the_controls_and_opens_its_screen(int width, int height, string language)
    {
        using var game = GameDriver.AtVillage(new() { Screen = new(width, height), Language = language }).Wait(1.5f);
        (string Building, Type Screen)[] table =
        [
            ("MarkazFarmandehi", typeof(TownHallPopup)), ("Makhfigah", typeof(MakhfigahPopup)), ("Mosaferkhane", typeof(MosaferKhonePopup)),
            ("Anbar", typeof(GItemsPopup)), ("Didebani", typeof(ReportsPopup)), ("Camp", typeof(CardsPopup)), ("MeydanQahraman", typeof(ShopPopup)),
            ("Kargah", typeof(AhangariPopup)), ("HozeJadooee", typeof(HozePopUp)), ("MarkazeEtehad", typeof(EtehadPopup)),
            ("BorjeEtehad", typeof(BorjeEtehadPopup)), ("AsiabEtehad", typeof(AsiabEtehadPopup)),
            .. Enumerable.Range(1, 4).Select(number => ($"ChoobB{number}", typeof(UniUpgradePopup))),
            .. Enumerable.Range(1, 6).Select(number => ($"Farm{number}", typeof(UniUpgradePopup))),
        ];
        // Reveal moves the village until the building is out from under the controls; Tap then has
        // to hit it at the given screen size.
        foreach (var (building, screen) in table)
        {
            game.Reveal(building);
            // The clan's buildings turn away a lord without a clan, so a clan number is set before
            // the tap.
            QuorPrefs.SetInt("etid", 1);
            Assert.IsType(screen, game.Tap(building).World.FindAll<QuorPopup>().First());
            // The camera must be held while a popup is open, or a drag on it would move the
            // village behind. The shop is left out of this check.
            Assert.False(HomeManager.instance!.TCam && screen != typeof(ShopPopup), building);
            // Closing the popup frees the camera again, which the next Reveal needs.
            Assert.True(game.Back().Find<HomeManager>().TCam, building);
        }
    }

    [Fact]
    public void A_drag_is_never_a_tap_and_the_view_stays_inside_the_picture()
    {
        using var game = GameDriver.AtVillage().Wait(1.5f);
        var (camp, ground) = (Badge(game, "Camp"), game.Find<VillageGround>());
        // The drag starts and ends near the camp, so taking it for a tap would open that
        // building's popup.
        game.Drag(camp.CanvasPosition, camp.CanvasPosition + new Vector2(30, 0));
        Assert.False(game.IsOpen<QuorPopup>());

        // Many notches one way and then the other take the zoom to its two ends, and the long drag
        // pushes the view towards a corner.
        foreach (var notches in (int[])[30, -30])
        {
            game.World.Input.Wheel(default, notches);
            game.Drag(new(-400, 200), new(2000, -2000)).Wait(1);
            // The view is drawn in by one pixel on each side, so rounding at the edge does not
            // fail the test. With two opposite corners inside the picture, the whole view is
            // inside.
            var view = game.World.Canvas.CanvasRect.Inset(new(1, 1, 1, 1));
            Assert.True(ground.CanvasRect.Contains(view.Min) && ground.CanvasRect.Contains(view.Max));
        }
    }

    [Fact]
    public void A_building_that_will_not_open_says_why()
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.ClanId = 0);
        // The needed power is set one above the lord's own, the smallest lack that still shuts the
        // forge.
        QuorPrefs.SetInt("minahan", QuorPrefs.GetInt("fpw") + 1);
        Says("Kargah", $"برای ورود به آهنگری باید به قدرت {QuorPrefs.GetInt("minahan")} برسید");
        Says("BorjeEtehad", "برای استفاده از برج اتحاد ، عضو یک اتحاد شوید");
        Says("AsiabEtehad", "برای استفاده از آسیاب اتحاد ، عضو یک اتحاد شوید");

        // Three ways to shut a building: no entry at all for Anbar, a first value of -1 for Camp,
        // and a 99 with its own message for MarkazFarmandehi.
        Refresh(game, reply => (reply["b"][3], reply["b"][5][0], reply["b"][0][5], reply["b"][0][2]) = (Json.None, -1, Json.Array(99, "Later"), 9));
        Says("Anbar", "این بخش غیر فعال است");
        Says("Camp", "این بخش در آپدیت های بعدی اضافه می شود");
        Says("MarkazFarmandehi", "Later");
        // The badge reads 6, not the 9 that was put into the reply.
        Assert.Equal("6", Badge(game, "MarkazFarmandehi").LevelText.Text);

        void Says(string building, string toast)
        {
            // Toasts from earlier buildings remain in the list, so the last one is compared.
            Assert.Equal(toast, game.Reveal(building).Tap(building).Toasts.Last());
            Assert.False(game.IsOpen<QuorPopup>());
        }
    }

    /// <summary>
    /// While the tutorial runs, its step decides and not the level: step 8 at level 5 opens no
    /// farm, but step 25 at level 2 opens two. The names are in the order of the village's own
    /// badge list.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "MarkazFarmandehi Camp")]
    [InlineData(1, 1, "MarkazFarmandehi Camp MeydanQahraman")]
    [InlineData(8, 5, "MarkazFarmandehi Anbar Camp MeydanQahraman")]
    [InlineData(25, 2, "MarkazFarmandehi Mosaferkhane Anbar Camp MeydanQahraman ChoobB1 Farm1 Farm2")]
    public void The_tutorial_and_then_the_levels_unlock_the_buildings(int step, int level, string open)
    {
        using var game = GameDriver.AtVillage().Arrange(player => (player.TutorialStep, player.Level) = (step, level));
        Assert.Equal(open.Split(' '), GamesManager.instance!.bbadges.Where(badge => badge.clik == BBadge.Open).Select(badge => badge.Name));
    }

    [Fact]
    public void A_level_that_is_gained_from_a_chest_unlocks_its_building_and_its_feature_at_once()
    {
        // One point short of leaving level 3, so whatever experience the chest brings lifts the
        // lord to the next level.
        using var game = GameDriver.AtVillage().Arrange(player => (player.Level, player.Experience) = (3, Player.ExperienceToLeave(3) - 1));
        game.Restart().ReachVillage();
        Assert.Equal((BBadge.StageLocked, false), (Badge(game, "Didebani").clik, game.CanTap("ShowGharatPopup")));

        game.Tap("EventChest1").Tap("ItemBoxPopup/Collect");
        // The badge and the button are checked with no restart in between, so the gain itself must
        // have refreshed them.
        Assert.Equal((BBadge.Open, true), (Badge(game, "Didebani").clik, game.CanTap("ShowGharatPopup")));
        Assert.Contains("Build", game.Sounds);
    }

    [Fact]
    public void The_reply_drives_the_menu_and_a_refused_one_changes_nothing()
    {
        using var game = GameDriver.AtVillage().Wait(1.5f);
        var menu = game.Find<VillageMenu>();
        // These fields switch on the red marks, the report button and the raid button, while cun
        // is shown as the number of cards.
        Refresh(game, reply => (reply["tskr"], reply["goz"], reply["bsup"], reply["cun"], reply["pstage"], reply["etll"]) = (1, 1, 1, "77", Json.Array(), 1));
        Assert.True(menu.TaskRed.Shown && menu.Gozaresh.Shown && menu.BuySupportRed.Shown && menu.Raid.Shown);
        Assert.Equal(["77"], game.Texts(menu.CardsUpNumText));
        var before = game.Texts(game.Find<VillageGround>());

        game.Network.Refuse("dtman/gman");
        GamesManager.instance!.LoadBBadgeData();
        // The ground's texts match those from before the refusal, and the values from the last
        // good reply still stand below.
        Assert.Equal(before, game.Settle().Texts(game.Find<VillageGround>()));
        Assert.Equal((true, 1), (menu.TaskRed.Shown, QuorPrefs.GetInt("etll")));
        Assert.True(game.Tap("Anbar").IsOpen<GItemsPopup>());
    }

    [Fact]
    public void The_bonus_and_a_banner_open_by_themselves_only_when_they_are_due()
    {
        using var game = GameDriver.AtVillage();
        PlayerPrefs.SetInt("bonshow", 0);
        Refresh(game, reply => (reply["7bn"], reply["pstage"]) = (1, Json.Array()));
        // The bonus is due, but nothing opens it while btshow is still set and the reply has an
        // empty pstage.
        Assert.False(game.IsOpen<BonusPopup>());
        QuorPrefs.NewUp["btshow"] = 0;
        Refresh(game, reply => reply["7bn"] = 1);
        Assert.True(game.IsOpen<BonusPopup>());

        PlayerPrefs.SetInt("bonshow", 1);
        PlayerPrefs.SetInt("bannerid", 7);
        // The same banner number in the phone's preferences and in the game's values means the
        // banner has been seen, so it does not open.
        QuorPrefs.SetInt("bannerid", 7);
        Refresh(game.Back(), reply => reply["7bn"] = 1);
        // With bonshow at 1 the bonus waits behind its button instead of opening.
        Assert.True(game.CanTap("ShowBonusPopup") && !game.CanTap("ShowNewUpdatePopup"));
        // The game's number is now 8 against the 7 remembered on the phone, which makes the banner
        // new.
        QuorPrefs.SetInt("bannerid", 8);
        GamesManager.instance!.LoadBBadgeData();
        Assert.True(game.IsOpen<BannerPopup>());
    }

    [Theory]
    [InlineData("map", typeof(MapPopup))]
    [InlineData("qar", typeof(AdventurePopup))]
    [InlineData("qarat", typeof(GharatPopup))]
    [InlineData("etqol", typeof(EtehadPopup))]
    [InlineData("frqol", typeof(QoolPopup))]
    public void After_a_battle_its_mode_reopens_once(string kind, Type screen)
    {
        using var game = GameDriver.AtVillage();
        // The kind of battle is remembered under git and decides which popup the home scene opens.
        QuorPlayerPrefs.SetString("git", kind);
        Assert.IsType(screen, Return(game).Find<QuorPopup>());
        // The second return finds nothing to reopen, so the first one has used the value up.
        Assert.False(Return(game).IsOpen<QuorPopup>());
    }

    [Theory]
    [InlineData("lose", 1, true)]
    [InlineData("lose", 0, false)]
    [InlineData("win", 1, false)]
    public void Only_a_weak_lord_who_has_lost_is_given_advice(string result, int powerShort, bool advised)
    {
        using var game = GameDriver.AtVillage();
        QuorPrefs.SetString("warrez", result);
        // The power asked for is the lord's own plus powerShort: with 1 he is too weak, with 0 he
        // just meets it.
        QuorPrefs.GC["conf"]["minlpop"] = QuorPrefs.GetInt("fpw") + powerShort;
        Assert.Equal(advised, Return(game).IsOpen<LosePopup>());
        if (advised)
            Assert.False(game.Tap("LosePopup/Buttonclick").IsOpen<LosePopup>());
    }

    [Fact]
    public void The_energy_countdown_fetches_the_energy_once_when_it_ends()
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.Energy = 5);
        var timer = game.Find<TopBar>().NextFreeEnergyTimer;
        // A unit of energy takes three minutes, so a little over a second in, the timer stands at
        // or just under 03:00.
        Assert.Matches("^(03:00|02:5.)$", game.Wait(1.1f).Texts(timer).Single());

        // The clock jumps over the whole wait at once. Clearing the requests makes sure that the
        // one sync counted below was caused by the timer running out.
        game.Clock.Advance(TimeSpan.FromSeconds(180));
        game.Network.Requests.Clear();
        Assert.Single(game.Wait(3).Network.Sent("fsync"));
        Assert.Equal(["6"], game.Texts(game.Named("EnergyCounter").Single()).Take(1));

        // 3725 seconds are 1 hour, 2 minutes and 5 seconds. The timer shows minutes and seconds
        // alone, so the added day and the hour drop out, and 02:05 or 02:04 is left.
        QuorPrefs.SetInt("ent", QuorPrefs.ServerTime + 86400 + 3725);
        Assert.Matches("^02:0[45]$", game.Wait(1).Texts(timer).Single());
    }

    [Fact]
    public void The_raid_rank_follows_the_server_and_a_slow_answer_holds_back_the_next_question()
    {
        using var game = GameDriver.AtVillage();
        var menu = game.Find<VillageMenu>();
        Assert.Matches("^[0-9]+$", game.Wait(1).Texts(menu.QaratRankText).Single());
        Assert.Equal("cc0d=qorj1i&ccto=urnk", game.Network.Sent("qorj1i/urnk")[^1].Own);
        game.Network.Edit("qorj1i/urnk", reply => reply["lgr"] = "17");
        // Fifteen seconds are enough for the rank to be asked for again and the new answer drawn.
        Assert.Equal(["17"], game.Wait(15).Texts(menu.QaratRankText));

        game.Network.Requests.Clear();
        // The answer takes 40 seconds, longer than the usual gap between questions, so without the
        // hold 45 seconds would bring several. Once it is in, the next question follows within 16.
        game.Network.Delay("qorj1i/urnk", 40);
        Assert.Single(game.Wait(45).Network.Sent("qorj1i/urnk"));
        Assert.Equal(2, game.Wait(16).Network.Sent("qorj1i/urnk").Count);
    }

    /// <summary>
    /// Single fails when the building is missing or its name is used twice.
    /// </summary>
    static BBadge Badge(GameDriver game, string name) => (BBadge)game.Named(name).Single();

    /// <summary>
    /// The edit must be in place before the load, and settling lets the reply arrive and be drawn
    /// before a test looks.
    /// </summary>
    static void Refresh(GameDriver game, Action<Json> change)
    {
        game.Network.Edit("dtman/gman", change);
        game.Find<GamesManager>().LoadBBadgeData();
        game.Settle();
    }

    /// <summary>
    /// Loading the home scene stands for the way back from a battle; values kept outside the scene,
    /// such as git and warrez, last through it.
    /// </summary>
    static GameDriver Return(GameDriver game)
    {
        game.World.Scenes.Load(SceneNames.Home);
        return game.Settle();
    }
}
