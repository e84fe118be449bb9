/*
 * Covers the two prompts that ask something of the player: the promotional banner and the request
 * for a rating. Each test arranges the saved player or edits the server's settings, restarts so
 * that the game reads them, and then follows taps to the link opened, the request sent and the
 * coins paid. Repeats are tried as well, because a reward must be paid once even if the phone has
 * forgotten it.
 */
using SkiaSharp;

namespace Tarnaval.Game.Tests.Guidance;

public class PromotionTests
{
    [Fact]
    public void The_banner_comes_on_a_later_day_and_pays_once()
    {
        using var game = GameDriver.AtVillage();
        Assert.False(game.IsOpen<BannerPopup>());
        // The bonus popup opens by itself on the new day and has to be closed before the banner
        // can be tapped.
        game.PassTime(TimeSpan.FromDays(1)).Restart().ReachVillage().Tap("BonusPopup/Exit");
        Assert.Matches(@"/banner\.png\?tb=26030309\d\d$", game.Network.Sent("banner.png").Single().Url);
        Assert.True(HasPicture(game));

        var coins = QuorPrefs.GetInt("uco");
        game.Tap("BannerClick");
        Assert.Equal($"cc0d=bannercoin&did={game.Phone.Device.Id}", game.Network.Sent("bannercoin").Single().Own);
        Assert.EndsWith("page=news", game.OpenedLinks.Single());
        Assert.Equal((coins + 1500, false), (QuorPrefs.GetInt("uco"), game.IsOpen<BannerPopup>()));

        // Makes the phone forget the banner, so it is shown and claimed again. The second
        // bannercoin is sent, but the coins stay put, so it is the server that remembers the
        // payment.
        PlayerPrefs.DeleteKey("bannerid");
        game.Arrange(_ => { }).Tap("BannerClick");
        Assert.Equal((2, coins + 1500), (game.Network.Sent("bannercoin").Count, QuorPrefs.GetInt("uco")));
    }

    /// <summary>
    /// The value "a&amp;b=c" must arrive escaped as a%26b%3Dc, or it would split into further
    /// parameters of the link. An unknown kind opens nothing, yet its banner still closes.
    /// </summary>
    [Theory]
    [InlineData("cafe", "bazaar://details?id=a%26b%3Dc", "com.farsitel.bazaar")]
    [InlineData("gog", "market://details?id=a%26b%3Dc", "com.android.vending")]
    [InlineData("myk", "myket://details?id=a%26b%3Dc", "ir.mservices.market")]
    [InlineData("telegram", "tg://resolve?domain=a%26b%3Dc", null)]
    [InlineData("unknown", null, null)]
    public void A_banner_leads_where_its_kind_says_and_is_not_shown_again(string kind, string? link, string? package)
    {
        using var game = new GameDriver();
        // The edit has to be in place before ReachVillage, since the banner's settings arrive
        // during start-up.
        game.Network.Edit("fsett", reply => (reply["banid"], reply["bantype"], reply["banval"], reply["banrew"]) = (7, kind, "a&b=c", 10));
        game.ReachVillage().Tap("BannerClick").Arrange(_ => { });

        Assert.Equal(link == null ? null : new Intent("ACTION_VIEW", link, package), game.Phone.Intents.Started.SingleOrDefault());
        Assert.False(game.IsOpen<BannerPopup>());
        Assert.Empty(game.Network.Sent("bannercoin"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_broken_or_huge_picture_leaves_the_banner_blank_but_usable(bool huge)
    {
        // Resetting BannerTime brings the banner up at once, with no day to pass.
        using var game = GameDriver.AtVillage().Arrange(player => player.BannerTime = 0).Restart();
        // A single row of 20,000 pixels: far too wide for a banner, yet a small file, so it is the
        // picture's dimensions that are tested and not the download size.
        using var endless = new SKBitmap(20_000, 1);
        game.Network.Next("banner.png", (_, _) =>
            huge ? new HttpReply(endless.Encode(SKEncodedImageFormat.Png, 100).ToArray()) : TestNetwork.Body("<h1>Oops</h1>"));

        Assert.False(HasPicture(game.ReachVillage()));
        Assert.Single(game.Tap("BannerClick").OpenedLinks);
    }

    [Fact]
    public void A_prompt_that_is_turned_down_returns_with_more_and_a_rating_pays_once()
    {
        // Turned down at level 3 with 2000 on offer, the prompt returns at level 8 with 3000.
        using var game = OpenMapAt(GameDriver.AtVillage(), level: 3);
        Assert.Contains("2000", game.Texts<FiveStarPopup>());
        game.Tap("FiveStarPopup/Exit");
        Assert.Contains("3000", OpenMapAt(game, level: 8).Texts<FiveStarPopup>());

        var coins = QuorPrefs.GetInt("uco");
        // The slow reply leaves time to press Exit and choose five stars while the first rating is
        // under way. Neither may count: one request with two stars goes out, 3000 is paid once,
        // and the popup closes.
        game.Network.Delay("nazcoin", 2);
        game.Tap("Star2").Wait(.2f).Find<FiveStarPopup>().Exit();
        game.Find<FiveStarPopup>().SetStar(5);
        game.Wait(2).Settle();
        Assert.Equal("cc0d=nazcoin&dim=da&ss=2", game.Network.Sent("nazcoin").Single().Own);
        Assert.Equal((coins + 3000, 1, false), (QuorPrefs.GetInt("uco"), PlayerPrefs.GetInt("naz"), game.IsOpen<FiveStarPopup>()));

        // With the phone's own mark of the rating overwritten, the prompt appears again at level
        // 18. The server still holds the 2 stars and pays nothing for the new 5.
        PlayerPrefs.SetInt("naz", 8);
        OpenMapAt(game, level: 18).Tap("Star5");
        Assert.Equal((coins + 3000, 2), (QuorPrefs.GetInt("uco"), game.Saved.RatingGiven));
    }

    /// <summary>
    /// With rewards on, going to the store sends a five-star rating and closes the prompt. With
    /// rewards off, the store still opens, but nothing is sent and the prompt stays.
    /// </summary>
    [Theory]
    [InlineData("baz", 1, "ACTION_EDIT", "bazaar://details?id=ir.tarnaval.game", "com.farsitel.bazaar")]
    [InlineData("myk", 1, "ACTION_VIEW", "myket://comment?id=ir.tarnaval.game", "ir.mservices.market")]
    [InlineData("gog", 0, "ACTION_VIEW", "market://details?id=ir.tarnaval.game", "com.android.vending")]
    public void Rating_in_the_store_counts_as_five_stars_while_rewards_are_on(string store, int rewards, string action, string link, string package)
    {
        using var game = OpenMapAt(GameDriver.AtVillage(new() { Store = store }), level: 3);
        QuorPrefs.SetInt("fif", rewards);
        game.Tap("GotoRate");

        Assert.Equal(new Intent(action, link, package), game.Phone.Intents.Started.Single());
        Assert.Equal(rewards == 1 ? ["cc0d=nazcoin&dim=fa&ss=5"] : [], game.Network.Sent("nazcoin").Select(request => request.Own));
        Assert.Equal(rewards == 0, game.IsOpen<FiveStarPopup>());
    }

    /// <summary>
    /// A picture without a sprite yields null, which the comparison with true turns into false.
    /// </summary>
    static bool HasPicture(GameDriver game) =>
        game.Find<BannerPopup>().Tree().OfType<Picture>().Any(picture => picture.Sprite?.Name.Contains("banner.png") == true);

    /// <summary>
    /// The level is changed in the saved player, so the restart is needed for the game to load it.
    /// Entering the map is what brings up the rating prompt.
    /// </summary>
    static GameDriver OpenMapAt(GameDriver game, int level) =>
        game.Arrange(player => player.MapLevelsWon = level).Restart().ReachVillage().Tap("ShowAdventurePopup").Tap("Enter_Fath");
}
