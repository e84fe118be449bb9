namespace Tarnaval.Phone;

/// <summary>A request that another app shows something.</summary>
/// <param name="Action"><see cref="View"/> or <see cref="Edit"/>.</param>
/// <param name="Data">The link.</param>
/// <param name="Package">The one app that may take it; null for any.</param>
public sealed record Intent(string Action, string Data, string? Package = null)
{
    public const string View = "ACTION_VIEW", Edit = "ACTION_EDIT";
}

/// <summary>The ways out of the game into other apps.</summary>
public interface IIntents
{
    /// <summary>Opens a web or mail link in the browser; false, and nothing happens, for any other text.</summary>
    bool OpenUrl(string url);

    /// <summary>False when no app takes the intent.</summary>
    bool Start(Intent intent);

    bool CanLaunch(string package);
}
