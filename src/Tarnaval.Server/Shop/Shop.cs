/*
 * Answers the game's "shoppi" requests from counters and lists kept on the player. The catalogue
 * joins the card packs and the money packs with today's video count, and opening it also clears
 * the player's payment doubt. The two giveaways check their limit first and refuse before anything
 * changes, then record the use and grant the goods. Video counts are tied to a day, while used
 * gift codes stay on the player.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The day on which <see cref="VideosWatched"/> was counted.</summary>
    public int VideoDay { get; set; }

    /// <summary>
    /// Holds only for VideoDay; read it through VideosToday, which takes an older day's count as
    /// zero.
    /// </summary>
    public int VideosWatched { get; set; }

    public List<string> GiftCodesUsed { get; set; } = [];
}

/// <summary>The shop's catalogue, and what it gives away: energy for a video, and goods for a gift code.</summary>
sealed class Shop : Module
{
    const int VideosPerDay = 5, EnergyPerVideo = 6;

    /// <summary>
    /// Keys must be in upper case, since Redeem raises what the player typed before looking it up.
    /// </summary>
    static readonly Dictionary<string, Goods[]> GiftCodes = new()
    {
        ["TARNAVAL"] = [Item.Coins.Times(2000), Item.Crystal.Times(50)],
        ["NOWRUZ"] = [Item.Wheat.Times(1000), Item.Wood.Times(1000)],
        ["SIMURGH"] = [Item.BronzeToken.Times(2), Item.Feather.Times(5)],
    };

    [Action("shoppi", "ditor")]
    static object Catalogue(Request request)
    {
        var watched = VideosToday(request);
        var catalogue = new Fields
        {
            ["cards"] = CardPacks.Catalogue(request),
            ["sup"] = 1,
            ["dot"] = request.Player.PaymentInDoubt ? 1 : 0,
            ["vidon"] = 1,
            ["viden"] = watched,
            ["videnmax"] = VideosPerDay,
            ["videnbar"] = (double)watched / VideosPerDay,
            ["vident"] = request.Say($"ویدئوهای امروز: {watched} از {VideosPerDay}", $"Today's videos: {watched} of {VideosPerDay}"),
            ["videnp"] = $"+{EnergyPerVideo}",
        };
        MoneyPacks.List(request, catalogue);
        // Cleared only after "dot" has been filled in, so one catalogue carries the mark and the
        // next shows 0.
        request.Player.PaymentInDoubt = false;
        return catalogue;
    }

    [Action("shoppi", "vidden")]
    static object RewardVideo(Request request)
    {
        var (player, watched) = (request.Player, VideosToday(request));
        Refusal.Unless(watched < VideosPerDay, "ظرفیت نمایش ویدئو امروز به پایان رسیده است", "There are no more videos today");
        (player.VideoDay, player.VideosWatched) = (Calendar.DayOf(request.Now), watched + 1);
        player.GiveEnergy(EnergyPerVideo);
        request.Did(Deed.WatchVideo);
        return new { ttt = request.Say($"{EnergyPerVideo} انرژی گرفتید", $"You got {EnergyPerVideo} energy"), t = 2 };
    }

    [Action("shoppi", "ggoof")]
    static object Redeem(Request request)
    {
        // " nowruz " becomes "NOWRUZ", and that form is also what is stored, so another spelling
        // in case cannot claim the gift twice.
        var code = request.Text("kod").Trim().ToUpperInvariant();
        Refusal.Unless(GiftCodes.ContainsKey(code), "این کد جایزه درست نیست", "That is not a valid gift code");
        Refusal.Unless(!request.Player.GiftCodesUsed.Contains(code), "جایزه این کد را پیش‌تر گرفته‌اید", "You have already used that code");
        request.Player.GiftCodesUsed.Add(code);
        request.Player.Give(GiftCodes[code]);
        var gift = string.Join(request.Say(" و ", " and "), GiftCodes[code].Select(goods => $"{goods.Count:N0} {request.Say(goods.Item.Name())}"));
        return new { ttt = request.Say($"جایزه شما: {gift}", $"Your gift: {gift}"), t = 3 };
    }

    /// <summary>
    /// No reset runs at midnight: after 5 videos yesterday the days differ, this gives 0, and
    /// RewardVideo then stores today with a count of 1.
    /// </summary>
    static int VideosToday(Request request) => request.Player.VideoDay == Calendar.DayOf(request.Now) ? request.Player.VideosWatched : 0;
}
