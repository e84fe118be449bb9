using Tarnaval.Game.Core;

namespace Tarnaval.Desktop;

/// <summary>The folder of one game's saves, held against a second copy for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    readonly string path;
    readonly FileStream claim;

    public DataFolder(string path)
    {
        this.path = path;
        var claimPath = Path.Combine(path, "in-use");
        try
        {
            Directory.CreateDirectory(path);
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // The claim may be an old file that can still be written in a folder that no longer can.
            File.Create(Path.Combine(path, "in-use.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw HeldElsewhere(error)
                ? new StartException(
                    "نسخه دیگری از بازی این پوشه را به کار می برد: {0}. آن را ببندید ، یا با این گزینه پوشه دیگری به این یکی بدهید: {1}.",
                    new Apart(path), new Apart("--data"))
                : new StartException("پوشه داده ها به کار نمی آید: {0}: {1}", new Apart(path), new Apart(error.Message));
        }
    }

    /// <summary>The built-in settings, overridden by the folder's settings.json and then by the command line.</summary>
    public GameSettings ReadSettings(LaunchOptions options)
    {
        var file = Path.Combine(path, "settings.json");
        var overrides = File.Exists(file) ? Json.Parse(File.ReadAllText(file)) : Json.Object();
        if (!overrides.IsObject)
            throw new StartException("{0} یک شیء JSON نیست.", new Apart(file));
        var settings = new GameSettings(overrides);
        (settings.Origin, settings.Store) = (options.Server ?? settings.Origin, options.Store ?? settings.Store);
        if ((settings.Origin != "" || options.Server != null) && !GameSettings.IsSafeOrigin(settings.Origin))
            throw new StartException("سرور {0} نه HTTPS است و نه روی این رایانه.", new Apart(settings.Origin));
        return settings;
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// The claim is another process's, rather than a folder that cannot be written: Windows says ERROR_SHARING_VIOLATION, and the others
    /// EWOULDBLOCK, each by its own number.
    /// </summary>
    static bool HeldElsewhere(Exception error) => error is IOException
        && error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
