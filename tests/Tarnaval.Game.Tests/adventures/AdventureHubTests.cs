/*
 * Checks the adventure hub's entrances: countdown text, coin price and lord's level decide what
 * opens. Each case arranges the player or a server reply before the hub is opened, then taps and
 * reads toasts and popups.
 */
namespace Tarnaval.Game.Tests.Adventures;

public class AdventureHubTests
{
    const string Inactive = "این بخش غیر فعال است";

    [Fact]
    public void A_closed_entrance_counts_down_in_days_and_lets_nobody_in()
    {
        using var game = GameDriver.AtVillage();
        // 90061 seconds are 1 day, 1 hour, 1 minute and 1 second; the text may already have lost a
        // second when it is read.
        game.Network.Replace("advven/adw", $$"""[{"st":0,"type":"time","top":"in {0}","tim":{{QuorPrefs.ServerTime + 90061}},"qars":[{"st":1}]}]""");
        game.Tap("ShowAdventurePopup");
        Assert.Equal("cc0d=advven&ccto=adw", game.Network.Sent("advven/adw").Single().Own);
        Assert.Contains(game.Texts<AdventurePopup>(), text => text is "in 01:01:01:01" or "in 01:01:01:00");

        game.Toasts.Clear();
        game.Tap("Enter_Ghar").Tap("Enter_Gharat").Tap("Enter_FridayQool").Tap("Enter_ClanWar");
        Assert.Equal([Inactive, Inactive, Inactive, Inactive], game.Toasts);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_raid_asks_for_the_coins_of_a_coin_spy(int missing, bool opens)
    {
        using var game = GameDriver.AtVillage();
        var price = QuorPrefs.GC["sgc"]["qrt"]["ligzn"][QuorPrefs.GetInt("rlig")]["cjco"].Int;
        // With nothing missing the player holds exactly the price, which is enough; one coin less
        // keeps the raid shut.
        game.Arrange(player => player.ItemCounts[ItemIndex.Coins] = price - missing).Tap("ShowAdventurePopup").Tap("Enter_Gharat");
        Assert.Equal(opens, game.IsOpen<GharatPopup>());
    }

    [Fact]
    public void Caves_open_with_the_lords_level()
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.Level = 6).Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1).Tap("Enter_Ghar3");
        Assert.Equal(Inactive, game.Toasts[^1]);
        game.Tap("Enter_Ghar2");
        Assert.Equal((2, true), (QuorPrefs.GetInt("gharn"), game.IsOpen<GharChooseCardPopup>()));

        // Writing the cave number directly passes by the closed entrance, so the refusal has to
        // come at the start of the war, and the button must stay usable afterwards.
        QuorPrefs.SetInt("gharn", 3);
        game.Tap("AutoChoose").Tap("StartWar");
        Assert.Equal(("این غار هنوز باز نشده است", true), (game.Toasts[^1], game.CanTap("StartWar")));
    }
}
