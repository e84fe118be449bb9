namespace Tarnaval.Server;

/// <summary>Something to do every day. It is listed once the lord's <paramref name="Level"/> has opened it.</summary>
sealed record DailyTask(Deed Deed, Words Title, Words Description, int Goal, int Points, Goods Reward, int Level = 1)
{
    public static readonly IReadOnlyList<DailyTask> All = Tables.Load<DailyTask[]>("daily-tasks");
}

/// <summary>A reward for the points of a day or a week: goods, or one piece of gear.</summary>
sealed record PointChest(int Points, Goods Goods = default, string? Gear = null)
{
    public static readonly PointChest[] Daily =
        [new(20, Item.Coins.Times(1000)), new(50, Item.BronzeToken.Times(2)), new(80, Gear: "12"), new(110, Item.Crystal.Times(20))];

    public static readonly PointChest[] Weekly =
        [new(150, Item.MagicPowder.Times(80)), new(300, Item.SilverToken.Times(2)), new(450, Gear: "55"), new(600, Item.GoldToken.Times(2))];

    /// <summary>[points, kind, item index or gear id, count, label].</summary>
    public object[] Entry() => Gear != null ? [Points, "g", Gear, 1, "1"] : [Points, "i", (int)Goods.Item, Goods.Count, $"{Goods.Count}"];

    public void Give(Player player)
    {
        if (Gear != null)
            player.GiveGear(Gear);
        else
            player.Give(Goods);
    }
}
