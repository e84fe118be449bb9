namespace Tarnaval.Server;

/// <summary>One level of a battle power.</summary>
/// <param name="Damage">To each enemy unit, in each pulse.</param>
/// <param name="Price">Of one use.</param>
/// <param name="RefillSeconds">The wait between two uses.</param>
/// <param name="Needs">The price of reaching this level.</param>
public sealed record PowerLevel(int Damage, Goods Price, int RefillSeconds, Goods[] Needs)
{
    /// <summary>The last place is the value that the magic pool shows between damage and price.</summary>
    public object[] Row() => [Damage, Price.Count, RefillSeconds, Needs, RefillSeconds];
}

/// <summary>The two powers that a lord can call down on the battlefield.</summary>
public sealed class Powers : Module
{
    public const int TopLevel = 20;

    /// <summary>Eight pulses, paid in wood.</summary>
    public static PowerLevel KillCircle(int level) =>
        new(Grown(45, level), Item.Wood.Times(20 + 20 * level), 36 - level / 2, Needs(level, Item.Wood, Item.Elixir));

    /// <summary>One blast, paid in wheat.</summary>
    public static PowerLevel FireBall(int level) =>
        new(Grown(280, level), Item.Wheat.Times(15 + 15 * level), 26 - level / 2, Needs(level, Item.Wheat, Item.FireEssence));

    public override void Equip(Request request, StartAs start)
    {
        if (start == StartAs.Veteran)
            (request.Player.KillCircleLevel, request.Player.FireBallLevel) = (9, 10);
    }

    public override void Configure(Request request, Fields config)
    {
        var (powers, levels) = (config.Section("powers"), Enumerable.Range(0, TopLevel + 1));
        (powers["KC"], powers["FB"]) = (levels.Select(level => KillCircle(level).Row()), levels.Select(level => FireBall(level).Row()));
    }

    [Action("dtman", "KCact")]
    static object UseKillCircle(Request request) => Use(request, KillCircle(request.Player.KillCircleLevel));

    [Action("dtman", "FBact")]
    static object UseFireBall(Request request) => Use(request, FireBall(request.Player.FireBallLevel));

    static object Use(Request request, PowerLevel power)
    {
        request.Player.Pay(power.Price);
        request.Did(Deed.UsePower);
        return new { ok = 1 };
    }

    /// <summary>Thirtyfold over all levels, as the cards' health grows.</summary>
    static int Grown(int first, int level) => (int)Math.Round(first * Math.Pow(1.2, level - 1));

    static Goods[] Needs(int level, Item crop, Item essence) =>
    [
        Item.Coins.Times(300 * level * level), crop.Times(50 * level * level), essence.Times(2 * Math.Max(1, level - 1)),
        .. level > 10 ? [Item.Pearl.Times(level - 10)] : Array.Empty<Goods>(),
    ];
}
