/*
 * Opens the village's popups and sets what the game shows against what the server allows. Replies
 * are edited or refused through the driver's network before the tap that fetches them. The tests
 * then look at toasts, texts, requests and the saved player. The recurring rule is that the
 * server's own figures decide, and that a refused load leaves the earlier state in place.
 */
namespace Tarnaval.Game.Tests.Village;

public class VillagePopupTests
{
    [Fact]
    public void The_command_centre_asks_for_nothing_that_cannot_be_had()
    {
        using var game = GameDriver.AtVillage().Arrange(player => (player.FlagLevels[0], player.ItemCounts[(int)Item.Stone]) = (12, 9));
        game.Tap("MarkazFarmandehi").Tap("Flag-g/Upgrade").Tap("CCUpgrade");
        Assert.Equal(["خطا : کمبود منابع یا محدودیت حداکثر ارتقا"], game.Toasts);
        // Both upgrades are out of reach, and the game stops them itself: nothing is posted.
        Assert.Empty(game.Network.Sent("cencom/upgzaz").Concat(game.Network.Sent("cencom/upccm")));

        // The server goes by its own limit, whatever the game believes.
        game.Network.Edit("cencom/ccdd", reply => reply["cg"][6] = true);
        // Reopening the popup fetches the edited reply, so the game now lets the tap through. The
        // refusal then comes from the server, and the flag stays at 12.
        game.Back().Tap("MarkazFarmandehi").Tap("Flag-g/Upgrade");
        Assert.Equal(("نخست مرکز فرماندهی را ارتقا دهید", 12), (game.Toasts[^1], game.Saved.FlagLevels[0]));
    }

    [Fact]
    public void A_refused_load_of_the_command_centre_keeps_what_was_drawn()
    {
        using var game = GameDriver.AtVillage().Tap("MarkazFarmandehi");
        var before = game.Texts<TownHallPopup>();
        game.Network.Refuse("cencom/ccdd");
        // The refusal meets the load that follows this tap, and the popup goes on showing its
        // earlier texts. The next tap works as usual; Flag-b is index 2 of the flag levels.
        Assert.Equal(before, game.Tap("Flag-b/Upgrade").Texts<TownHallPopup>());
        Assert.Equal(3, game.Tap("Flag-b/Upgrade").Saved.FlagLevels[2]);
    }

    [Fact]
    public void The_storehouse_lists_what_the_server_counts_and_a_refusal_replaces_nothing()
    {
        using var game = GameDriver.AtVillage();
        game.Network.Refuse("getitom");
        game.Tap("ShowGItemsPopup").Back();
        // The refused list has not wiped the count that was known before.
        Assert.Equal(120, QuorPrefs.ItemCount((int)Item.Brick));

        // A count of zero gives no row, and 12 replaces the 120 bricks of item 4. The extra key
        // it99 must not keep the rest of the list, down to item 30, from being drawn.
        game.Network.Edit("getitom", reply => (reply["it3"], reply["it4"], reply["it99"]) = (0, 12, 5));
        game.Tap("Anbar");
        Assert.Empty(game.Named("Item3"));
        Assert.Equal(["12", "خشت"], game.Texts(game.Named("Item4").Single()));
        Assert.Equal(12, QuorPrefs.ItemCount((int)Item.Brick));
        Assert.True(game.Reveal("Item30").CanTap("Item30"));
    }

    [Fact]
    public void A_chest_pays_from_the_servers_table_once_and_only_when_it_is_full()
    {
        using var game = GameDriver.AtVillage();
        var coins = game.Saved.Count(Item.Coins);
        game.Tap("EventChest2").Tap("ItemBoxPopup/Collect").Tap("ItemBoxPopup/Collect");
        // Both taps are answered alike, so the popup stays open after the first refusal.
        Assert.Equal(2, game.Toasts.Count(toast => toast == "تا باز شدن این صندوق 4 بار دیگر مانده است"));
        Assert.DoesNotContain("Collect1", game.Sounds);

        // The game's own copy of the box is made to promise 999,999. What arrives is 1100, so the
        // amount does not come from the box that is posted.
        var box = EventChest.Of(1).Box;
        box["itmz"] = Json.Array([Json.Array(0, 999_999)]);
        game.Back().Tap("EventChest1").Tap("ItemBoxPopup/Collect");
        // The same box is opened by hand once more after it was collected, to show that a second
        // collection is refused and adds nothing.
        QuorPlugins.ShowItemBoxPopup().Init(box, null);
        game.Tap("ItemBoxPopup/Collect");
        Assert.Equal(("این صندوق پیش‌تر باز شده است", coins + 1100), (game.Toasts[^1], game.Saved.Count(Item.Coins)));
    }

    [Fact]
    public void The_news_shows_the_servers_text_and_only_its_working_buttons_lead_anywhere()
    {
        // The driver starts before the village because the edited settings have to be in place
        // when the game loads them.
        using var game = new GameDriver();
        game.Network.Edit("fsett", reply =>
        {
            (reply["updurl"], reply["newup"]["btshow"], reply["newup"]["upbt1"]) = ("https://example.org/update", 1, Json.Array(1, 99, "myk"));
            reply["newup"]["upbt2"] = Json.Array("1", 2, "https://example.org/news");
        });
        game.ReachVillage().Phone.Intents.Installed.Clear();
        Assert.Contains("تازه‌های ترنوال", game.Tap("ShowNewUpdatePopup").Texts<NewUpdatePopup>());
        // Two taps open one link, the update's. The second button opens nothing while its first
        // entry is the text "1".
        Assert.Equal(["https://example.org/update"], game.Tap("Bt2Click").Tap("Bt1Click").OpenedLinks);

        // With the number 1 in place of the text, the same button opens its own link.
        QuorPrefs.NewUp["upbt2"][0] = 1;
        Assert.Equal("https://example.org/news", game.Back().Tap("ShowNewUpdatePopup").Tap("Bt2Click").OpenedLinks[^1]);
    }
}
