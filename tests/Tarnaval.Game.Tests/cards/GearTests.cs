/*
 * Follows war gear through the card's third tab and the forge: made from lesser gear, worn in a
 * slot, strengthened and taken off. A gear's key joins its slot and number, so key "112" is posted
 * as "1,12". Shown bonuses are compared with the saved stats, and costs are summed over the whole
 * run.
 */
namespace Tarnaval.Game.Tests.Cards;

public class GearTests
{
    [Fact]
    public void Forged_gear_is_worn_adds_what_it_shows_and_comes_off_again()
    {
        using var game = GameDriver.AtVillage().Owning((65, 30, 3)).Arrange(player => player.Gear = new() { ["111"] = 2 });
        var before = game.Saved;

        game.OpenCard(1).Tap("Tab3Bt").Tap("Slot2").Tap("Upgrade_jaygah").Tap("jChooseGear");
        Assert.Equal(["ابتدا یک ابزار جنگی برای جایگاه انتخاب کنید", "از این نوع تجهیزات جنگی موجود ندارید"], game.Toasts);
        // Gear 111 needs two of a lesser gear and the player has none, so this tap posts nothing;
        // the forged requests below begin with 1,12.
        game.Tap("noTajhizgo").Tap("Gear111").Tap("TabdilAction");
        Assert.Contains("2 / 0", game.Texts<AhangariPopup>());
        // Two pieces of 111 become one 112. The double tap must forge it once, or the stock and
        // the costs at the end would be off.
        game.Tap("Gear112").Tap("TabdilAction", settle: false).Tap("TabdilAction").Tap("GBt2").Tap("Gear21").Tap("TabdilAction");
        Assert.Equal(["cc0d=gigir&ccto=tabdd&dtt=1,12", "cc0d=gigir&ccto=tabdd&dtt=2,1"], game.Network.Sent("gigir/tabdd").Select(sent => sent.Own));

        game.Tap("AhangariPopup/Exit").Tap("tajHizCardPop/Exit");
        Assert.Equal((1, 0), (game.Named("Slot2/UpExist").Count(), game.Named("Slot3/UpExist").Count()));
        game.Tap("Slot1").Tap("jChooseGear").Tap("Gear112").Tap("Slot1").Tap("Upgrade_jaygah");
        Assert.Equal("cc0d=gigir&ccto=chooo&cin=1&dtt=1,12", game.Network.Sent("gigir/chooo").Single().Own);
        Assert.Equal("cc0d=gigir&ccto=uupjaj&cin=1&dtt=1", game.Network.Sent("gigir/uupjaj").Single().Own);
        Assert.Equal(["+437", "شمشیر", "1", "+16"], game.Texts(game.Named("Slot1").Single()));
        // The gear gives 437 and the strengthened slot 16, so attack must rise by 453, the same
        // numbers the slot shows.
        Assert.Equal(before.Card(1).Stats.Attack + 437 + 16, game.Saved.Card(1).Stats.Attack);

        var after = game.Tap("Slot1").Tap("jDeleteGear").Saved;
        Assert.Equal("cc0d=gigir&ccto=deeel&cin=1&dtt=1,12", game.Network.Sent("gigir/deeel").Single().Own);
        // Taking the gear off also ends the slot's bonus of 16, so the stats equal those from
        // before.
        Assert.Equal(before.Card(1).Stats, after.Card(1).Stats);
        Assert.Equal(new Dictionary<string, int> { ["111"] = 0, ["112"] = 1, ["21"] = 1 }, after.Gear);
        Assert.Equal([8, 5, 50, 5], new[] { Item.Pearl, Item.Ore, Item.Coins, Item.Whetstone }.Select(item => before.Count(item) - after.Count(item)));
    }

    [Fact]
    public void A_refused_conversion_is_silent_and_more_levels_make_more_cells()
    {
        using var game = GameDriver.AtVillage().Reveal("Kargah").Tap("Kargah");
        game.Network.Refuse("gigir/tabdd");
        // One more entry in the synced list must produce one more cell, Gear113, so the number of
        // cells has to follow the data.
        game.Network.Edit("fsync", reply => reply["g"]["sham"].Add(4));
        game.Tap("Gear12").Tap("TabdilAction");
        Assert.DoesNotContain("GearUp", game.Sounds);
        Assert.Single(game.Named("Gear113"));

        game.Tap("Gear12").Tap("TabdilAction");
        Assert.Contains("GearUp", game.Sounds);
    }
}
