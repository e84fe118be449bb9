namespace Tarnaval.Phone;

/// <summary>What the phone says about itself.</summary>
public interface IDevice
{
    /// <summary>Unique to this device, and the same at every start.</summary>
    string Id { get; }

    /// <summary>Whether the device lost what it knew of itself at this start, and so has a new <see cref="Id"/>.</summary>
    bool WasReset { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The display text of the local time zone, which holds its offset as hours:minutes.</summary>
    string TimeZone { get; }

    DateTime LocalTime { get; }

    /// <summary>The wall clock, which goes on while the game is paused.</summary>
    DateTimeOffset UtcNow { get; }

    /// <summary>How long the device has been running: it goes on while the game is paused, and no change of the date moves it.</summary>
    TimeSpan Uptime { get; }

    bool HasNetwork { get; }

    /// <summary>Keeps the screen from dimming and locking.</summary>
    bool NeverSleeps { get; set; }
}
