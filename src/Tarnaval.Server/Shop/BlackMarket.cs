namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The day on which <see cref="MarketStock"/> was laid out.</summary>
    public int MarketDay { get; set; }

    public List<MarketRow> MarketStock { get; set; } = [];

    /// <summary>The day on which the daily crystal was last collected.</summary>
    public int CrystalGiftDay { get; set; }
}

/// <summary>One thing for sale in the black market: a piece of gear or, without a gear id, goods.</summary>
/// <param name="Price">In crystal.</param>
public sealed record MarketRow(int Price, int Limit, string? GearId, Goods Goods)
{
    public int Bought { get; set; }
}

/// <summary>
/// The black market: a stock of its own for each lord and day, sold for crystal. The game wants its good news in "errr", with three full stops.
/// </summary>
sealed class BlackMarket : Module
{
    const int DailyCrystal = 20, GearRows = 3, ItemRows = 9;

    static readonly (Goods Goods, int Price, int Limit)[] Wares =
    [
        (Item.BronzeToken.Times(2), 40, 3), (Item.SilverToken.Times(1), 90, 2), (Item.GoldToken.Times(1), 240, 1),
        (Item.Whetstone.Times(10), 30, 5), (Item.Ore.Times(25), 30, 5), (Item.MagicPowder.Times(100), 35, 5),
        (Item.Brick.Times(10), 20, 5), (Item.Stone.Times(10), 25, 5), (Item.Iron.Times(10), 30, 5),
        (Item.Silk.Times(5), 30, 3), (Item.Turquoise.Times(5), 40, 3), (Item.Saffron.Times(5), 50, 3),
        (Item.WarScroll.Times(5), 25, 4), (Item.Hide.Times(5), 25, 4), (Item.Herb.Times(5), 25, 4), (Item.Feather.Times(3), 45, 3),
        (Item.Elixir.Times(3), 35, 3), (Item.FireEssence.Times(3), 35, 3), (Item.BannerCloth.Times(5), 30, 3),
        (Item.RoyalSeal.Times(1), 80, 2), (Item.Pearl.Times(1), 80, 2), (Item.ClanCoinBag.Times(1), 60, 2),
    ];

    public override void Snapshot(Request request, Fields snapshot) => snapshot.Section("u")["dcr"] = GiftWaits(request) ? 0 : 1;

    public override void Configure(Request request, Fields config) => config.Section("conf")["dcrys"] = $"{DailyCrystal}";

    public override void Announce(Request request, VillageNews news) => news.EventRewards += GiftWaits(request) ? 1 : 0;

    [Action("blkmark")]
    static object List(Request request)
    {
        var player = request.Player;
        if (player.MarketDay != Calendar.DayOf(request.Now))
            (player.MarketDay, player.MarketStock) = (Calendar.DayOf(request.Now), NewStock(player.Level, request.Random));
        return new
        {
            endt = Calendar.EndOfDay(request.Now),
            items = player.MarketStock.Select(row => row.GearId is { } gear
                ? new object[] { $"{row.Price}", "g", gear, "1", row.Limit, row.Bought }
                : [$"{row.Price}", "i", (int)row.Goods.Item, $"{row.Goods.Count}", row.Limit, row.Bought]),
        };
    }

    [Action("blkboo")]
    static object Buy(Request request)
    {
        // The index means a row of the list that the player saw, so yesterday's must not buy today's.
        var player = request.Player;
        Refusal.Unless(
            player.MarketDay == Calendar.DayOf(request.Now), "بار تازه رسیده است؛ بازار را دوباره باز کنید", "New stock has come; open the market again");
        var row = player.MarketStock[request.Int("indx", max: player.MarketStock.Count - 1)];
        Refusal.Unless(row.Bought++ < row.Limit, "از این کالا دیگر نمانده است", "That is sold out");
        player.Pay(Item.Crystal.Times(row.Price));
        if (row.GearId is { } gear)
            player.GiveGear(gear);
        else
            player.Give(row.Goods);
        request.Did(Deed.BuyInBlackMarket);
        return new { errr = request.Say("معامله انجام شد ...", "It's a deal ...") };
    }

    [Action("coldcr")]
    static object CollectGift(Request request)
    {
        Refusal.Unless(GiftWaits(request), "کریستال امروز را گرفته‌اید", "You have had today's crystal");
        request.Player.CrystalGiftDay = Calendar.DayOf(request.Now);
        request.Player.Give(Item.Crystal.Times(DailyCrystal));
        return new { errr = request.Say($"{DailyCrystal} کریستال گرفتید ...", $"You got {DailyCrystal} crystal ...") };
    }

    static bool GiftWaits(Request request) => request.Player.CrystalGiftDay != Calendar.DayOf(request.Now);

    /// <summary>The gear keeps up with the lord's level, and every level of it doubles the price.</summary>
    static List<MarketRow> NewStock(int lordLevel, Random random)
    {
        var gear = Enumerable.Range(1, Player.GearKinds).OrderBy(_ => random.Next()).Take(GearRows).Select((kind, rank) =>
        {
            var level = 2 + rank + lordLevel / 15;
            return new MarketRow(10 << level, GearRows - rank, $"{kind}{level}", default);
        });
        var goods = Wares.OrderBy(_ => random.Next()).Take(ItemRows).Select(ware => new MarketRow(ware.Price, ware.Limit, null, ware.Goods));
        return [.. gear, .. goods];
    }
}
