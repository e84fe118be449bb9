using System.Text.Json;
using System.Text.RegularExpressions;
using Tarnaval.Server;

namespace Tarnaval.Tools.Soak;

/// <summary>
/// Checks, once the network has healed, what the soak can see of payments and reports: that no player has two bank orders open for one
/// product, and that every analytics event that the server queued reached the phone's analytics service once.
/// </summary>
sealed partial class LedgerWatch(GameDriver game)
{
    /// <summary>The latest serial queued for each account that has lived on the phone, as last seen; a deleted one keeps its count.</summary>
    readonly Dictionary<int, int> queued = [];

    /// <summary>What the phone had logged, and what the server had queued, at the last check that could count; null before the first.</summary>
    (int Logged, int Queued)? counted;

    /// <summary>
    /// A sync's events came mistyped, so the game may have been told of events that never were, or of a serial that it will never see
    /// again. From then on the count of events says nothing for this account.
    /// </summary>
    public bool Garbled { get; set; }

    /// <returns>The kind and the story of each thing amiss.</returns>
    public IEnumerable<(string Kind, string Story)> Check()
    {
        game.World.Enter();
        // The first brings whatever is still queued, the second tells the server what the game now holds.
        for (var sync = 0; sync < 2; sync++)
        {
            QuorConnect.SyncUserData(loading: false);
            game.Settle();
        }

        var (players, everything) = game.Server.Transact(realm => (realm.Where<Player>(nameof(Player.DeviceId), game.Phone.Device.Id), realm.Everything()));
        foreach (var twice in OpenOrders().Matches(everything).Select(line => JsonDocument.Parse(line.Groups[1].Value).RootElement)
            .Where(order => order.GetProperty("Outcome").GetString() == "")
            .CountBy(order => (order.GetProperty("PlayerId").GetInt32(), order.GetProperty("ProductId").GetString())).Where(open => open.Value > 1))
            yield return ("a bank order opened twice", $"player {twice.Key.Item1} has {twice.Value} orders open for {twice.Key.Item2}");

        foreach (var player in players)
            queued[player.Id] = player.AnalyticsSerial;
        var pending = players.Sum(player => player.PendingAnalytics.Count);
        var now = (Logged: game.Phone.Analytics.Logged, Queued: queued.Values.Sum() - pending);
        if (counted is { } before && !Garbled && now.Logged - before.Logged != now.Queued - before.Queued)
        {
            yield return ("an analytics event lost or reported twice",
                $"the server handed over {now.Queued - before.Queued} events since the last check and the phone logged {now.Logged - before.Logged}");
        }

        if (pending > 0 && !Garbled)
            yield return ("an analytics event lost or reported twice", $"the server still keeps {pending} events that the game has been given");
        counted = now;
    }

    [GeneratedRegex("^BankOrder \\d+ (.*)$", RegexOptions.Multiline)]
    private static partial Regex OpenOrders();
}
