namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The first pack of coins is doubled.</summary>
    public bool HasBoughtCoins { get; set; }
}

/// <summary>The shop's four pages of packs for real money. All have the same six prices, and a dearer pack gives more for the money.</summary>
sealed class MoneyPacks : Module
{
    static readonly (int Toman, int Lots, int CoinBags)[] Sizes =
        [(19_000, 10, 0), (49_000, 28, 0), (99_000, 60, 1), (199_000, 130, 2), (499_000, 350, 4), (999_000, 800, 10)];

    static readonly Page[] Pages =
    [
        new("coins", Item.Coins.Name(), 500, GiveCoins),
        new("crystal", Item.Crystal.Name(), 10, (player, amount, _) => player.Give(Item.Crystal.Times(amount))),
        new("choob", Item.Wood.Name(), 250, (player, amount, _) => player.Give(Item.Wood.Times(amount))),
        new("energy", new("انرژی", "Energy"), 3, (player, amount, _) => player.GiveEnergy(amount)),
    ];

    static readonly Words[] WoodLoads =
    [
        new("دو کنده", "A few logs"), new("یک بغل هیزم", "An armful"), new("پشته هیزم‌شکن", "A woodpile"),
        new("انبار نجار", "A joiner's stock"), new("یک گاری پر", "A cartload"), new("یک جنگل چوب", "A whole forest"),
    ];

    public override IEnumerable<Product> Products => Pages.SelectMany(page => Sizes.Select((_, size) => page.Pack(size)));

    /// <summary>Adds the four lists to the shop's catalogue.</summary>
    public static void List(Request request, Fields catalogue)
    {
        foreach (var page in Pages)
            catalogue[page.Key] = Sizes.Select((_, size) => Entry(request, page, size));
        catalogue["frst"] = request.Player.HasBoughtCoins ? 0 : 1;
    }

    static Fields Entry(Request request, Page page, int size)
    {
        var pack = page.Pack(size);
        var entry = new Fields { ["t"] = request.Say(pack.Name), ["pr"] = pack.Id, ["p"] = pack.PriceText(request) };
        if (page.Key == "coins")
            entry["ks"] = Sizes[size].CoinBags;
        if (page.Key == "choob")
            entry["st"] = request.Say(WoodLoads[size]);
        return entry;
    }

    static void GiveCoins(Player player, int amount, int size)
    {
        player.Give(Item.Coins.Times(player.HasBoughtCoins ? amount : 2 * amount), Item.ClanCoinBag.Times(Sizes[size].CoinBags));
        player.HasBoughtCoins = true;
    }

    /// <param name="Key">The page's list in the catalogue, and the stem of its product ids.</param>
    /// <param name="Give">Gets the player, the amount and the pack's size.</param>
    sealed record Page(string Key, Words Good, int PerLot, Action<Player, int, int> Give)
    {
        public Product Pack(int size)
        {
            var amount = PerLot * Sizes[size].Lots;
            Words name = new($"{amount:N0} {Good.Fa}", $"{amount:N0} {Good.En}");
            return new($"{Key}{size + 1}", name, Sizes[size].Toman, request => Give(request.Player, amount, size));
        }
    }
}
