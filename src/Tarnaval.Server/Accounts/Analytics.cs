namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>Analytics events that wait for the game's next user sync: [kind, name, parameter] and the purchase's [_, parameter, value].</summary>
    public List<QueuedEvent> PendingAnalytics { get; set; } = [];

    /// <summary>Queues the two events that tell the analytics service what was bought and what it was worth.</summary>
    public void ReportPurchase(Product product) => PendingAnalytics.AddRange(
        new QueuedEvent("Firep", "", "", "item_id", product.Id),
        new QueuedEvent("Firep2", "", "", "value", $"{product.Toman}"));
}

/// <summary>
/// One event for the game to hand to the analytics service. A purchase keeps its details apart, in <see cref="Detail"/> and <see cref="Value"/>.
/// </summary>
public sealed record QueuedEvent(string Kind, string Name, string Parameter, string Detail = "", string Value = "");

/// <summary>Hands the game the events that happened on the server, once each, with the next user sync.</summary>
sealed class Analytics : Module
{
    /// <summary>A lord who never syncs must not grow an endless queue.</summary>
    const int Kept = 50;

    public override void Notice(Request request, Deed deed, int count)
    {
        if (deed == Deed.WinMapLevel)
            Queue(request.Player, new QueuedEvent("Fire", "map_level_won", $"level_{request.Player.MapLevelsWon}"));
    }

    /// <summary>Only the user sync replays them; the start-up's copy of the same state does not.</summary>
    public override void Snapshot(Request request, Fields snapshot)
    {
        var player = request.Player;
        if (request.Optional("cc0d") != "fsync" || player.PendingAnalytics is [])
            return;
        snapshot.Section("u")["evv"] = "1";
        snapshot["evv"] = player.PendingAnalytics.Select(entry => new[] { entry.Kind, entry.Name, entry.Parameter }).ToList();
        snapshot["evvnt"] = player.PendingAnalytics.Select(entry => new[] { "", entry.Detail, entry.Value }).ToList();
        player.PendingAnalytics = [];
    }

    static void Queue(Player player, QueuedEvent entry) => player.PendingAnalytics = [.. player.PendingAnalytics.Append(entry).TakeLast(Kept)];
}
