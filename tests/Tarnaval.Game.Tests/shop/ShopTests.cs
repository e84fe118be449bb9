/*
 * Exercises the shop's pages: rewarded videos, gift codes, the number of cells, support and
 * prices. Each test starts its own village, with a store, language or edited catalogue where it
 * matters, and then goes through the shop by taps. Several compare what the client shows with what
 * is saved, and the video test also posts an action without the client's own check.
 */
namespace Tarnaval.Game.Tests.Shop;

public class ShopTests
{
    [Fact]
    public void A_video_gives_energy_only_when_watched_to_its_end_and_only_up_to_the_days_allowance()
    {
        // Four videos already count for today, so just one more pays, which makes the day's
        // allowance five.
        using var game = GameDriver.AtVillage().Arrange(player => (player.VideoDay, player.VideosWatched) = (Calendar.DayOf(QuorPrefs.ServerTime), 4));
        var energy = game.Saved.Energy;
        game.Tap("OpenShop").Tap("ShowEnergys").Tap("ShowVideoAd").Tap("Cancel");
        Assert.Empty(game.Network.Sent("shoppi/vidden"));

        // The sheet must run its whole length before Collect; the earlier Cancel sent no request
        // at all.
        game.Tap("ShowVideoAd").Wait(VideoSheet.Seconds).Tap("Collect");
        Assert.Equal("cc0d=shoppi&ccto=vidden", game.Network.Sent("shoppi/vidden").Single().Own);
        Assert.Equal(energy + 6, QuorPrefs.GetInt("iuen"));

        game.Tap("ShowVideoAd");
        Assert.Equal(("ظرفیت نمایش ویدئو امروز به پایان رسیده است", false), (game.Toasts[^1], game.Phone.Covered));
        // The button is now stopped by a toast, so the action is posted directly to show that the
        // saved energy stays at +6 without the client's check.
        QuorConnect.POST(Form.Action("shoppi", "vidden"), null);
        Assert.Equal(energy + 6, game.Settle().Saved.Energy);
    }

    [Fact]
    public void A_gift_code_pays_once_and_a_wrong_one_keeps_the_dialog_open()
    {
        using var game = GameDriver.AtVillage().Tap("OpenShop");
        var crystal = game.Saved.Count(Item.Crystal);
        game.Tap("GiftCodeEnter").Type("nonsense").Tap("Btclick");
        Assert.Equal("cc0d=shoppi&ccto=ggoof&kod=nonsense", game.Network.Sent("shoppi/ggoof").Single().Own);

        // A leading space and lower case are accepted, and the same code in capitals then counts
        // as used. The wrong, the accepted and the repeated code each give a different toast,
        // hence three.
        Assert.False(game.Tap("Input").Type(" tarnaval").Tap("Btclick").IsOpen<InputPopup>());
        Assert.True(game.Tap("GiftCodeEnter").Type("TARNAVAL").Tap("Btclick").IsOpen<InputPopup>());
        Assert.Equal((crystal + 50, 3), (QuorPrefs.GetInt("ucr"), game.Toasts.Distinct().Count()));
    }

    [Fact]
    public void A_page_shows_as_many_cells_as_it_has_entries_and_room_for()
    {
        using var game = GameDriver.AtVillage();
        // The edit comes before the shop is opened, so the first catalogue it reads is the changed
        // one.
        game.Network.Edit("shoppi/ditor", catalogue =>
        {
            catalogue["crystal"] = Json.Array(catalogue["crystal"].Take(2));
            catalogue["coins"] = Json.Array([.. catalogue["coins"], .. catalogue["coins"]]);
            catalogue["cards"] = Json.Array([.. catalogue["cards"], .. catalogue["cards"]]);
            (catalogue["frst"], catalogue["sup"]) = ("1", "1");
        });
        game.Tap("OpenShop");

        // Two crystal entries give two cells, while the doubled card and coin lists show six each.
        // With frst and sup at "1", the line about a doubled first purchase is gone and
        // OpenSupport can be tapped.
        Assert.Equal(6, game.World.FindAll<CardsPack>().Count());
        Assert.Equal(2, game.Tap("ShowCrystals").World.FindAll<MoneyPack>().Count());
        Assert.Equal(6, game.Tap("ShowCoins").World.FindAll<MoneyPack>().Count());
        Assert.DoesNotContain("نخستین خرید سکه دو برابر است!", game.Texts());
        Assert.True(game.CanTap("OpenSupport"));
    }

    [Theory]
    [InlineData("gog", false)]
    [InlineData("baz", true)]
    public void Support_is_a_web_page_or_in_a_stores_build_a_check_that_can_be_repeated(string store, bool check)
    {
        using var game = GameDriver.AtVillage(new() { Store = store }).Tap("OpenShop").Tap("OpenSupport");
        Assert.Equal(!check, game.IsOpen<WebView>());
        if (!check)
            return;
        // A second round through the dialog must bring a second toast, which shows that the first
        // check does not block later ones.
        game.Tap("ButtonclickOK").Tap("OpenSupport").Tap("ButtonclickOK");
        Assert.Equal(2, game.Toasts.Count(toast => toast.StartsWith("تمامی خرید", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("fa", "19,000 تومان")]
    [InlineData("en", "$0.99")]
    public void The_platforms_price_is_shown_in_any_language_but_Persian(string language, string price)
    {
        using var game = GameDriver.AtVillage(new() { Language = language }).Tap("OpenShop").Tap("ShowChoobs");
        // The same page gives its price in toman for Persian and in dollars for English.
        Assert.Contains(price, game.Texts<ShopPopup>());
    }

    [Fact]
    public void The_stores_list_what_the_server_sells_at_its_prices()
    {
        using var game = GameDriver.AtVillage(new() { Language = "en" });
        // Both sides are sorted, so only the pairs of id and price have to agree, not the order of
        // the lists.
        Assert.Equal(
            Product.All.Select(product => $"{product.Id} {product.Toman:N0} toman").Order(),
            StoreListing.Products(inToman: true).Select(product => $"{product.Id} {product.Price}").Order());
    }
}
