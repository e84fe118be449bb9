/*
 * Plays purchases that go through the bank, from the shop or a direct call of purchase to the
 * toast and the crystals that follow. Village starts a game on one of the payment roads with no
 * crystals, so a count afterwards is what the purchase brought. On the roads that leave the game,
 * Browse takes the part of the browser and hands links and forms straight to the game's server.
 * The tests then compare the toasts, the requests sent, the saved player and the local
 * preferences.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tarnaval.Game.Tests.Shop;

public class BankTests
{
    [Fact]
    public void The_bank_needs_a_valid_mobile_number_first()
    {
        // The saved number has the right length but ends in a letter, so the shop has to ask for
        // another before it lets the player pay.
        using var game = Village(PaymentRoad.ByStore).Arrange(player => player.Mobile = "0900123456X");
        // Four digits are turned down by the game itself: the toast appears and no "samob" request
        // leaves.
        game.Tap("OpenShop").Tap("ShowCrystals").Tap("CrystalPack/Buy").Tap("ButtonclickOK").Type("0900").Tap("SaveMob");
        Assert.Equal(("شماره موبایل معتبر وارد کنید : 09xxxxxxxxx", 0), (game.Toasts[^1], game.Network.Sent("samob").Count));

        // Eleven digits that do not start with 09 do get sent, and are refused only then. The
        // saved number stays as it was.
        game.Tap("mobinput").Type("12345678901").Tap("SaveMob");
        Assert.Equal($"cc0d=samob&mob=12345678901&did={game.Phone.Device.Id}", game.Network.Sent("samob").Single().Own);
        Assert.Equal(("این شماره موبایل درست نیست", "0900123456X"), (game.Toasts[^1], game.Saved.Mobile));

        // Spaces, Persian digits and the country code are all accepted: "+98" becomes a leading 0,
        // which gives 09001234567. With that saved, the same Buy button now leads to the payment.
        game.Tap("mobinput").Type("+98 ۹۰۰ ۱۲۳۴۵۶۷").Tap("SaveMob").Tap("CrystalPack/Buy");
        Assert.Equal("09001234567", game.Saved.Mobile);
        Assert.Contains("19,000 تومان", game.Texts<PaymentPopup>());
        // Choosing this way and tapping PayBT leaves the popup open.
        Assert.True(game.Tap("WayIrancell").Tap("PayBT").IsOpen<PaymentPopup>());
    }

    /// <summary>
    /// The last row has a second "product" inside the product's own name. It must be taken as one
    /// unknown name and fail, not buy either pack, and its null button means that there is no page
    /// to tap on.
    /// </summary>
    [Theory]
    [InlineData("crystal1", "Pay", "محصول مورد نظر خریداری شد", 100)]
    [InlineData("crystal1", "Cancel", "لغو پرداخت توسط شما", 0)]
    [InlineData("crystal1", "CloseView", "لغو پرداخت توسط شما", 0)]
    [InlineData("crystal1&product=crystal6", null, "پرداخت شما با خطا همراه بود", 0)]
    public void The_page_in_the_game_tells_the_outcome_and_only_a_payment_runs_the_action(string product, string? button, string toast, int crystal)
    {
        using var game = Village(PaymentRoad.BankPage);
        var actions = 0;
        QuorPurchaseHandler.instace!.purchase(product, () => actions++);
        game.Tap("PayBT").Wait(1);
        if (button != null)
            game.Tap(button).Wait(1);

        Assert.Equal([toast], game.Toasts);
        // Dividing by 100 turns the crystals into the expected number of runs of the action: 100
        // gives 1 and 0 gives 0. "item" is back at "none" after every outcome, so no purchase is
        // left marked as under way.
        Assert.Equal((crystal, crystal / 100, "none"), (QuorPrefs.GetInt("ucr"), actions, PlayerPrefs.GetString("item")));
        Assert.True(game.CanTap("OpenShop"));
    }

    /// <summary>
    /// The two roads differ in how the link is come by, and must end alike.
    /// </summary>
    [Theory]
    [InlineData(PaymentRoad.BankBrowser, "ok", "محصول مورد نظر با موفقیت خریداری شد", 100)]
    [InlineData(PaymentRoad.BankLink, "ok", "محصول مورد نظر با موفقیت خریداری شد", 100)]
    [InlineData(PaymentRoad.BankBrowser, "canceled", "پرداخت شما با خطا همراه بوده است", 0)]
    public void A_payment_in_the_browser_counts_once_and_is_found_on_coming_back(PaymentRoad road, string answer, string toast, int crystal)
    {
        using var game = Village(road).Tap("OpenShop").Tap("ShowCrystals").Tap("CrystalPack/Buy").Tap("PayBT");
        // PayBT alone must not leave the game; the link is opened only after the confirmation that
        // follows.
        Assert.Empty(game.OpenedLinks);
        game.Tap("ButtonclickOK").Phone.SetFocused(false);
        // On BankLink the game first sends the "bank" request to the server and opens the link it
        // gets back; on BankBrowser it opens this address itself. What follows "tim=" differs from
        // run to run and is not compared.
        Assert.StartsWith(
            $"http://127.0.0.1/zdrs/bank?uid={game.Phone.Device.Id}&usid={game.Saved.Id}&mob=09000000000&product=crystal1&qrm=yes&tim=",
            road == PaymentRoad.BankLink ? game.Network.Sent("bank").Single().Url : game.OpenedLinks.Single());

        // The form's address is taken from the page itself, as a browser would do.
        var form = Regex.Match(Browse(game, game.OpenedLinks.Single()), "action=\"(.+?)\"").Groups[1].Value;
        Browse(game, form, "answer=" + answer);
        // A second answer must change nothing: after "ok" it may not credit the pack again, which
        // would give 200, and after "canceled" it may not turn the refusal into a payment.
        Browse(game, form, "answer=ok");
        // The game learns of the outcome when it regains the focus. Single below also requires
        // that it tells of it only once.
        game.Wait(1).Phone.SetFocused(true);
        Assert.Equal((toast, crystal), (game.Settle().Toasts.Single(), QuorPrefs.GetInt("ucr")));
    }

    /// <summary>
    /// Closing the page leaves the payment open and brings the dot; Cancel and Pay both finish it
    /// and bring none.
    /// </summary>
    [Theory]
    [InlineData("CloseView", true)]
    [InlineData("Cancel", false)]
    [InlineData("Pay", false)]
    public void A_payment_that_was_left_unfinished_points_to_the_support_once(string button, bool dot)
    {
        using var game = Village(PaymentRoad.BankPage);
        QuorPurchaseHandler.instace!.purchase("crystal1");
        game.Tap("PayBT").Wait(1).Tap(button).Wait(1);
        // The two calls are not interchangeable: the first one opens the shop, and after that look
        // the dot has to be gone in both places.
        Assert.Equal((dot, dot), Dots());
        Assert.Equal((false, false), Dots());

        (bool Village, bool Shop) Dots()
        {
            GamesManager.instance!.LoadBBadgeData();
            game.Settle();
            // Read before the shop is opened, since opening it may already clear the dot in the
            // village.
            var village = HomeManager.instance!.Menu.BuySupportRed.Shown;
            game.Tap("OpenShop");
            var shop = game.Named("BuySupportRed").Any(node => node.Shown);
            // Returns to the village, where the next call has to begin.
            game.Back();
            return (village, shop);
        }
    }

    [Fact]
    public void A_refused_request_for_the_page_opens_nothing()
    {
        // On this road the server is asked before anything opens, so a product that it does not
        // know ends in a toast, without the confirmation popup.
        using var game = Village(PaymentRoad.BankLink);
        QuorPurchaseHandler.instace!.purchase("unheard-of");
        game.Tap("PayBT");
        Assert.Equal(("این سفارش شناخته نشد", false), (game.Toasts.Single(), game.IsOpen<SimplePopUp2>()));
    }

    [Fact]
    public void Nobody_orders_for_an_account_that_lives_on_another_device()
    {
        using var game = Village(PaymentRoad.BankPage);
        // The account is this player's own but the device is another one, so the page comes
        // without a form and there is nothing to pay with.
        Assert.DoesNotContain("<form", Browse(game, $"http://127.0.0.1/zdrs/bank?uid=another&usid={game.Saved.Id}&mob=09000000000&product=crystal1"));
    }

    /// <summary>
    /// Calls the server in this process and not through game.Network, so these visits do not appear
    /// among the requests that the game sent. An empty form stands for opening the link, any other
    /// for sending the page's form.
    /// </summary>
    static string Browse(GameDriver game, string link, string form = "") => Encoding.UTF8.GetString(game.Server.Handle(new HttpCall(new Uri(link), form)).Body);

    static GameDriver Village(PaymentRoad road) => GameDriver.AtVillage(new() { Payment = road }).Arrange(player => player.ItemCounts[ItemIndex.Crystal] = 0);
}
