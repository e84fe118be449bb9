namespace Tarnaval.Phone;

/// <summary>The second rewarded-ad network. Once a placement is prepared, it keeps a video loaded for it by itself.</summary>
public interface IAdNetwork
{
    void Configure(string applicationId);

    void Prepare(string placement);

    /// <summary>Adds one more listener, which hears whether a video that was closed had earned its reward.</summary>
    void AddListener(Action<bool> closed);

    bool IsLoaded(string placement);

    void Show(string placement);
}
