namespace Tarnaval.Phone;

/// <summary>What the owner of a web view wants to hear of. Every handler runs in a later frame, and never after the view is destroyed.</summary>
public sealed record WebViewOptions
{
    /// <summary>A script of the page has called <see cref="WebView.Bridge"/>.</summary>
    public Action<string>? Message { get; init; }

    /// <summary>A page could not be loaded; it gets the reason.</summary>
    public Action<string>? Error { get; init; }

    /// <summary>A page has begun to load; it gets the link.</summary>
    public Action<string>? Started { get; init; }

    /// <summary>A page is shown and its scripts have run; it gets the link.</summary>
    public Action<string>? Loaded { get; init; }

    public bool Zoom { get; init; }

    /// <summary>The view has a close button of its own, "CloseView", which sends the message "close".</summary>
    public bool CloseButton { get; init; } = true;
}

public interface IWebViews
{
    /// <summary>The folder of the pages that ship with the game.</summary>
    string PackagedFolder { get; }

    /// <summary>The one folder that a "file://" link may lead into.</summary>
    string WritableFolder { get; }

    /// <summary>Adds a hidden, opaque view to the running scene, above everything in it.</summary>
    WebView Create(WebViewOptions options);
}

/// <summary>A web page inside the game. Destroy it to close it. A link or a button of the page that has an id is a node of that name.</summary>
public abstract class WebView : Node
{
    /// <summary>The function with which a script sends the game a message: <c>bridge.send("close")</c>.</summary>
    public const string Bridge = "bridge.send";

    /// <summary>How far the page has loaded, from 0 to 100.</summary>
    public abstract int Progress { get; }

    /// <summary>In pixels of the screen.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        var unit = World.Canvas.Extent.Y / World.ScreenPixels.Y;
        Margin = new(left * unit, top * unit, right * unit, bottom * unit);
    }

    public void SetVisibility(bool visible) => Active = visible;

    public abstract void LoadURL(string url);

    /// <summary>Runs a script in the page that is shown.</summary>
    public abstract void EvaluateJS(string script);
}
