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
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException(error is IOException && File.Exists(claimPath)
                ? $"Another copy of the game is using {path}. Close it, or give this one another folder with --data."
                : $"The data folder \"{path}\" cannot be used: {error.Message}");
        }
    }

    /// <summary>The built-in settings, overridden by the folder's settings.json and then by the command line.</summary>
    public GameSettings ReadSettings(LaunchOptions options)
    {
        var file = Path.Combine(path, "settings.json");
        var overrides = File.Exists(file) ? Json.Parse(File.ReadAllText(file)) : Json.Object();
        if (!overrides.IsObject)
            throw new StartException($"{file} is not a JSON object.");
        var settings = new GameSettings(overrides);
        (settings.Origin, settings.Store) = (options.Server ?? settings.Origin, options.Store ?? settings.Store);
        if ((settings.Origin != "" || options.Server != null) && !GameSettings.IsSafeOrigin(settings.Origin))
            throw new StartException($"The server \"{settings.Origin}\" is neither HTTPS nor on this computer.");
        return settings;
    }

    public void Dispose() => claim.Dispose();
}
