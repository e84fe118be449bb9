using Tarnaval.Server;

namespace Tarnaval.Driver;

public sealed record DriverOptions
{
    public StartAs Start { get; init; } = StartAs.Veteran;

    /// <summary>The server's choice; null leaves it to the device's time zone.</summary>
    public string? Language { get; init; } = "fa";

    public TimeZoneInfo TimeZone { get; init; } = VirtualClock.Tehran;

    public Vector2 Screen { get; init; } = World.ReferenceSize;

    public int Seed { get; init; } = 1;

    public string Store { get; init; } = "gog";

    /// <summary>The store's own sheet by default, so that a test buys by tapping "Pay" in either language.</summary>
    public PaymentRoad Payment { get; init; } = PaymentRoad.Billing;

    public Gate Gate { get; init; }

    /// <summary>Another game whose server and clock this one shares.</summary>
    public GameDriver? Beside { get; init; }

    /// <summary>Whether the work that only warms caches is done, and waited for. A test has no use for it.</summary>
    public bool Preloads { get; init; }

    public ISpectator? Spectator { get; init; }
}
