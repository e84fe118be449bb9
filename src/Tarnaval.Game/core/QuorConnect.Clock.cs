namespace Tarnaval.Game.Core;

// The server clock: the integer "time" of the session store, in seconds, which every countdown of the game is measured against.
public sealed partial class QuorConnect
{
    /// <summary>The server's time as the settings gave it, and the device's uptime at that moment; null until then.</summary>
    (int Time, TimeSpan At)? clockSet;

    Job? ticking;

    /// <summary>
    /// One tick of the server clock. Once the server has given its time, the clock is that time and the whole seconds that have
    /// really passed since, so that nothing that stops the game's frames (a video, a web page, a store sheet, a minimised window)
    /// leaves it behind. Before that it counts on by one.
    /// </summary>
    public void TimeC() => QuorPrefs.SetInt("time", clockSet is var (time, at) ? time + (int)Since(at).TotalSeconds : QuorPrefs.ServerTime + 1);

    protected override void OnCreate() => World.PauseChanged += Resumed;

    protected override void OnDestroy() => World.PauseChanged -= Resumed;

    /// <summary>Ticks every second, from one second after the first request on.</summary>
    void StartClock() => ticking = Every(1, TimeC, first: 1);

    void SetClock()
    {
        clockSet = (QuorPrefs.ServerTime, Device.Uptime);
        KeepTime();
    }

    /// <summary>Countdowns are right from the first frame back, not only from the next tick.</summary>
    void Resumed(bool paused)
    {
        if (!paused && clockSet != null)
            KeepTime();
    }

    /// <summary>Ticks now, and then each time that another whole second has really passed, as the game's frames may lag behind.</summary>
    void KeepTime()
    {
        TimeC();
        ticking?.Cancel();
        ticking = Every(1, TimeC, first: 1 - (float)(Since(clockSet!.Value.At).TotalSeconds % 1));
    }

    static TimeSpan Since(TimeSpan uptime) => Device.Uptime - uptime;
}
