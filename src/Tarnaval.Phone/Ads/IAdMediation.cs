namespace Tarnaval.Phone;

public enum AdEvent { Loaded, LoadFailed, Displayed, DisplayFailed, Rewarded, Hidden }

/// <summary>The ad-mediation service. It holds one rewarded video at a time, and loads only when it is asked to.</summary>
public interface IAdMediation
{
    void Initialise(string sdkKey, Action ready);

    /// <summary>Sets who hears of the rewarded video's events.</summary>
    void Listen(Action<AdEvent> listener);

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);
}
