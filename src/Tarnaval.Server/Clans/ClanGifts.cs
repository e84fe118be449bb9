/*
 * Keeps a list of waiting gift boxes on the player and turns an opened box into goods. Boxes enter
 * through Send, which SendToAll and ThankDonor use for groups of members, and leave by expiring or
 * through Open. A GiftKind's number is also its index in Boxes, so the two must keep the same
 * order. Rows gives the client the parts of the key that Open later compares, so those two must
 * change together.
 */
namespace Tarnaval.Server;

public enum GiftKind { Friendship, Wooden, Silver, Golden, Royal }

/// <summary>A box that waits for one member until <paramref name="Ends"/>.</summary>
public sealed record ClanGift(int Number, GiftKind Kind, int Ends, Words Sender);

public sealed partial class Player
{
    public List<ClanGift> ClanGifts { get; set; } = [];

    /// <summary>
    /// Send raises this only when it adds a box, so two boxes that end at the same moment still
    /// have different numbers.
    /// </summary>
    public int LastGiftNumber { get; set; }

    /// <summary>The last day on which a donation of this lord's brought the others a gift.</summary>
    public int DonorGiftDay { get; set; }
}

/// <summary>Boxes for the members: from a donor, for an upgrade, for a slain giant, and when one of them buys something.</summary>
sealed class ClanGifts : Module
{
    const int Lifetime = 2 * Calendar.Day, MostWaiting = 20, GenerousDonation = 2000;

    /// <summary>A box holds its coins and so many of the other goods, drawn by lot.</summary>
    static readonly (Words Name, int Coins, int Draws, Goods[] Lots)[] Boxes =
    [
        (new("هدیه دوستی", "Friendship gift"), 150, 2, [Item.Wheat.Times(120), Item.Wood.Times(120), Item.Herb.Times(2), Item.ClanCoinBag.Times(1)]),
        (new("صندوق چوبی", "Wooden chest"), 200, 2, [Item.Brick.Times(3), Item.Stone.Times(3), Item.Hide.Times(2), Item.Whetstone.Times(4)]),
        (new("صندوق نقره‌ای", "Silver chest"), 300, 2,
            [Item.Iron.Times(3), Item.Silk.Times(2), Item.Elixir.Times(2), Item.FireEssence.Times(2), Item.Ore.Times(10)]),
        (new("صندوق طلایی", "Golden chest"), 600, 3, [Item.Turquoise.Times(3), Item.Feather.Times(2), Item.MagicPowder.Times(30), Item.ClanCoinBag.Times(2)]),
        (new("صندوق شاهی", "Royal chest"), 1000, 3, [Item.Crystal.Times(10), Item.Pearl.Times(1), Item.RoyalSeal.Times(1), Item.BronzeToken.Times(1)]),
    ];

    public static void Send(Player to, GiftKind kind, Player from, int now)
    {
        // Expired boxes go first, so that they do not use up the 20 places. When the list is still
        // full the new box is dropped, not kept for later.
        to.ClanGifts.RemoveAll(gift => gift.Ends <= now);
        if (!to.IsComputer && to.ClanGifts.Count < MostWaiting)
            to.ClanGifts.Add(new(++to.LastGiftNumber, kind, now + Lifetime, from.Name));
    }

    public static void SendToAll(Realm realm, Alliance clan, GiftKind kind, Player from) =>
        clan.Members(realm).ForEach(member => Send(member, kind, from, realm.Now));

    /// <summary>Once a day, a generous donation brings every other member a gift.</summary>
    public static void ThankDonor(Request request, Alliance clan, int coins)
    {
        var (donor, today) = (request.Player, Calendar.DayOf(request.Now));
        // The threshold looks at this one donation, not at the day's sum: two gifts of 1500 coins
        // bring nothing, one of 2000 does.
        if (coins < GenerousDonation || donor.DonorGiftDay == today)
            return;
        donor.DonorGiftDay = today;
        foreach (var member in clan.Members(request.Realm).Where(member => member != donor))
            Send(member, GiftKind.Friendship, donor, request.Now);
    }

    /// <summary>
    /// A box that ends at 5000 with number 7 goes out as 5000 and "-7"; Open expects them back
    /// joined, as "5000-7".
    /// </summary>
    public static object Rows(Request request) => request.Player.ClanGifts
        .Select(gift => new object[] { (int)gift.Kind, request.Say(Boxes[(int)gift.Kind].Name), gift.Ends, $"-{gift.Number}", request.Say(gift.Sender) });

    public override void CatchUp(Request request) => request.Player.ClanGifts.RemoveAll(gift => gift.Ends <= request.Now);

    public override void Announce(Request request, VillageNews news)
    {
        if (request.Player.ClanGifts.Count > 0)
            news.RedDots.Add(Building.ClanHall);
    }

    public override void Notice(Request request, Deed deed, int count)
    {
        // The buyer gets a box too, since SendToAll, unlike ThankDonor, leaves nobody out. The
        // count is ignored, so one notice brings one box per member.
        if (deed == Deed.Purchase && request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan)
            SendToAll(request.Realm, clan, GiftKind.Royal, request.Player);
    }

    [Action("et5te", "colgif")]
    static object Open(Request request)
    {
        var (worth, player) = (Alliance.Of(request).ValueOf(ClanUpgrade.Gifts), request.Player);
        var gift = player.ClanGifts.Find(gift => (int)gift.Kind == request.Int("col") && $"{gift.Ends}-{gift.Number}" == request.Text("ind"))
            ?? throw new Refusal("این هدیه باز شده یا مهلتش گذشته است", "That gift has been opened or has expired");
        var box = Boxes[(int)gift.Kind];
        // Shuffling and then taking means that no lot is drawn twice, and the coins come on top of
        // the draws. The worth is a percentage that rounds down: at 115, 150 coins become 172 but
        // a single bag stays one; it takes 200 to make it two.
        Goods[] contents = [.. box.Lots.OrderBy(_ => request.Random.Next()).Take(box.Draws).Prepend(Item.Coins.Times(box.Coins))
            .Select(goods => goods with { Count = goods.Count * worth / 100 })];
        player.ClanGifts.Remove(gift);
        player.Give(contents);
        return contents;
    }
}
