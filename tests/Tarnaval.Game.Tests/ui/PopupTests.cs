/*
 * Checks which popup answers the back key, and when none may. xUnit creates the class anew for
 * each test, so every case gets its own village in the game field and disposes of it afterwards.
 * The static case lists cannot reach that field, so they hold functions that take the game: one
 * opens the screens, others tell whether they are open.
 */
namespace Tarnaval.Game.Tests.Ui;

public sealed class PopupTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtVillage();

    TouchCamera Camera => game.World.Canvas.Tree().OfType<TouchCamera>().Single();

    [Fact]
    public void The_village_rests_under_its_popups_and_each_back_press_closes_the_topmost()
    {
        game.Reveal("Makhfigah").Tap("Makhfigah").Tap("Variz");
        // The village's own buttons are gone while popups cover it, and the camera cannot be
        // dragged until the last popup has closed.
        Assert.Empty(game.Named("ShowCardsPopup"));
        game.Tap("InputPopup/Exit");
        Assert.False(((IDraggable)Camera).CanDrag);

        game.Tap("Variz").Back();
        Assert.True(game.IsOpen<MakhfigahPopup>() && !game.IsOpen<InputPopup>());
        Assert.False(((IDraggable)Camera).CanDrag);
        game.Back();
        Assert.False(game.IsOpen<QuorPopup>());
        Assert.True(((IDraggable)Camera).CanDrag && game.CanTap("ShowCardsPopup"));
    }

    /// <summary>
    /// Each opens one screen and then another above it, which takes so many presses to close: the press before the last leaves
    /// the map's area for the whole map. Each press must change what can be tapped, the last must close the upper screen only,
    /// and one more the lower.
    /// </summary>
    public static TheoryData<string, Func<GameDriver, GameDriver>, int, Func<GameDriver, bool>, Func<GameDriver, bool>> Stacks => new()
    {
        { "the web view over the settings", game => game.Tap("ShowSettingPopup").Tap("OpenTelegramSupport"), 1,
            game => game.IsOpen<SimulatedWebView>(), game => game.IsOpen<SettingPopup>() },
        { "the raid over the adventure hub", game => game.Tap("ShowAdventurePopup").Tap("Enter_Gharat"), 1,
            game => game.IsOpen<GharatPopup>(), game => game.IsOpen<AdventurePopup>() },
        { "a card's details over the card list", game => game.Tap("ShowCardsPopup").Wait(1).Tap($"Card{game.Find<CardsPopup>().CardItemDataList[0].cInd}"), 1,
            game => game.IsOpen<CardPopup2>(), game => game.IsOpen<CardsPopup>() },
        { "the map over the adventure hub", game => game.Tap("ShowAdventurePopup").Tap("Enter_Fath").Wait(1), 1,
            game => game.IsOpen<MapPopup>(), game => game.IsOpen<AdventurePopup>() },
        { "an area of the map over the adventure hub", game => game.Tap("ShowAdventurePopup").Tap("Enter_Fath").Tap("CURRENTBt").Wait(1.5f), 2,
            game => game.IsOpen<MapPopup>(), game => game.IsOpen<AdventurePopup>() },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void Back_presses_close_only_the_topmost_screen(
        string stack, Func<GameDriver, GameDriver> open, int presses, Func<GameDriver, bool> upper, Func<GameDriver, bool> lower)
    {
        open(game);
        // Both screens must be open at the start, or the later checks that one has closed would
        // prove nothing.
        Assert.True(upper(game) && lower(game), stack);
        for (var press = 1; press <= presses; press++)
        {
            var before = Tappable();
            // As a player would, once what the press set going has come to rest.
            game.Back().Wait(1);
            Assert.False(before.SetEquals(Tappable()), $"{stack}: press {press} of {presses} changes nothing");
            // The comparison binds before the equality, so the upper screen must be open exactly
            // while presses remain. With two presses, it is still open after the first and closed
            // after the second.
            Assert.True(upper(game) == press < presses && lower(game), $"{stack}: after press {press} of {presses}");
        }

        game.Back();
        Assert.False(lower(game), stack);

        // Builds a new set on each call, so the one taken before a press is a snapshot that later
        // changes do not touch.
        HashSet<Node> Tappable() => [.. game.World.Canvas.Tree().Where(node => node.Shown && node is ITappable)];
    }

    [Fact]
    public void The_back_key_leaves_open_a_notice_that_has_no_close_button()
    {
        // The error reply brings up a notice over the popup; the back key must close neither the
        // notice nor what lies under it.
        game.Network.Replace("gbee2", """{"errr":"x","errr2":"Your session has ended"}""");
        game.Reveal("Makhfigah").Tap("Makhfigah");
        Assert.True(game.Back().IsOpen<SimplePopUp>() && game.IsOpen<MakhfigahPopup>());

        using var outdated = new GameDriver(new() { Gate = Gate.Update });
        Assert.True(outdated.Wait(20).Back().IsOpen<UpdatePopup>());
    }

    [Fact]
    public void During_a_cave_run_the_back_key_leaves_the_run_only_and_the_hub_stays()
    {
        game.Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1).Tap("Enter_Ghar1").Wait(1).Tap("AutoChoose").Tap("StartWar").Wait(1);
        Assert.True(game.IsOpen<GharFloorPopup>());
        game.Back();
        Assert.True(!game.IsOpen<GharFloorPopup>() && game.IsOpen<AdventurePopup>());
        // Leaving by the back key must not report the run as ended.
        Assert.Empty(game.Network.Sent("advven/endghv3"));
    }

    /// <summary>A screen of each kind that answers the back key, opened, at the tutorial's last step by the server's count and before it.</summary>
    public static TheoryData<string, Func<GameDriver, GameDriver>, Func<GameDriver, bool>, int> HeldBack()
    {
        var data = new TheoryData<string, Func<GameDriver, GameDriver>, Func<GameDriver, bool>, int>();
        foreach (var step in (int[])[PlayerPrefs.TutorialLastStep, PlayerPrefs.TutorialLastStep - 1])
        {
            data.Add("a popup", game => game.Tap("ShowCardsPopup"), game => game.IsOpen<CardsPopup>(), step);
            data.Add("the caves", game => game.Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1.5f), game => game.IsOpen<CavePanel>(), step);
            // The reveal ignores Exit until it has finished, so the case waits for a tappable
            // Exit; otherwise a popup that stayed open would say nothing about the tutorial.
            data.Add("a card's reveal", game => game.Arrange(player => player.ItemCounts[ItemIndex.Coins] = 40_000).Tap("OpenShop").Wait(.5f)
                .Tap("CardPack1/Buy").WaitUntil(() => game.CanTap("OpenNewCardPackPopup/Exit"), "the reveal's end"),
                game => game.IsOpen<OpenNewCardPackPopup>(), step);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(HeldBack))]
    public void Until_the_server_has_the_tutorials_last_step_the_back_key_reaches_no_screen(
        string screen, Func<GameDriver, GameDriver> open, Func<GameDriver, bool> isOpen, int step)
    {
        Assert.True(isOpen(open(game)), screen);
        QuorPrefs.SetInt("hlp", step);
        // At the last step the press closes the screen; one step earlier the screen stays.
        Assert.Equal(step < PlayerPrefs.TutorialLastStep, isOpen(game.Back().Wait(.5f)));
    }

    [Theory]
    [InlineData(24, true)]
    [InlineData(23, false)]
    public void After_the_tutorial_a_popup_stays_while_an_action_is_in_flight(int step, bool stays)
    {
        // The delay has to outlast the Wait(16) below, so that Exit is called while gbee2 is still
        // unanswered.
        game.Network.Delay("gbee2", 20);
        game.Reveal("Makhfigah").Tap("Makhfigah");
        QuorPrefs.SetInt("hlp", step);
        // The village's own timers ask quietly meanwhile, and their replies must not end the wait.
        var quiet = game.Network.Requests.Count;
        game.Wait(16);
        // Guards the premise: a quiet request must really have been made during the wait, or the
        // case would not show that such replies leave the action pending.
        Assert.Contains(game.Network.Requests.Skip(quiet), request => request.Action == "qorj1i/urnk");
        game.Find<MakhfigahPopup>().Exit();
        game.Wait(5);
        // At step 24 the refused Exit is dropped, not carried out later, and a toast asks the
        // player to wait. At step 23 the popup closes in spite of the pending action.
        Assert.Equal(stays, game.IsOpen<MakhfigahPopup>());
        Assert.Equal(stays, game.Toasts.Contains("در حال انجام عملیات ... صبر کنید"));
    }

    /// <summary>
    /// Missing coins lead to the coin page and missing energy to the energy page; a toast naming
    /// both goes to energy under a general title. Missing wheat offers no way to the shop.
    /// </summary>
    [Theory]
    [InlineData("خطا : موجودی سکه شما کافی نیست", "Coins", "موجودی سکه ناکافی")]
    [InlineData("خطا : انرژی شما کافی نیست. به 3 انرژی نیاز دارید", "Energys", "موجودی انرژی ناکافی")]
    [InlineData("انرژی و سکه کافی ندارید", "Energys", "موجودی ناکافی")]
    [InlineData("گندم کافی ندارید", null, null)]
    public void A_toast_about_missing_coins_or_energy_leads_to_the_shop(string toast, string? page, string? title)
    {
        QuorPlugins.ShowToast(toast);
        Assert.Equal(page != null, game.IsOpen<SimplePopUp2>());
        if (page == null)
            return;
        Assert.Contains(title, game.Texts<SimplePopUp2>());
        // Without settling, the stored page and the single shop popup are checked right after the
        // tap, and the toast's disappearance is timed separately.
        game.Tap("ButtonclickOK", settle: false);
        Assert.Equal((page, "none", 1), (PlayerPrefs.GetString("shop"), PlayerPrefs.GetString("item"), game.World.FindAll<ShopPopup>().Count()));
        Assert.False(game.Wait(2.4f).IsOpen<QuorToast>());
    }

    public void Dispose() => game.Dispose();
}
