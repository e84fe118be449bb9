/*
 * Gives a lord seven days of gifts in each of two rows, where a cell's id is its row's prefix and
 * its day, such as "vd3". Only the start day, the special row's closing day and the collected ids
 * are stored; the day number and the state of each cell are worked out from them on every request.
 * CatchUp has to run before the rows are read, or the day number would pass seven. Collect then
 * checks a cell and hands over its gift.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The day of the <see cref="Calendar"/> on which the bonus's seven days began.</summary>
    public int BonusStart { get; set; }

    /// <summary>The ids of the cells that have been collected since then.</summary>
    public HashSet<string> BonusCollected { get; set; } = [];

    /// <summary>The first day on which the special row is shut.</summary>
    public int SpecialBonusEnd { get; set; }
}

/// <summary>Seven days of gifts in two rows. The special row is open in a lord's first week, and for a week more with every purchase.</summary>
sealed class DailyBonus : Module
{
    const int Days = 7, Shut = -1, Waiting = 0, Collected = 1;

    static readonly Row Normal = new("nd", [Coins(500), Coins(800), Gear("21"), Coins(1500), Gear("42"), Coins(2500), Gear("13")]);

    static readonly Row Special = new("vd", [Coins(1000), Gear("32"), Coins(2500), Gear("53"), Coins(4000), Gear("64"), Gear("15")]);

    /// <summary>Whether either row has something to collect.</summary>
    public static bool HasGift(Request request) => Offers(request, Normal) || Offers(request, Special);

    public override void Equip(Request request, StartAs start)
    {
        var (player, today) = (request.Player, Calendar.DayOf(request.Now));
        (player.BonusStart, player.SpecialBonusEnd) = (today, today + Days);
        // Starting two days back makes today day 3: the normal row is collected up to date, while
        // "vd3" still waits.
        if (start == StartAs.Veteran)
            (player.BonusStart, player.BonusCollected) = (today - 2, ["nd1", "nd2", "nd3", "vd1", "vd2"]);
    }

    public override void CatchUp(Request request)
    {
        // The new cycle begins today and not at a multiple of seven, so a lord who returns on day
        // 12 is at day 1 again, and gifts left uncollected are gone.
        if (DayOfCycle(request) > Days)
            (request.Player.BonusStart, request.Player.BonusCollected) = (Calendar.DayOf(request.Now), []);
    }

    public override void Notice(Request request, Deed deed, int count)
    {
        // The days left are kept and seven are added: with 3 left the row stays open for 10, and
        // with none left for 7 from today.
        if (deed == Deed.Purchase)
            request.Player.SpecialBonusEnd = Calendar.DayOf(request.Now) + SpecialDaysLeft(request) + Days;
    }

    public override void Announce(Request request, VillageNews news) => news.DailyBonus = Offers(request, Normal);

    [Action("roz177", "data")]
    static Fields Describe(Request request) => new()
    {
        ["7d"] = DayOfCycle(request),
        ["7drn"] = States(request, Normal),
        ["7drg"] = States(request, Special),
        ["no"] = Normal.Entries,
        ["vi"] = Special.Entries,
        ["vim"] = $"{SpecialDaysLeft(request)}",
    };

    [Action("roz177", "coll")]
    static object Collect(Request request)
    {
        var id = request.Text("colid");
        var row = id.StartsWith(Special.Prefix, StringComparison.Ordinal) ? Special : Normal;
        var index = Array.IndexOf(row.Ids, id) is >= 0 and var found ? found : throw Refusal.Malformed;
        // Index 0 belongs to day 1, so on day 3 the indexes 0 to 2 pass. A missed day can thus be
        // collected until the cycle ends.
        Refusal.Unless(index < DayOfCycle(request), "روز این جایزه هنوز نرسیده است", "That gift's day has not come yet");
        Refusal.Unless(States(request, row)[index] != Shut, "روزهای جایزه ویژه شما تمام شده است", "Your special bonus has run out");
        // Add both tests and records the id, so it comes after the other checks: a refusal above
        // must not mark the cell.
        Refusal.Unless(request.Player.BonusCollected.Add(id), "این جایزه را پیش‌تر گرفته‌اید", "You have already collected that gift");
        row.Gifts[index].Give(request.Player);
        return new { ok = 1 };
    }

    /// <summary>
    /// Counts from 1; a start that lies after today also gives day 1.
    /// </summary>
    static int DayOfCycle(Request request) => Math.Max(0, Calendar.DayOf(request.Now) - request.Player.BonusStart) + 1;

    static int SpecialDaysLeft(Request request) => Math.Max(0, request.Player.SpecialBonusEnd - Calendar.DayOf(request.Now));

    static bool Offers(Request request, Row row) => States(request, row).Take(DayOfCycle(request)).Contains(Waiting);

    /// <summary>
    /// A collected cell stays collected when the special row shuts, and a purchase turns the
    /// uncollected ones from shut to waiting again.
    /// </summary>
    static int[] States(Request request, Row row) =>
        [.. row.Ids.Select(id => request.Player.BonusCollected.Contains(id) ? Collected : row == Special && SpecialDaysLeft(request) == 0 ? Shut : Waiting)];

    static Gift Coins(int amount) => new(["coin", amount], player => player.Give(Item.Coins.Times(amount)));

    static Gift Gear(string id) => new(["gear", id], player => player.GiveGear(id));

    sealed record Gift(object[] Entry, Action<Player> Give);

    sealed record Row(string Prefix, Gift[] Gifts)
    {
        public string[] Ids => [.. Gifts.Select((_, index) => $"{Prefix}{index + 1}")];

        /// <summary>The game reads them by day, so the first place is empty.</summary>
        public IEnumerable<object[]> Entries => Gifts.Select(gift => gift.Entry).Prepend([]);
    }
}
