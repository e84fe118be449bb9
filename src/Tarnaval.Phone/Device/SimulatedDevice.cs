using System.Runtime.InteropServices;

namespace Tarnaval.Phone;

/// <summary>A device whose identity is kept in the data folder, apart from the game's preferences, which the game may wipe.</summary>
public sealed class SimulatedDevice : IDevice
{
    readonly TimeProvider time;
    readonly long booted;

    public SimulatedDevice(Preferences memory, TimeProvider time)
    {
        this.time = time;
        booted = time.GetTimestamp();
        if (memory.GetString("device") == "")
        {
            memory.SetString("device", Guid.NewGuid().ToString("N"));
            memory.Save();
        }

        Id = memory.GetString("device");
    }

    public string Id { get; }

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
