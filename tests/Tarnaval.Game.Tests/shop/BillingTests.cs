/*
 * Plays purchases through the stores "gog", "myk" and "baz", and checks that each payment is
 * credited once, however it is interrupted. A paid purchase waits as a token in the "buys"
 * preference, a repeated check sends it to the server as "zdt2", and the answer decides the toast,
 * the credit and the consuming. Tests hold back, drop or falsify that answer through game.Network,
 * or restart the game in between. OpenShop prepares a game with no crystals and AssertSettled
 * checks the end state that nearly all of them must reach.
 */
namespace Tarnaval.Game.Tests.Shop;

public class BillingTests
{
    const string Bought = "محصول مورد نظر خریداری شد", Failed = "پرداخت شما با خطا همراه بود";

    /// <summary>Long enough for the first check of the pending purchases and a few more.</summary>
    const float Checks = 12;

    /// <summary>
    /// The same course must hold for each store, with only the "store" field of the request telling
    /// them apart.
    /// </summary>
    [Theory]
    [InlineData("gog")]
    [InlineData("myk")]
    [InlineData("baz")]
    public void A_pack_is_paid_for_validated_and_consumed_and_can_then_be_bought_again(string store)
    {
        using var game = OpenShop(store).Tap("CrystalPack/Buy").Tap("Pay").Wait(Checks);
        var request = game.Network.Sent("zdt2").Single();
        Assert.Equal("http://127.0.0.1/zdrs/zdt2?tb=26030209", request.Url);
        // The token differs from purchase to purchase, so it is taken from the request itself; the
        // other fields and their order are fixed.
        Assert.Equal(
            $"kuzer={game.Phone.Device.Id}&package=ir.tarnaval.game&product=crystal1&tokenid={request["tokenid"]}"
                + $"&usid={game.Saved.Id}&store={store}",
            request.Own);
        Assert.Equal([Bought], game.Toasts);
        Assert.Equal((100, 2, false), (QuorPrefs.GetInt("ucr"), game.Network.Sent("shoppi/ditor").Count, game.IsOpen<Toaster>()));

        // Buying the same pack again shows that the first was consumed. The total of 200 is two
        // packs of 100.
        game.Tap("CrystalPack/Buy").Tap("Pay").Wait(3);
        AssertSettled(game, crystal: 200);
    }

    [Fact]
    public void A_purchase_reaches_the_analytics_once_with_the_next_sync()
    {
        using var game = OpenShop("gog").Tap("CrystalPack/Buy").Tap("Pay").Wait(Checks);
        // Two empty rounds and not one, so that events sent again by the later round would show up
        // in the list.
        game.Arrange(_ => { }).Arrange(_ => { });
        // One purchase makes two events, one for the product and one for its price in toman.
        AnalyticsEvent[] expected = [new("purchase", "item_id", "crystal1"), new("purchase", "value", Number: Product.Find("crystal1")!.Toman)];
        Assert.Equal(expected, game.Phone.Analytics.Events.Where(entry => entry.Name == "purchase"));
        // The server has to forget the events once they are delivered, or the next round would
        // bring them again.
        Assert.Empty(game.Saved.PendingAnalytics);
    }

    /// <summary>
    /// Each moment ends the game one step further along: before the payment is noted, after it is
    /// noted, after the request has left, after the server has credited it, and after the player
    /// has been told.
    /// </summary>
    [Theory, MemberData(nameof(Crashes))]
    public void A_game_that_ends_between_paying_and_consuming_is_credited_exactly_once(string store, string moment)
    {
        using var game = OpenShop(store).Tap("CrystalPack/Buy");
        // The server handles the request but its answer is held back for 60 seconds, longer than
        // the game lives on.
        if (moment == "credited")
            game.Network.Delay("zdt2", 60);
        // The handler returns null without calling the second argument, so the request is sent but
        // never reaches the server.
        if (moment == "sent")
            game.Network.Next("zdt2", (_, _) => null);
        // Pressed directly because Tap lets the game settle afterwards, and by then the purchase
        // would already be in the list.
        if (moment == "paid")
            ((Button)game.Named("Pay").Single()).Press();
        else
            game.Tap("Pay");
        // The first two moments come before any request, so waiting for one would carry the game
        // past them.
        if (moment is not ("paid" or "recorded"))
            game.WaitUntil(() => game.Network.Sent("zdt2").Count > 0);
        if (moment == "answered")
            game.WaitUntil(() => game.Toasts.Contains(Bought));

        // Nothing is saved on the way out, so the new game has only what had been stored before.
        game.Restart(saved: false).ReachVillage();
        // A store tells of a purchase that the game never heard of only when it is asked.
        if (moment == "paid" && store != "gog")
            game.Tap("OpenShop").Tap("OpenSupport").Tap("ButtonclickOK");
        AssertSettled(game.Wait(Checks), crystal: 100);
    }

    [Theory]
    [InlineData("gog")]
    [InlineData("myk")]
    public void A_purchase_whose_answer_was_lost_is_confirmed_by_the_next_check_and_its_action_runs(string store)
    {
        // With the damage at its highest, the steps of the paths are reached and only buying can
        // add more.
        using var game = GameDriver.AtVillage(new() { Store = store })
            .Arrange(player => player.StarPaths.Values.ToList().ForEach(path => path.Damage = Player.Most));
        game.Tap("ShowEventsPopup").Tap("Enter_PathStar5").Tap("Step19/GPath/Collect");
        // Collecting a step may bring toasts of its own, so the list is emptied for the check
        // below.
        game.Toasts.Clear();
        // The server handles the first request and only its answer is lost, so the purchase is
        // already credited when the game asks again.
        game.Network.Drop("zdt2", afterServer: true);
        game.Tap("BuyPlus5").Tap("Pay").Wait(Checks);

        var checks = game.Network.Sent("zdt2");
        // The second check carries the same token, by which the server can tell that it is the
        // same purchase.
        Assert.Equal((2, checks[0]["tokenid"]), (checks.Count, checks[1]["tokenid"]));
        Assert.Equal([Bought], game.Toasts);
        Assert.Equal("[]", PlayerPrefs.GetString("buys"));
        Assert.Empty(game.Phone.StoreBilling.Unconsumed.Concat(game.Phone.PlatformBilling.Unfinished));
        // The path was reloaded with its five bought steps, which were granted once.
        Assert.Single(game.Tap("Step24/GPath/Collect").Named("Step24/GPath/Collected"));
        // Five and not ten: the repeated request confirmed the steps without granting them again.
        // Step 24 above is step 19 plus these five.
        Assert.Equal(5, game.Saved.StarPaths[5].BoughtSteps);
    }

    [Fact]
    public void A_token_credited_to_another_player_is_a_failure_and_gives_them_nothing()
    {
        using var buyer = OpenShop("myk").Tap("CrystalPack/Buy").Tap("Pay").Wait(Checks);
        var token = buyer.Network.Sent("zdt2").Single()["tokenid"];
        // The second game is set beside the first, so that the server that credited the token is
        // the one asked about it.
        using var other = GameDriver.AtVillage(new() { Beside = buyer, Seed = 2, Store = "myk" })
            .Arrange(player => player.ItemCounts[ItemIndex.Crystal] = 0);
        // AddBuys and the preferences are static, so the other player's world has to be entered
        // before they are used.
        other.World.Enter();
        QuorPurchaseHandler.AddBuys(token, "crystal1", "pending");

        // Settled at zero: a token that fails is also taken off the list, so it is not asked about
        // for ever.
        AssertSettled(other.Wait(Checks), crystal: 0);
        Assert.Equal(token, other.Network.Sent("zdt2").Single()["tokenid"]);
        Assert.Equal([Failed], other.Toasts);
        Assert.Equal(100, buyer.Saved.Count(Item.Crystal));
    }

    [Fact]
    public void Two_purchases_that_wait_together_are_each_credited_and_consumed()
    {
        using var game = OpenShop("baz");
        // Answers each check with a failure without passing it to the server, and lets all other
        // requests through.
        game.Network.Always = (request, ask) => request.Action == "zdt2" ? HttpReply.Failure("Down") : ask();
        // The third purchase is cancelled, so it must leave no entry in the list. The other two
        // wait there, in the order they were bought.
        game.Tap("CrystalPack/Buy").Tap("Pay").Wait(.5f).Tap("CrystalPack1/Buy").Tap("Pay").Wait(.5f).Tap("CrystalPack2/Buy").Tap("Cancel").Wait(Checks);
        Assert.Matches("""^\[\{"tk":"[^"]+","id":"crystal1","st":"pending"},\{"tk":"[^"]+","id":"crystal2","st":"pending"}]$""", PlayerPrefs.GetString("buys"));
        Assert.True(game.IsOpen<Toaster>());

        game.Network.Always = (_, ask) => ask();
        // An answer that is no JSON has to leave the purchases waiting as well, until a readable
        // one comes.
        game.Network.Garble("zdt2", "<html>");
        // The total is 100 for crystal1 and 280 for crystal2.
        AssertSettled(game.Wait(Checks), crystal: 380);
        Assert.Equal([Bought, Bought], game.Toasts);
    }

    [Fact]
    public void A_forged_token_gives_nothing_and_a_real_one_gives_nothing_twice()
    {
        using var game = OpenShop("myk").Tap("CrystalPack/Buy").Tap("Pay").Wait(Checks);
        var token = game.Network.Sent("zdt2").Single()["tokenid"];
        // Puts three entries in the list by hand: the credited token as it was, the same token for
        // a dearer product, and a token whose own text names that product.
        QuorPurchaseHandler.AddBuys(token, "crystal1", "pending");
        QuorPurchaseHandler.AddBuys(token, "crystal6", "pending");
        QuorPurchaseHandler.AddBuys(token.Replace("crystal1", "crystal6"), "crystal6", "pending");

        AssertSettled(game.Wait(Checks), crystal: 100);
        // The real token is this player's own and was credited before: asked again, it is confirmed, and not credited twice.
        Assert.Equal([Bought, Bought, Failed, Failed], game.Toasts);
    }

    [Fact]
    public void An_unknown_status_keeps_the_purchase_for_the_next_start()
    {
        using var game = OpenShop("myk");
        // The answer is readable JSON, but its status is neither a success nor a known refusal.
        game.Network.Garble("zdt2", """{"status":"error"}""");
        game.Tap("CrystalPack/Buy").Tap("Pay").Wait(Checks);
        // The purchase is asked about only once in this run although several checks go by, and the
        // player sees a failure.
        Assert.Equal((1, Failed), (game.Network.Sent("zdt2").Count, game.Toasts.Single()));

        // The token was kept nonetheless, so the next start asks again and credits it.
        AssertSettled(game.Restart().ReachVillage().Wait(Checks), crystal: 100);
    }

    [Fact]
    public void A_damaged_list_is_set_aside_and_buying_goes_on()
    {
        using var game = OpenShop("gog");
        // The text breaks off inside a string, as a list that was not written to its end.
        PlayerPrefs.SetString("buys", """[{"tk":"half""");
        AssertSettled(game.Tap("CrystalPack/Buy").Tap("Pay").Wait(Checks), crystal: 100);
        // The unreadable text is kept unchanged under another key, while a new list takes its
        // place for the purchase just made.
        Assert.Equal("""[{"tk":"half""", PlayerPrefs.GetString("buys-damaged-1"));
    }

    [Fact]
    public void Cancelling_frees_the_shop_and_only_a_store_that_never_opens_offers_the_bank()
    {
        // Tapped without settling, so that the cancel comes early. Afterwards the loading bar is
        // down, no purchase is under way and the bank is not offered, since the store did open.
        using var game = OpenShop("myk").Tap("CrystalPack/Buy", settle: false).Wait(.1f).Tap("Cancel").Wait(2);
        Assert.Equal((false, "none", false), (LoadingBar.Raised, PlayerPrefs.GetString("item"), game.IsOpen<SimplePopUp2>()));

        // From here on the store does not open, which is the case that leads to the offer of the
        // bank.
        game.Phone.StoreBilling.Works = false;
        game.Tap("CrystalPack/Buy").Wait(1);
        Assert.Contains(game.Texts<SimplePopUp2>(), text => text.Contains("مایکت"));
        // Once the offer is accepted, the same button leads to the bank's payment and no longer to
        // the store.
        Assert.True(game.Tap("ButtonclickOK").Tap("CrystalPack/Buy").IsOpen<PaymentPopup>());
    }

    [Fact]
    public void A_configuration_that_turns_the_check_off_never_offers_the_bank()
    {
        using var game = OpenShop("baz");
        // Set to 0, this entry keeps the game from offering the bank even though the store does
        // not open.
        QuorPrefs.GC["checkbazmyk"] = 0;
        game.Phone.StoreBilling.Works = false;
        // Three seconds, where one was enough for the offer to appear in the test above.
        game.Tap("CrystalPack/Buy").Wait(3);

        Assert.False(game.IsOpen<SimplePopUp2>());
        Assert.Equal(("none", "crystal1"), (PlayerPrefs.GetString("item"), PlayerPrefs.GetString("itemb")));
    }

    [Fact]
    public void A_double_tap_starts_one_purchase_and_the_later_action_runs_once_it_is_confirmed()
    {
        using var game = OpenShop("gog");
        var ran = new List<string>();
        // The product is also found by its name in capitals.
        QuorPurchaseHandler.instace!.purchase("CRYSTAL1", () => ran.Add("first"));
        QuorPurchaseHandler.instace.purchase("CRYSTAL1", () => ran.Add("second"));
        game.Tap("Pay");
        // After a single Pay no second payment window may cover the game, and neither action runs
        // before the purchase is confirmed.
        Assert.Equal((false, 0), (game.Phone.Covered, ran.Count));

        AssertSettled(game.Wait(Checks), crystal: 100);
        // The second call replaces the action of the first, so only the later one runs, although
        // just one pack was bought.
        Assert.Equal(["second"], ran);
    }

    [Fact]
    public void The_first_pack_of_coins_is_doubled_and_large_ones_bring_bags()
    {
        // Every count is set to zero, so that the coins and bags below come from the two packs
        // alone.
        using var game = OpenShop("gog").Tap("ShowCoins").Arrange(player => player.ItemCounts = new int[ItemIndex.Count]);
        // The second pack is bought half a second after the first, so both can be waiting when the
        // checks come.
        game.Tap("CoinsPack3/Buy").Tap("Pay").Wait(.5f).Tap("CoinsPack/Buy").Tap("Pay").Wait(Checks);
        Assert.Equal((135_000, 2), (game.Saved.Count(Item.Coins), game.Saved.Count(Item.ClanCoinBag)));
    }

    /// <summary>
    /// Gives ten cases, five moments for each of two stores. The names are compared as plain texts
    /// in the test, so a new one needs its own branch there.
    /// </summary>
    public static IEnumerable<object[]> Crashes() =>
        from store in (string[])["gog", "myk"]
        from moment in (string[])["paid", "recorded", "sent", "credited", "answered"]
        select new object[] { store, moment };

    /// <summary>
    /// The credit must agree in the server's saved player and in the game's own count, and no list
    /// may hold the purchase any longer. Both kinds of billing are looked at, so the check fits
    /// every store.
    /// </summary>
    static void AssertSettled(GameDriver game, int crystal)
    {
        Assert.Equal((crystal, crystal, "[]"), (game.Saved.Count(Item.Crystal), QuorPrefs.GetInt("ucr"), PlayerPrefs.GetString("buys")));
        Assert.Empty(game.Phone.StoreBilling.Unconsumed.Concat(game.Phone.PlatformBilling.Unfinished));
    }

    /// <summary>
    /// Crystals start at zero, so the totals in the tests are what the purchases brought.
    /// </summary>
    static GameDriver OpenShop(string store) =>
        GameDriver.AtVillage(new() { Store = store }).Arrange(player => player.ItemCounts[ItemIndex.Crystal] = 0).Tap("OpenShop").Tap("ShowCrystals");
}
