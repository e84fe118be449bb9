namespace Tarnaval.Server;

/// <summary>A farm or a sawmill; at level 0 it is still to be built.</summary>
public sealed class Plot
{
    public int Level { get; set; }

    public Stockpile Pile { get; set; } = new();
}

public sealed partial class Player
{
    public Plot[] Farms { get; set; } = [new(), new(), new(), new(), new(), new()];

    public Plot[] Sawmills { get; set; } = [new(), new(), new(), new()];
}

/// <summary>The rules that farms and sawmills share.</summary>
/// <param name="Makes">What it produces.</param>
/// <param name="BuiltOf">What it mostly costs: each is built with the other's goods.</param>
/// <param name="Material">What it costs besides, from level 4.</param>
/// <param name="OpensAt">For each plot, the lord's level that unlocks it.</param>
/// <param name="PlotsOf">The player's plots.</param>
sealed record Producer(Item Makes, Item BuiltOf, Item Material, int[] OpensAt, Func<Player, Plot[]> PlotsOf)
{
    public const int TopLevel = 20;

    /// <summary>How far a plot's level may be ahead of the command centre's.</summary>
    public const int Lead = 2;

    const int HoursStored = 6;

    public static readonly Producer Farms = new(Item.Wheat, Item.Wood, Item.Brick, [1, 2, 4, 7, 10, 12], player => player.Farms);

    public static readonly Producer Sawmills = new(Item.Wood, Item.Wheat, Item.Iron, [1, 3, 6, 11], player => player.Sawmills);

    public static Output OutputAt(int level) => (level == 0 ? 0 : 140 + 90 * level + 10 * level * level) is var rate ? new(rate, rate * HoursStored) : default;

    /// <summary>By level: [production an hour, capacity, what it costs to reach].</summary>
    public IEnumerable<object[]> Table() =>
        Enumerable.Range(0, TopLevel + 1).Select(level => (object[])[OutputAt(level).PerHour, OutputAt(level).Capacity, PriceOf(level)]);

    public IEnumerable<Badge> Badges(Request request) => PlotsOf(request.Player).Select((plot, index) =>
    {
        var (output, stage) = (OutputAt(plot.Level), Stages.AtLevel(OpensAt[index]));
        var upgradable = plot.Level < LimitFor(request.Player) && request.Player.Has(PriceOf(plot.Level + 1));
        var badge = new Badge(stage, plot.Level, upgradable);
        if (plot.Level == 0)
            return badge with { Information = (Makes, request.Say("بسازید", "Build")) };
        // A sign for a handful would never go away.
        return plot.Pile.Amount(request.Now, output) is var waiting && waiting >= output.PerHour / 60
            ? badge with { Collect = (Makes, $"{waiting}") }
            : badge with { Information = (Makes, request.Say($"{output.PerHour} در ساعت", $"{output.PerHour} an hour")) };
    });

    /// <returns>The new level.</returns>
    public int Upgrade(Request request, string field)
    {
        var (player, plot) = (request.Player, PlotIn(request, field));
        if (plot.Level >= TopLevel)
            throw Refusal.TopLevel;
        CommandCentre.RequireAbove(plot.Level < LimitFor(player));
        player.Pay(PriceOf(plot.Level + 1));
        plot.Pile.Bank(request.Now, OutputAt(plot.Level++));
        player.GiveExperience(4 + 4 * plot.Level);
        return plot.Level;
    }

    /// <returns>How much was collected.</returns>
    public int Collect(Request request, string field)
    {
        var plot = PlotIn(request, field);
        var amount = plot.Pile.Take(request.Now, OutputAt(plot.Level));
        request.Player.Give(Makes.Times(amount));
        return amount;
    }

    static int LimitFor(Player player) => Math.Min(TopLevel, player.CommandCentreLevel + Lead);

    Plot PlotIn(Request request, string field)
    {
        var index = request.Int(field, min: 1, max: OpensAt.Length) - 1;
        Stages.Require(request.Player, Stages.AtLevel(OpensAt[index]));
        return PlotsOf(request.Player)[index];
    }

    Goods[] PriceOf(int level) => level switch
    {
        0 => [],
        < 4 => [Item.Coins.Times(100 * level * level), BuiltOf.Times(50 * level * level)],
        _ => [Item.Coins.Times(100 * level * level), BuiltOf.Times(50 * level * level), Material.Times(level - 2)],
    };
}
