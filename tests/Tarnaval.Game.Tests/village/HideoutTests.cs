/*
 * Works the hideout's popup by taps and typing, and compares the requests it posts and the saved
 * player with what should have changed. OpenHideout arranges the player first, if asked to, then
 * brings the building into reach and opens it. Tests note the saved state before they act, so they
 * check differences instead of fixed totals.
 */
namespace Tarnaval.Game.Tests.Village;

public class HideoutTests
{
    [Fact]
    public void Coins_go_in_and_out_and_are_still_there_after_a_restart()
    {
        using var game = OpenHideout();
        var before = game.Saved;

        game.Tap("Variz").Type("۲۵۰۰").Tap("Btclick");
        // The Persian digits for 2500 are posted just as typed. That they were read as a number
        // shows after the restart, where 2500 in and 500 out leave 2000.
        Assert.Equal("cc0d=ubee2&ccto=vrzz&mg=۲۵۰۰", game.Network.Sent("ubee2/vrzz").Single().Own);
        Assert.False(game.IsOpen<InputPopup>());
        game.Tap("Bardasht").Type("500").Press(Key.Enter);

        game.Restart().ReachVillage().Reveal("Makhfigah").Tap("Makhfigah");
        Assert.Contains($"{before.HiddenCoins + 2000}", game.Texts<MakhfigahPopup>());
        Assert.Equal(before.Count(Item.Coins) - 2000, QuorPrefs.GetInt("uco"));
    }

    [Fact]
    public void A_bad_amount_is_refused_with_a_reason_and_moves_no_coin()
    {
        using var game = OpenHideout();
        var before = game.Saved;
        foreach (var button in (string[])["Variz", "Bardasht"])
        {
            game.Tap(button);
            // Empty, negative, zero, not a number, and too big for an int. The last, 200000, is
            // well formed, so its refusal cannot come from reading the digits.
            foreach (var amount in (string[])["", "-5", "0", "12x", "99999999999999", "200000"])
            {
                game.Toasts.Clear();
                game.Tap("Input").Type(amount).Tap("Btclick");
                // Toasts are cleared before each try, so one toast here belongs to this amount.
                // The popup stays open with the text still in it, ready to be corrected.
                Assert.Single(game.Toasts);
                Assert.Equal(amount, game.Find<InputPopup>().Input.Text);
            }

            game.Tap("InputPopup/Exit");
        }

        Assert.Equal((before.HiddenCoins, before.Count(Item.Coins)), (game.Saved.HiddenCoins, game.Saved.Count(Item.Coins)));
    }

    [Fact]
    public void An_upgrade_is_charged_once_and_the_next_cannot_be_asked_for_without_its_price()
    {
        using var game = OpenHideout(player => player.ItemCounts[ItemIndex.Wood] = 2200);
        // The first tap is not settled, so the second comes while the upgrade may still be under
        // way. The third comes after it, when 40 wood is left of 2200 and the next level needs
        // 2.94K.
        game.Tap("Upgrade", settle: false).Tap("Upgrade").Tap("Upgrade");

        Assert.Single(game.Network.Sent("ubee2/upg"));
        Assert.Equal((6, 40), (game.Saved.HideoutLevel, game.Saved.Count(Item.Wood)));
        Assert.Contains("2.94K/40", game.Texts<MakhfigahPopup>());
    }

    [Fact]
    public void A_refused_load_leaves_the_title_and_the_buttons_working()
    {
        using var game = GameDriver.AtVillage();
        game.Network.Refuse("gbee2");
        Assert.Contains("مخفیگاه", game.Reveal("Makhfigah").Tap("Makhfigah").Texts<MakhfigahPopup>());
        // The refused load does not block the popup: a deposit of 5 still goes through and its
        // total is shown.
        Assert.Contains("12005", game.Tap("Variz").Type("5").Tap("Btclick").Texts<MakhfigahPopup>());
    }

    static GameDriver OpenHideout(Action<Player>? arrange = null) => GameDriver.AtVillage().Arrange(arrange ?? (_ => { })).Reveal("Makhfigah").Tap("Makhfigah");
}
