/*
 * Offers coins for tapping a news banner and for rating the game. Equip sets when the banner may
 * first appear, Settings puts both offers among the settings, and the two actions pay them out
 * through Thank. BannerPaid and RatingGiven on the player hold what has been claimed, so each
 * action checks its mark, sets it and only then pays.
 */
using SkiaSharp;
using Tarnaval.Art;
using Tarnaval.Art.Heroes;

namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>From when on the banner is offered.</summary>
    public int BannerTime { get; set; }

    /// <summary>The id of the last banner whose reward was paid.</summary>
    public int BannerPaid { get; set; }

    /// <summary>The stars that the player gave the game; 0 before a rating.</summary>
    public int RatingGiven { get; set; }
}

/// <summary>The banner and the rating, each of which pays an account once.</summary>
sealed class Promotions : Module
{
    /// <summary>
    /// The id is compared with BannerPaid, so a new id offers the banner again to those already
    /// paid. It cannot be 0, the value of a player who was never paid.
    /// </summary>
    const int BannerId = 1, BannerCoins = 1500;

    /// <summary>
    /// MapLevel is the fewest campaign levels won that a key accepts: with 7 won, "da" is refused.
    /// </summary>
    static readonly Dictionary<string, (int MapLevel, int Coins)> RatingRewards = new()
    {
        ["fa"] = (3, 2000),
        ["da"] = (8, 3000),
        ["ka"] = (18, 5000),
        ["po"] = (38, 10000),
    };

    /// <summary>
    /// Painted on first use, then the same answer serves every request.
    /// </summary>
    static readonly Lazy<HttpAnswer> BannerPicture = new(() => Pictures.Png(1320, 684, PaintBanner));

    /// <summary>A lord's first day has enough that is new.</summary>
    public override void Equip(Request request, StartAs start) => request.Player.BannerTime = request.Now + Calendar.Day;

    public override void Settings(Request request, Fields settings)
    {
        settings["fif"] = request.Player.RatingGiven == 0 ? 1 : 0;
        if (!BannerDue(request))
            return;
        (settings["banid"], settings["ban"], settings["banrew"]) = (BannerId, request.Folder + "banner.png", BannerCoins);
        (settings["bantype"], settings["banval"]) = ("url", HelpPages.Link(request, "news"));
    }

    [Action("bannercoin")]
    static object PayForBanner(Request request)
    {
        // Asks the same question as Settings, so a repeated request finds BannerPaid set and is
        // refused.
        Refusal.Unless(BannerDue(request), "این جایزه دیگر در دسترس نیست", "That reward is no longer available");
        request.Player.BannerPaid = BannerId;
        return Thank(request, BannerCoins);
    }

    /// <summary>The reward does not depend on the stars, or it would buy them.</summary>
    [Action("nazcoin")]
    static object PayForRating(Request request)
    {
        if (!RatingRewards.TryGetValue(request.Text("dim"), out var reward) || request.Player.MapLevelsWon < reward.MapLevel)
            throw Refusal.Malformed;
        Refusal.Unless(request.Player.RatingGiven == 0, "پیش از این امتیاز داده‌اید", "You have already rated the game");
        // The stars double as the mark of payment, so 0 must stay out: it means not yet rated.
        request.Player.RatingGiven = request.Int("ss", min: 1, max: 5);
        return Thank(request, reward.Coins);
    }

    [Page("banner.png")]
    static HttpAnswer Banner(Request request) => BannerPicture.Value;

    static bool BannerDue(Request request) =>
        request.Player is { TutorialStep: >= Tutorial.Over, BannerPaid: not BannerId } player && request.Now >= player.BannerTime;

    static object Thank(Request request, int coins)
    {
        request.Player.Give(Item.Coins.Times(coins));
        return new { ttt = request.Say($"سپاس سرورم! {coins} سکه گرفتید", $"Thank you, my lord! You got {coins} coins"), t = 3 };
    }

    static void PaintBanner(SKCanvas canvas)
    {
        Gallery.Get("title/splash").PaintInto(canvas, SKRect.Create(0, -70, 1320, 792));
        Gallery.Get("kit/rays").PaintInto(canvas, SKRect.Create(300, 140, 720, 720));
        Gallery.Get("title/logo").PaintInto(canvas, SKRect.Create(370, 12, 580, 290));
        Gallery.Get("chests/royal-open").PaintInto(canvas, SKRect.Create(480, 310, 360, 360));
        var place = SKRect.Create(-10, 170, 540, 540);
        Puppet.Figure(65, Motion.Idle, 0).PaintInto(canvas, place);
        // Mirrors around x = 660, the middle of the picture, so the same place, -10 to 530, lands
        // at 790 to 1330. Anything painted after this is flipped too.
        canvas.Scale(-1, 1, 660, 0);
        Puppet.Figure(19, Motion.Idle, 0).PaintInto(canvas, place);
    }
}
