namespace Tarnaval.Game.Core;

/// <summary>The keys, ids and addresses of a build: resources/settings.json, with whatever the player's own settings file overrides.</summary>
public sealed partial class GameSettings
{
    public static readonly string[] Stores = ["gog", "myk", "baz"];

    readonly Json values = Resources.Read("settings");

    public GameSettings(Json overrides)
    {
        foreach (var (key, value) in overrides.Members)
            values[key] = value;
    }

    public static GameSettings Current => World.Current.Service<GameSettings>();

    /// <summary>The game server's origin; empty until the local server has one.</summary>
    public string Origin
    {
        get => values["origin"].Text.TrimEnd('/');
        set => values["origin"] = value;
    }

    /// <summary>The store that this build is for: "gog" Google Play, "myk" Myket or "baz" Cafe Bazaar.</summary>
    public string Store
    {
        get => values["store"].Text;
        set => values["store"] = value;
    }

    public string ApplicationId => values["applicationId"].Text;

    public string Version => values["version"].Text;

    /// <summary>The private key of the integrity marks; saved values are readable only with the same key and salts.</summary>
    public string MarkKey => values["markKey"].Text;

    public string MarkSalt(int index) => values["markSalts"][index].Text;

    /// <summary>Sessions travel in every request, so an origin must be HTTPS unless it is this computer.</summary>
    public static bool IsSafeOrigin(string origin) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var url) && (url.Scheme == Uri.UriSchemeHttps || (url.Scheme == Uri.UriSchemeHttp && url.IsLoopback));
}
