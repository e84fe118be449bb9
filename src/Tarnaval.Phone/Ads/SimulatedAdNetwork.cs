/*
 * Plays a video for the one prepared placement and then tells each listener, in a separate phone
 * answer, whether the reward was earned.
 */
namespace Tarnaval.Phone;

public sealed class SimulatedAdNetwork(SimulatedPhone phone) : IAdNetwork
{
    readonly List<Action<bool>> listeners = [];
    bool configured;
    string? prepared;

    /// <summary>False leaves the network without videos.</summary>
    public bool HasVideos { get; set; } = true;

    public void Configure(string applicationId) => configured = applicationId != "";

    /// <summary>
    /// Takes effect only when the answer runs, and a later placement replaces the earlier one.
    /// </summary>
    public void Prepare(string placement) => phone.Answer(() => prepared = placement);

    public void AddListener(Action<bool> closed) => listeners.Add(closed);

    public bool IsLoaded(string placement) => configured && prepared == placement && HasVideos && phone.Device.HasNetwork;

    /// <summary>
    /// Without a loaded video this does nothing, and no listener hears of it.
    /// </summary>
    public void Show(string placement)
    {
        if (IsLoaded(placement))
            phone.Cover(() => new VideoSheet(rewarded => listeners.ForEach(listener => phone.Answer(() => listener(rewarded)))));
    }
}
