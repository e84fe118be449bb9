namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>Analytics events that the game has not yet shown it holds: [kind, name, parameter] and the purchase's [_, parameter, value].</summary>
    public List<QueuedEvent> PendingAnalytics { get; set; } = [];

    /// <summary>The serial of the latest event queued for this player; serials only grow.</summary>
    public int AnalyticsSerial { get; set; }

    /// <summary>Queues the two events that tell the analytics service what was bought and what it was worth.</summary>
    public void ReportPurchase(Product product)
    {
        Analytics.Queue(this, new QueuedEvent("Firep", "", "", "item_id", product.Id));
        Analytics.Queue(this, new QueuedEvent("Firep2", "", "", "value", $"{product.Toman}"));
    }
}

/// <summary>
/// One event for the game to hand to the analytics service. A purchase keeps its details apart, in <see cref="Detail"/> and <see cref="Value"/>.
/// </summary>
/// <param name="Serial">Tells the game an event that it has already reported from a new one; 0 in a realm saved before serials.</param>
public sealed record QueuedEvent(string Kind, string Name, string Parameter, string Detail = "", string Value = "", int Serial = 0);

/// <summary>
/// Hands the game the events that happened on the server with each user sync, until a later sync acknowledges them. A reply that is
/// lost, or a game that ends before it has reported them, then loses nothing: the next sync brings them again, and the game reports
/// each serial once.
/// </summary>
sealed class Analytics : Module
{
    /// <summary>The sync's field that names the highest serial that the game has reported.</summary>
    public const string AcknowledgedField = "evack";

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
        if (request.Optional("cc0d") != "fsync")
            return;
        // Events kept from before serials get theirs now, so that they too can be acknowledged.
        if (player.PendingAnalytics.Exists(entry => entry.Serial == 0))
        {
            player.PendingAnalytics =
                [.. player.PendingAnalytics.Select(entry => entry.Serial == 0 ? entry with { Serial = ++player.AnalyticsSerial } : entry)];
        }
        // A game cannot hold a serial that was never given; one that claims to asks for nothing to be forgotten.
        if (Request.ParseInt(request.Optional(AcknowledgedField)) is { } held && held <= player.AnalyticsSerial
            && player.PendingAnalytics.Exists(entry => entry.Serial <= held))
            player.PendingAnalytics = [.. player.PendingAnalytics.Where(entry => entry.Serial > held)];
        if (player.PendingAnalytics is [])
            return;
        snapshot.Section("u")["evv"] = "1";
        snapshot["evv"] = player.PendingAnalytics.Select(entry => new[] { entry.Kind, entry.Name, entry.Parameter }).ToList();
        snapshot["evvnt"] = player.PendingAnalytics.Select(entry => new[] { "", entry.Detail, entry.Value }).ToList();
        snapshot["evsn"] = player.PendingAnalytics.Select(entry => entry.Serial).ToList();
    }

    public static void Queue(Player player, QueuedEvent entry) =>
        player.PendingAnalytics = [.. player.PendingAnalytics.Append(entry with { Serial = ++player.AnalyticsSerial }).TakeLast(Kept)];
}
