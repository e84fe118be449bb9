using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnaval.Server;

/// <summary>The goods, by the index that the game knows them by.</summary>
public enum Item
{
    Coins, Wheat, Wood, Whetstone, Brick, Stone, Iron, Silk, Turquoise, Saffron,
    BronzeToken, SilverToken, GoldToken, WarScroll, Herb, Hide, Feather, Elixir, FireEssence, BannerCloth,
    RoyalSeal, WoodenChest, SilverChest, GoldenChest, GearCrate, CaravanBundle, MagicPowder, Pearl, ClanCoinBag, Ore,
    Crystal,
}

/// <summary>So many of an item, as a price or a reward. On the wire and in data files it is [item index, count].</summary>
[JsonConverter(typeof(Pair))]
public readonly record struct Goods(Item Item, int Count)
{
    sealed class Pair : JsonConverter<Goods>
    {
        public override Goods Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<int[]>(ref reader, options) is [var item, var count]
                ? new((Item)item, count)
                : throw new JsonException("Goods are a pair.");

        public override void Write(Utf8JsonWriter writer, Goods goods, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { (int)goods.Item, goods.Count }, options);
    }
}

public static class Items
{
    public static readonly IReadOnlyList<Words> Names = Tables.Load<Words[]>("items");

    public static Goods Times(this Item item, int count) => new(item, count);

    public static Words Name(this Item item) => Names[(int)item];
}
