using System.Runtime.InteropServices;

namespace Tarnaval.Phone;

/// <summary>
/// A device whose identity is kept in the data folder, apart from the game's preferences, which the game may wipe. It is reset only when
/// its memory is damaged beyond its last good copy.
/// </summary>
public sealed class SimulatedDevice : IDevice
{
    /// <summary>Where the phone's memory keeps the id, which every good copy of that memory has.</summary>
    public const string IdKey = "device";

    readonly TimeProvider time;
    readonly long booted;

    public SimulatedDevice(Preferences memory, TimeProvider time)
    {
        this.time = time;
        booted = time.GetTimestamp();
        WasReset = memory.State == FileState.Lost;
        if (memory.GetString(IdKey) == "")
        {
            memory.SetString(IdKey, Guid.NewGuid().ToString("N"));
            memory.Save();
        }

        Id = memory.GetString(IdKey);
    }

    public string Id { get; }

    public bool WasReset { get; }

    public string Model => "Desktop";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string TimeZone => time.LocalTimeZone.DisplayName;

    public DateTime LocalTime => time.GetLocalNow().DateTime;

    public DateTimeOffset UtcNow => time.GetUtcNow();

    public TimeSpan Uptime => time.GetElapsedTime(booted);

    /// <summary>How the device learns whether it is online.</summary>
    public Func<bool> NetworkCheck { get; set; } = () => true;

    public bool HasNetwork => NetworkCheck();

    public bool NeverSleeps { get; set; }
}
