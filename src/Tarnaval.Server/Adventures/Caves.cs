namespace Tarnaval.Server;

/// <summary>A climb that has been paid for.</summary>
/// <param name="Id">Rises with each of the player's runs.</param>
/// <param name="Cave">From 1.</param>
/// <param name="Team">The player's cards.</param>
/// <param name="Floors">The guards of each floor, from the lowest.</param>
/// <param name="Paid">Whether its reward has been given.</param>
public sealed record CaveRun(int Id, int Cave, Fighter[] Team, Fighter[][] Floors, bool Paid = false);

public sealed partial class Player
{
    /// <summary>The latest run; starting another one forgets it.</summary>
    public CaveRun? CaveRun { get; set; }
}

/// <summary>The smith's caves. The game fights their floors itself and reports how far it came.</summary>
sealed class Caves : Module, IAdventure
{
    static readonly string[] TeamColours = ["g", "r", "b", "y"];

    public Adventure Entrance => Adventure.Cave;

    public Fields Entry(Request request)
    {
        var entry = EntryOf(CavePlan.All.LastOrDefault(cave => cave.OpensAt <= request.Player.Level) ?? CavePlan.All[0]);
        entry["qars"] = CavePlan.All.Select(cave => cave.OpensAt <= request.Player.Level
            ? EntryOf(cave)
            : EventEntry.Closed(request.Say($"در سطح {cave.OpensAt} باز می‌شود", $"Opens at level {cave.OpensAt}")));
        return entry;
    }

    public override void Configure(Request request, Fields config)
    {
        foreach (var cave in CavePlan.All)
            config.Section("pren")["ghar" + cave.Number] = cave.EnergyPrice;
    }

    [Action("advven", "starghv3")]
    static object Start(Request request)
    {
        var (player, cave, team) = (request.Player, CavePlan.All[request.Int("gh", 1, CavePlan.All.Count) - 1], Wars.ChosenCards(request));
        Refusal.Unless(player.Level >= cave.OpensAt, "این غار هنوز باز نشده است", "That cave is not open yet");
        if (team.Count == 0 || team.Exists(fighter => !TeamColours.Contains(fighter.Colour)))
            throw Refusal.Malformed;
        player.PayEnergy(cave.EnergyPrice);
        var floors = Enumerable.Range(1, CavePlan.Floors).ToArray();
        var run = player.CaveRun = new((player.CaveRun?.Id ?? 0) + 1, cave.Number, [.. team], [.. floors.Select(floor => cave.Guards(floor, request.Random))]);

        // Both lists are read by floor number, so their first place is empty.
        var (guards, rewards) = (run.Floors.Select(floor => floor.Select(guard => guard.Record())), floors.Select(cave.Reward));
        return new { fid = $"{run.Id}", fl = new { crds = guards.Prepend([]), rew = rewards.Prepend([]) } };
    }

    /// <summary>A report that comes again, because its reply was lost, is accepted and gets nothing more.</summary>
    [Action("advven", "endghv3")]
    static object End(Request request)
    {
        var (player, reached) = (request.Player, request.Int("flr", 1, CavePlan.Floors + 1));
        if (player.CaveRun is not { } run || run.Id != request.Int("fid") || run.Cave != request.Int("gh"))
            throw new Refusal("این غارنوردی پیدا نشد", "That cave run was not found");
        if (!run.Paid)
        {
            var beaten = run.Floors[..(reached - 1)].SelectMany(floor => floor).ToArray();
            var honest = request.Int("data") >= beaten.Sum(guard => (long)guard.Stats.Health) && CouldBeat(run.Team, beaten);
            Refusal.Unless(honest, "گزارش این غارنوردی درست نیست", "That report of the cave run cannot be right");
            player.CaveRun = run with { Paid = true };
            player.Give(CavePlan.All[run.Cave - 1].Reward(Math.Min(reached, CavePlan.Floors)));
            request.Did(Deed.RunCave);
        }

        return new { ok = 1 };
    }

    static Fields EntryOf(CavePlan cave) => EventEntry.Open($"{cave.EnergyPrice}", $"{TeamColours.Length * cave.CardPower}");

    /// <summary>
    /// Whether the luckiest order of blows would do: every guard is met by the card that loses least to it,
    /// and every card strikes its last blow with a single point of health.
    /// </summary>
    static bool CouldBeat(Fighter[] team, Fighter[] guards) => guards.Length == 0 ||
        guards.Sum(guard => team.Min(card => (double)guard.Stats.Health / Math.Max(1, Damage(card, guard)) * Damage(guard, card)))
        <= team.Sum(card => (double)card.Stats.Health + guards.Max(guard => Damage(guard, card)));

    static int Damage(Fighter striker, Fighter struck) => Math.Max(striker.Stats.Attack - struck.Stats.Defence, striker.Stats.Attack / 2);
}
