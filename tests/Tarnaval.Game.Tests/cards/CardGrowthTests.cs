/*
 * Checks how a card grows: sacrificing other cards for levels, buying stars, giving copies for
 * merit and raising tracks. Owning replaces the player's cards with a known set whose indexes
 * start at 1, so the numbers in taps and posted fields follow the order of that list. Most checks
 * go through the screens and compare what was posted with the saved player, while AssertRefused
 * posts forged fields straight to the server. The last test compares the level tables of the game
 * and the server.
 */
namespace Tarnaval.Game.Tests.Cards;

public class CardGrowthTests
{
    const int Spearman = 1, Swordsman = 2, Huntress = 5, Leopard = 17, Arash = 64;

    [Fact]
    public void A_card_levels_to_its_gate_buys_the_star_and_gains_merit_and_a_track_each_paid_once()
    {
        using var game = GameDriver.AtVillage().Owning((Huntress, 28, 2), (Huntress, 1, 1), (Huntress, 1, 1), (Huntress, 1, 1), (Huntress, 1, 1));
        var before = game.Saved;

        game.OpenCard(1);
        Assert.False(game.CanTap("UpStar"));
        // The cards are tapped out of order on purpose: the posted list must keep the order of the
        // taps, 3,2,4.
        game.Tap("ShowUpgradePopup").ChooseCards(3, 2, 4);
        Assert.Contains("سطح 29", game.Texts<UpChooseCardPopup>());
        // Card 5 is added and taken out again through its slot, so it must be missing from the
        // request. The second tap on Upgrade comes before the first has settled and must not post
        // again.
        game.ChooseCards(5).Tap("Slot4").Tap("UpChooseCardPopup/Upgrade", settle: false).Tap("UpChooseCardPopup/Upgrade");
        Assert.Equal("cc0d=upcard&cid=5&cin=1&fdaa=3,2,4,", game.Network.Sent("upcard").Single().Own);

        // Indexes go on from the last one given, so the Spearman becomes card 6 and the Huntress
        // card 7.
        game.Arrange(player => Array.ForEach([Spearman, Huntress], kind => player.GiveCard(kind)));
        game.Tap("ShowUpgradePopup").ChooseCards(6).Tap("UpChooseCardPopup/Upgrade").Tap("UpStar");
        Assert.Equal("cc0d=upscard&cr=1", game.Network.Sent("upscard").Single().Own);

        // The first merit step takes a single copy, so card 7 is turned away and is still owned at
        // the end.
        game.Tap("UpShayestegi").ChooseCards(5, 7);
        Assert.Equal("حداکثر تعداد کارت انتخاب شده است", game.Toasts[^1]);
        game.Tap("UpChooseCardPopup/Upgrade").Tap("ButtonclickOK");
        Assert.Equal("cc0d=upshcard&cin=1&fdaa=5,", game.Network.Sent("upshcard").Single().Own);
        // Only the step that was reached shows its bar.
        var steps = game.Find<CardPopup2>().Tree().OfType<MeritStep>();
        Assert.Equal([true, false, false], steps.Select(step => step.Tree().OfType<Bar>().Single().Visible));

        game.Tap("Tab2Bt").Tap("item1/Upgrade").Tap("UniUpgradePopup/Upgrade").Wait(1);
        Assert.Equal("cc0d=unipolo&ccto=item1&xard=1", game.Network.Sent("unipolo/item1").Single().Own);

        var (after, card) = (game.Saved, game.Saved.Card(1));
        Assert.Equal((30, 3, 1, 1), (card.Level, card.Stars, card.Merit, card.Tracks[0]));
        Assert.Equal([1, 7], after.Cards.Select(left => left.Index));
        // Each level costs 60 coins times the level reached: 60 * 29 + 60 * 30 = 3540. The other
        // 600 coins, the powder and the scrolls pay for the star, the merit and the track
        // together, so a step charged twice would show here.
        Assert.Equal(
            [60 * (29 + 30) + 600, 180, 2], new[] { Item.Coins, Item.MagicPowder, Item.WarScroll }.Select(item => before.Count(item) - after.Count(item)));
        // The third LevelUp belongs to the merit step, which shares its sound with a gain in
        // level.
        Assert.Equal(["LevelUp", "LevelUp", "StarUp", "LevelUp", "SkillUp"], game.Sounds.Where(sound => sound.EndsWith("Up")));
        Assert.Contains($"{card.Stats.Power}", game.Texts<HeroStage>());
        Assert.Contains($"{after.Count(Item.MagicPowder)}", game.Texts<CardPopup2>());
        Assert.Contains($"{card.Stats.Power}", game.Tap("CardPopup2/Exit").Texts<CardsPopup>());
    }

    [Fact]
    public void The_chooser_sends_back_a_card_that_is_too_strong_or_leaps_the_star_gate()
    {
        using var game = GameDriver.AtVillage().Owning((Huntress, 19, 1), (Arash, 10, 1), (Leopard, 1, 1), (Huntress, 1, 1));
        // Upgrade is tapped with nothing chosen, then card 2 is too strong, card 3 fits, and card
        // 4 on top of it would pass level 20. That gives three toasts for four actions, with card
        // 3 alone left in the choice.
        game.OpenCard(1).Tap("ShowUpgradePopup").Tap("UpChooseCardPopup/Upgrade").ChooseCards(2, 3, 4);
        Assert.Equal(
            [
                "حداقل یک کارت برای فدا کردن انتخاب کنید.",
                "کارت قویتر را نمیتوانید فدای کارت ضعیف کنید",
                "برای ارتقا به لول بالای 20 ابتدا درجه کارت را ارتقا دهید",
            ],
            game.Toasts);

        // Going from 19 to 20 costs 60 * 20 = 1200 coins, so 1199 is the largest sum that must
        // still fail.
        game.Arrange(player => player.ItemCounts[ItemIndex.Coins] = 1199).Tap("UpChooseCardPopup/Upgrade");
        Assert.Contains("موجودی سکه شما کافی نیست", game.Texts<SimplePopUp>());
        game.Tap("SimplePopUp/Exit").Arrange(player => player.ItemCounts[ItemIndex.Coins] = 1200).Tap("UpChooseCardPopup/Upgrade");
        Assert.Equal("3,", game.Network.Sent("upcard").Single()["fdaa"]);

        game.Tap("ShowUpgradePopup");
        Assert.Equal("برای ارتقای بیشتر ، ابتدا درجه کارت را ارتقا دهید", game.Toasts[^1]);
    }

    [Fact]
    public void The_last_level_ends_the_preview_and_the_level_button()
    {
        using var game = GameDriver.AtVillage().Owning((Spearman, 19, 1), (Huntress, 1, 1), (Spearman, 1, 1));
        // Card 2 is enough to reach level 20, the last one for a Spearman, so card 3 is answered
        // with a toast.
        game.OpenCard(1).Tap("ShowUpgradePopup").ChooseCards(2, 3);
        Assert.Contains("MAX / MAX", game.Texts<UpChooseCardPopup>());
        Assert.Equal("کارت بیش از این لول قابل ارتقا نیست", game.Toasts[^1]);

        Assert.False(game.Tap("UpChooseCardPopup/Upgrade").CanTap("ShowUpgradePopup"));
        // The first tap buys the second star, the last for this card; the second tap must change
        // nothing.
        game.Tap("UpStar").Tap("UpStar");
        Assert.Equal("کارت مورد نظر به حداکثر ستاره رسیده است", game.Toasts[^1]);
        Assert.Equal((20, 2), (game.Saved.Card(1).Level, game.Saved.Card(1).Stars));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 3, true)]
    [InlineData(3, 4, false)]
    public void The_merit_tab_is_marked_while_enough_copies_wait_for_the_next_step(int merit, int copies, bool marked)
    {
        // The next step needs one copy more than the merit already held: 1, 2 and then 3. At merit
        // 3 there is no further step, so even 4 copies leave the tab unmarked.
        using var game = OwningCopies(merit, copies).OpenCard(1);
        Assert.Equal(marked, MeritMarked(game));
    }

    [Fact]
    public void The_copies_given_for_merit_no_longer_count_for_the_next_step()
    {
        using var game = OwningCopies(merit: 0, copies: 2).OpenCard(1);
        // One of two copies is spent, and the one left is short of the 2 that the second step asks
        // for.
        game.Tap("UpShayestegi").ChooseCards(3).Tap("UpChooseCardPopup/Upgrade").Tap("ButtonclickOK");
        Assert.Equal((1, false), (game.Saved.Card(1).Merit, MeritMarked(game)));
    }

    /// <summary>
    /// The Spearman at index 2 is no copy and must not be counted; the copies start at index 3.
    /// Merit is set after Owning, because Owning replaces the cards.
    /// </summary>
    static GameDriver OwningCopies(int merit, int copies) => GameDriver.AtVillage()
        .Owning([(Huntress, 20, 2), (Spearman, 1, 1), .. Enumerable.Repeat((Huntress, 1, 1), copies)])
        .Arrange(player => player.Card(1).Merit = merit);

    static bool MeritMarked(GameDriver game) => game.Named("Tab1Bt").OfType<Tab>().Single().Red.Shown;

    [Fact]
    public void The_server_refuses_what_the_screens_would_not_send()
    {
        using var game = GameDriver.AtVillage()
            .Owning((Huntress, 19, 1), (Huntress, 1, 1), (Huntress, 1, 1), (Swordsman, 1, 1), (Arash, 10, 1), (Leopard, 1, 1))
            .Arrange(player => player.Card(3).Status = Card.OnMission);
        // Twice, itself, busy, not owned, none, another colour, stronger.
        foreach (var cards in (string[])["2,2,", "1,", "2,3,", "2,99,", "", "4,", "5,"])
        {
            game.AssertRefused("cc0d=upcard&cid=5&cin=1&fdaa=" + cards);
            game.AssertRefused("cc0d=upshcard&cin=1&fdaa=" + cards);
        }

        // Either card could be given alone, but together they would carry card 1 from level 19
        // past the gate at 20 while it has one star.
        game.AssertRefused("cc0d=upcard&cid=5&cin=1&fdaa=2,6,");
        game.AssertRefused("cc0d=upscard&cr=1");
        game.AssertRefused("cc0d=unipolo&ccto=item1&xard=1");
        // The gear requests name a slot, or a slot and a gear number joined by a comma.
        // AssertRefused also compares the holdings before and after, so a refusal that still took
        // something would fail.
        game.AssertRefused("cc0d=gigir&ccto=uupjaj&cin=1&dtt=1");
        game.AssertRefused("cc0d=gigir&ccto=deeel&cin=1&dtt=1,1");
        game.AssertRefused("cc0d=gigir&ccto=chooo&cin=1&dtt=1,9");
        game.AssertRefused("cc0d=gigir&ccto=tabdd&dtt=1,7");
        game.AssertRefused("cc0d=gigir&ccto=tabdd&dtt=7,1");
    }

    [Fact]
    public void A_refused_or_unsent_upgrade_leaves_every_control_usable()
    {
        using var game = GameDriver.AtVillage().Owning((Arash, 40, 4), (Arash, 45, 4), (Spearman, 1, 1)).OpenCard(2);
        game.Network.Refuse("upcard");
        game.Tap("ShowUpgradePopup").ChooseCards(3).Tap("UpChooseCardPopup/Upgrade");
        game.Network.Refuse("unipolo/item1");
        game.Tap("Tab2Bt").Tap("item1/Upgrade").Tap("UniUpgradePopup/Upgrade");
        Assert.True(game.CanTap("item1/Upgrade"));
        Assert.DoesNotContain(game.Sounds, sound => sound.EndsWith("Up"));

        // The busy overlay would take a real tap on the second tile.
        game.Network.Delay("unipolo/item1", 2);
        game.Tap("item1/Upgrade").Tap("UniUpgradePopup/Upgrade");
        game.Named("item2/Upgrade").OfType<Button>().Single().Press();
        // Calls the popup directly while the first request is still under way. Only item1 may be
        // raised, and by one step, as the saved tracks show further down.
        game.Find<UniUpgradePopup>().Upgrade();
        Assert.Equal((0, 1), (game.Named("item1/Upgrade").Count(), game.Named("item2/Upgrade").Count()));

        game.Wait(3).Tap("CardPopup2/Exit");
        Assert.Equal([1, 0, 0, 0], game.Saved.Card(2).Tracks);
        Assert.False(game.IsOpen<CardPopup2>());
    }

    [Fact]
    public void Opening_the_details_during_the_entrance_leaves_no_card_half_drawn()
    {
        using var game = GameDriver.AtVillage();
        // Stops in the middle of the entrance animation: the cards have arrived, but the cells are
        // still moving. CardClick is called directly so that no tap waits for the screen to
        // settle.
        var list = game.Tap("ShowCardsPopup", settle: false).WaitUntil(() => CardsPopup.instance?.UCList.Count > 0).Wait(.2f).Find<CardsPopup>();
        list.CardClick(list.CardItemDataList[0]);
        Assert.All(
            list.Tree().OfType<CardItem>().Where(cell => cell.Shown), cell => Assert.Equal((1, default), (cell.Children[0].Alpha, cell.Children[0].Position)));
    }

    [Fact]
    public void The_game_and_the_server_agree_on_every_level()
    {
        using var game = GameDriver.AtVillage();
        foreach (var rarity in Rarity.All)
        {
            // Tests both sides of each threshold, where an error of one would show. The range runs
            // from level 2 to one past the top, so experience beyond the last level is covered
            // too, and 0 is added for the start.
            var edges = Enumerable.Range(2, rarity.TopLevel).SelectMany(level => new[] { rarity.ExperienceAt(level) - 1, rarity.ExperienceAt(level) });
            Assert.All(edges.Prepend(0), experience => Assert.Equal(rarity.LevelAt(experience), QuorPlugins.CardExp2Level(rarity.MaxStars, experience)));
        }
    }
}
