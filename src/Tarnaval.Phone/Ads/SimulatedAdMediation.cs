/*
 * Holds at most one loaded ad unit, which Load sets or clears and Show uses up. Events reach the
 * one listener through phone.Answer, and a video that was shown reports Rewarded, if earned,
 * before Hidden.
 */
namespace Tarnaval.Phone;

public sealed class SimulatedAdMediation(SimulatedPhone phone) : IAdMediation
{
    Action<AdEvent>? listener;
    string? loaded;

    /// <summary>False leaves the service without videos: none is ready, and every load fails.</summary>
    public bool HasVideos { get; set; } = true;

    public bool FailsToDisplay { get; set; }

    /// <summary>The game's time at each request for a video.</summary>
    public List<double> LoadTimes { get; } = [];

    public void Initialise(string sdkKey, Action ready) => phone.Answer(ready);

    public void Listen(Action<AdEvent> listener) => this.listener = listener;

    public void Load(string adUnit)
    {
        LoadTimes.Add(phone.Game.Time);
        loaded = HasVideos && phone.Device.HasNetwork ? adUnit : null;
        Raise(loaded == null ? AdEvent.LoadFailed : AdEvent.Loaded);
    }

    public bool IsReady(string adUnit) => HasVideos && loaded == adUnit;

    public void Show(string adUnit)
    {
        var plays = IsReady(adUnit) && !FailsToDisplay;
        // A failed Show empties the slot too, so another Load is needed before the next video.
        loaded = null;
        Raise(plays ? AdEvent.Displayed : AdEvent.DisplayFailed);
        if (plays)
            phone.Cover(() => new VideoSheet(Ended));
    }

    void Ended(bool rewarded)
    {
        if (rewarded)
            Raise(AdEvent.Rewarded);
        Raise(AdEvent.Hidden);
    }

    /// <summary>
    /// The listener is looked up when the answer runs, so one set in the meantime gets the event.
    /// </summary>
    void Raise(AdEvent happened) => phone.Answer(() => listener?.Invoke(happened));
}
