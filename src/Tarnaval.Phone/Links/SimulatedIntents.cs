namespace Tarnaval.Phone;

/// <summary>A phone with a browser and, until a test installs one, no other app.</summary>
public sealed class SimulatedIntents(Action<Uri> browser) : IIntents
{
    /// <summary>The packages of the installed apps.</summary>
    public HashSet<string> Installed { get; } = [];

    /// <summary>Every intent so far, whether an app took it or not.</summary>
    public List<Intent> Started { get; } = [];

    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || !SystemBrowser.Accepts(link))
            return false;
        browser(link);
        return true;
    }

    public bool Start(Intent intent)
    {
        Started.Add(intent);
        return intent.Package is { } package && CanLaunch(package);
    }

    public bool CanLaunch(string package) => Installed.Contains(package);
}
