/*
 * Plays the tutorial from a new account to its end and checks the steps, gifts, purchases and
 * battles on the phone and on the server. TutorialTests holds one game, begun on first use and
 * disposed of after the test. Its tests stop at a step, disturb the game there by a restart, a
 * refusal or hasty taps, play on, and mostly close with AssertFinished. TutorialEndTests sets the
 * step by hand in a finished village instead, to compare what the screens show around the end.
 */
namespace Tarnaval.Game.Tests.Guidance;

public sealed class TutorialTests : IDisposable
{
    /// <summary>The first card's step leads on to the vizier's choice at step 21; a game resumed at 19 or 20 shows those.</summary>
    static readonly int[] StepsShown = [.. Enumerable.Range(0, 25).Except([19, 20])];

    /// <summary>
    /// Null until a test first needs the game, so Dispose has nothing to end if none was begun.
    /// </summary>
    GameDriver? begun;

    /// <summary>A new lord's game, in Persian unless the test has begun one in another language.</summary>
    GameDriver game => begun ??= Begin("fa");

    public void Dispose() => begun?.Dispose();

    /// <summary>
    /// Call it before anything reads the game: it replaces the one held, and Dispose ends only the
    /// last.
    /// </summary>
    GameDriver Begin(string language) => begun = GameDriver.AtVillage(new() { Start = StartAs.New, Language = language });

    /// <summary>
    /// Step 18 is where the paths of the two lists meet: the lord then has 500 coins and one card
    /// of each of four colours, and the card under the hand is noted. At step 21 that same card
    /// must be in the army. The list of steps seen then proves that one tap was enough at each.
    /// </summary>
    [Theory]
    [InlineData("fa"), InlineData("en")]
    public void Each_tap_where_the_hand_points_moves_the_tutorial_to_its_next_step_from_the_first_to_the_end(string language)
    {
        Begin(language);
        var (seen, pointed) = (new List<int>(), new List<int>());
        Assert.Equal((0, 0, false), (game.Saved.Count(Item.Coins), game.Saved.Cards.Count, game.Named("ShowAdventurePopup").Any()));
        game.PlayTutorial(look: step =>
        {
            seen.Add(step);
            var target = game.Wait(.6f).Find<HelpStep>().Target();
            Assert.True(target != null && game.World.Canvas.CanvasRect.Contains(target.CanvasRect.Centre), $"step {step}");
            // At these steps the target lies outside the popups, so an open one would hide it from
            // the player.
            Assert.False(game.IsOpen<QuorPopup>() && step is 4 or 7 or 11 or 14 or 24, $"a popup covers step {step}");
            if (step == 18)
                Assert.Equal((500, "bgry"), (game.Saved.Count(Item.Coins), string.Concat(game.Saved.Cards.Select(card => card.Kind.Colour).Order())));
            // The card that the hand points at joins the army.
            if (step == 21)
                Assert.Contains(pointed.Single(), game.Find<HamleChooseCardPopup>().UserCards.Select(card => new CardRecord(card).Index));
            if (step == 18)
                pointed.Add(((CardItem)target!).thisData!.cInd);
        });

        // One tap at each step shown, where the hand points: each has moved the tutorial to its next step, and the last to its end.
        Assert.Equal(StepsShown, seen);
        // The order matters: the coins are asked for before the first step is reported as done.
        Assert.Equal(
            ["cc0d=holop&ccto=givecoin", "cc0d=holop&ccto=uphlp&help=0", "cc0d=holop&ccto=uphlp&help=1"],
            game.Network.Requests.Where(request => request.Action.StartsWith("holop")).Take(3).Select(request => request.Own));
        Assert.Equal((3, 1, 1), (game.Network.Sent("newcard").Count, game.Network.Sent("hoomela/endrwar2").Count, game.Saved.MapLevelsWon));
        AssertFinished();
    }

    /// <summary>
    /// The phone runs ahead of the server: it stands at step 23 while the server still holds 21.
    /// Steps 5, 6, 19, 20 and 22 are never reported, and 25, the end, is sent last and only after
    /// the final tap.
    /// </summary>
    [Fact]
    public void The_server_hears_of_the_end_only_after_the_last_step()
    {
        game.PlayTutorial(until: 23);
        Assert.Equal((SceneNames.Home, 23, 1), (game.Scene, game.TutorialStep, game.Saved.BattlesFought));
        Assert.Equal(21, game.Saved.TutorialStep);
        Assert.Contains("یک مزرعه گندم بسازید", game.PlayTutorial(until: 24).Wait(2).Texts<TaskManager>());

        game.PlayTutorial();
        Assert.Equal(
            [.. ((int[])[0, 1, 2, 3, 4, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 21, 23, 24, 25]).Select(step => $"cc0d=holop&ccto=uphlp&help={step}")],
            game.Network.Sent("holop/uphlp").Select(request => request.Own));
        AssertFinished();
    }

    /// <summary>
    /// Step 6 is a battle. A single tap there has to raise 12 to 20 units, and they must win within
    /// 15 seconds without a further tap.
    /// </summary>
    [Fact]
    public void The_first_tap_raises_an_army_that_fells_the_giant()
    {
        game.PlayTutorial(until: 6).Wait(1).TapTutorial();
        var war = game.Find<WarManager>();
        Assert.InRange(game.Wait(2.5f).World.Tagged(WarTags.OwnUnit).Count, 12, 20);
        game.WaitUntil(() => game.World.Tagged(WarTags.EnemyUnit).Count == 0, "the giant's fall", 15);
        Assert.False(war.Blue.M.Fallen);
    }

    /// <summary>
    /// Nothing is tapped from step 6 on, so the battle has to end by itself and lead to step 7.
    /// </summary>
    [Fact]
    public void A_lord_who_never_taps_the_gems_is_brought_home_too() =>
        game.PlayTutorial(until: 6).WaitUntil(() => game.TutorialStep == 7, "the village", 200);

    /// <summary>
    /// Most steps fall back to the start of their stretch, as 18 does to 14. Quitting at 13 or 23
    /// goes forward instead, to 14 and 24, because what those steps do is already done.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(1, 1), InlineData(2, 2), InlineData(3, 2), InlineData(4, 4), InlineData(5, 5), InlineData(6, 5), InlineData(7, 5)]
    [InlineData(8, 8), InlineData(9, 9), InlineData(10, 9), InlineData(11, 11), InlineData(12, 11), InlineData(13, 14), InlineData(14, 14)]
    [InlineData(15, 14), InlineData(16, 14), InlineData(17, 14), InlineData(18, 14), InlineData(19, 14), InlineData(20, 14)]
    [InlineData(21, 14), InlineData(22, 14), InlineData(23, 24), InlineData(24, 24)]
    public void After_quitting_it_goes_on_from_the_nearest_step_and_gives_nothing_twice(int quitAt, int resumesAt)
    {
        // Even steps restart with saved true and odd ones with false, so the table has to hold for
        // both kinds of quitting. No step on the phone means that the tutorial is over, counted
        // here as 25.
        game.PlayTutorial(until: quitAt).Restart(saved: quitAt % 2 == 0).ReachVillage();
        Assert.Equal(resumesAt, game.TutorialStep ?? 25);
        // A game resumed at 24 is past step 22 and plays to its end, so this check is left out for
        // it. For the others, exactly 500 coins and 300 wheat show that no gift came twice.
        if (game.PlayTutorial(until: 22).TutorialStep == 22)
            Assert.Equal((500, 300), (game.Saved.Count(Item.Coins), game.Saved.Count(Item.Wheat)));
        game.PlayTutorial();
        Assert.Equal(1, game.Saved.BattlesFought);
        AssertFinished();
    }

    /// <summary>
    /// The waiting condition itself taps, so taps go on while replies are still under way. With a
    /// latency of .3 a second tap comes before the first is answered, and must not buy or start
    /// anything again.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(.3f)]
    public void Tapping_in_every_frame_buys_three_cards_and_opens_one_battle(float latency)
    {
        game.Network.Latency = _ => latency;
        game.WaitUntil(() => game.TapAt(default).Scene == SceneNames.War && PlayerPrefs.TutorialStep == 23, "the map battle", 120);
        game.PlayTutorial(until: 23).WaitUntil(() => !game.TapAt(default).IsOpen<QUORHelp>(), "the end").Wait(2);
        Assert.Equal((3, 1, 1), (game.Network.Sent("newcard").Count, game.Network.Sent("nmat2").Count, game.Network.Sent("hoomela/starwar2").Count));
        // AssertFinished taps and looks at once, so replies must no longer be delayed.
        game.Network.Latency = _ => 0;
        AssertFinished();
    }

    /// <summary>
    /// Only a refused "ucard" leaves the lord without a battle. AssertFinished asks for four cards
    /// and step 25 in each case, so the tutorial has to make up for what was refused.
    /// </summary>
    [Theory]
    [InlineData("holop/givecoin", 1), InlineData("shoppi/ditor", 1), InlineData("newcard", 1)]
    [InlineData("holop/qoolomade2n", 1), InlineData("holop/buildanbar", 1)]
    [InlineData("mapooni/cbwarr", 1), InlineData("hoomela/starwar2", 1), InlineData("ucard", 0)]
    public void A_refusal_never_stalls_it(string action, int battles)
    {
        game.Network.Refuse(action);
        game.PlayTutorial();
        // Proves that the refused action was really asked for; otherwise the case would test
        // nothing.
        Assert.NotEmpty(game.Network.Sent(action));
        Assert.Equal(battles, game.Saved.BattlesFought);
        AssertFinished();
    }

    /// <summary>
    /// The back key does nothing, and the skip button only opens a question. Answering it closes
    /// the question and leaves step 10 and its popup in place.
    /// </summary>
    [Fact]
    public void Neither_the_skip_button_nor_the_back_key_leaves_the_step()
    {
        game.PlayTutorial(until: 10).Back().Tap("ClickEnd");
        Assert.Contains("رد کردن آموزش", game.Texts<SimplePopUp>());
        game.Tap("Buttonclick");
        Assert.Equal((10, true, false), (game.TutorialStep, game.IsOpen<GItemsPopup>(), game.IsOpen<SimplePopUp>()));
        Assert.Contains("مرحله 10 از 25", game.Texts<EndHelp>());
    }

    /// <summary>
    /// Talks to the server directly, past the screens. Each gift is asked for twice and the totals
    /// are those of one round. Step 25 followed by step 3 stays at 25, and after the end a gift is
    /// answered with a message.
    /// </summary>
    [Fact]
    public void The_server_gives_each_gift_once_and_never_goes_back_a_step()
    {
        foreach (var action in (string[])["givecoin", "qoolomade2n", "buildanbar", "givecoin", "qoolomade2n", "buildanbar"])
            Post(action);
        Assert.Equal((3500, 300, 1, 8), (game.Saved.Count(Item.Coins), game.Saved.Count(Item.Wood), game.Saved.Cards.Count, game.Saved.TutorialStep));

        foreach (var step in (string[])["25", "3"])
        {
            QuorConnect.SetHelp(step);
            Assert.Equal(25, game.Settle().Saved.TutorialStep);
        }

        Post("qoolomade2n");
        Assert.Equal("آموزش به پایان رسیده است", game.Toasts[^1]);

        // The request carries all 100 digits, while the account keeps the first 40.
        QuorConnect.SetTask(new string('7', 100));
        Assert.Equal(new string('7', 40), game.Settle().Saved.ReportedTaskStep);
        Assert.Equal("cc0d=tasks&step=" + new string('7', 100), game.Network.Sent("tasks")[^1].Own);

        void Post(string action)
        {
            // Settling after each post lets its reply arrive before the next one is sent.
            QuorConnect.POST(Form.Action("holop", action), null);
            game.Settle();
        }
    }

    /// <summary>
    /// Expects the game to be in the village. Opening the card list and closing it with the back
    /// key shows that the tutorial no longer holds back the player's input.
    /// </summary>
    void AssertFinished()
    {
        Assert.Equal((25, 25, 4), (PlayerPrefs.TutorialStep, game.Saved.TutorialStep, game.Saved.BestTeam().Count()));
        Assert.Equal(4, game.Saved.Cards.Count);
        Assert.True(game.Find<HomeManager>().TCam);
        Assert.True(game.Tap("ShowCardsPopup").IsOpen<CardsPopup>());
        Assert.False(game.Back().IsOpen<CardsPopup>());
    }
}

/// <summary>
/// The step is written straight into the local preferences of a village that is already open, so
/// the three cases differ in nothing but the step.
/// </summary>
public class TutorialEndTests
{
    const string FreeCardReady = "آماده برداشت", ShopOffer = "کارت بیشتری می‌خواهید؟ بسته‌های من در فروشگاه است.";

    /// <summary>
    /// From its last step the tutorial buys no more cards, so the shop counts down to the free card; only once it is over does the
    /// card list point at the shop and do the plates fade.
    /// </summary>
    [Theory]
    [InlineData(23, false, false, false)]
    [InlineData(24, true, false, false)]
    [InlineData(25, true, true, true)]
    public void What_the_screens_show_at_the_tutorials_end(int step, bool freeCardCounts, bool shopOffered, bool platesFade)
    {
        using var game = GameDriver.AtVillage().Arrange(player => (player.Cards, player.FreeCardTime) = ([new() { KindId = 2 }], 0));
        PlayerPrefs.TutorialStep = step;
        var plate = game.Find<VillageGround>().Badges[0].NamePlate;
        // Starts from a fully opaque plate, so that an alpha below .95 two seconds later can only
        // come from fading.
        plate.Tint = plate.Tint with { A = 1 };
        game.Wait(2);
        Assert.Equal(platesFade, plate.Tint.A < .95f);

        Assert.Equal(freeCardCounts, game.Tap("OpenShop").Wait(1).Texts<ShopPopup>().Contains(FreeCardReady));
        Assert.Equal(shopOffered, game.Back().Tap("ShowCardsPopup").Texts<CardsPopup>().Contains(ShopOffer));
    }
}
