using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>A stretch of the tour. The command finds every class derived from this one, and walks them side by side.</summary>
abstract class Tour
{
    GameDriver? game;
    string? folder;
    DriverOptions options = new();

    /// <summary>What was wrong with the pictures.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The game that <see cref="Begin"/> or <see cref="Launch"/> started last.</summary>
    protected GameDriver Game => game ?? throw new InvalidOperationException("The tour has not begun.");

    protected bool English => options.Language == "en";

    /// <summary>Walks the stretch; without a <paramref name="target"/> folder it takes no pictures.</summary>
    public void Run(string? target, DriverOptions driverOptions)
    {
        (folder, options) = (target, driverOptions);
        try
        {
            Walk();
        }
        catch (Exception error)
        {
            Faults.Add($"{GetType().Name}: {error}");
        }
        finally
        {
            game?.Dispose();
            game = null;
        }
    }

    protected abstract void Walk();

    /// <summary>Starts a fresh game and plays to its village.</summary>
    protected GameDriver Begin(StartAs start = StartAs.Veteran) => Launch(defaults => defaults with { Start = start }).ReachVillage();

    /// <summary>Starts a fresh game at its logo.</summary>
    protected GameDriver Launch(Func<DriverOptions, DriverOptions>? change = null)
    {
        game?.Dispose();
        return game = new GameDriver(change?.Invoke(options) ?? options);
    }

    /// <summary>Takes the picture of a screen that must be open.</summary>
    protected void Shot<T>(string? page = null, float after = .8f) where T : Behaviour
    {
        Game.Wait(after).Find<T>();
        Shot(page == null ? typeof(T).Name : $"{typeof(T).Name}-{page}", after: 0);
    }

    /// <param name="name">The file's name, without its ending.</param>
    /// <param name="after">The seconds to wait first, for entrances to end.</param>
    protected void Shot(string name, float after = .8f)
    {
        Game.Wait(after);
        if (folder == null)
            return;
        Game.Screenshot(Path.Combine(folder, name + ".png"));
        var shown = Game.World.Canvas.Tree().Union(Game.Phone.Front.Canvas.Tree()).Where(node => node.Shown);
        Faults.AddRange(shown.Select(FaultOf).OfType<string>().Distinct().Select(fault => $"{name}: {fault}"));
    }

    /// <summary>How high a text may be drawn at the least, in the canvas's units: 16, less a little for the rounding of zooms.</summary>
    const float SmallestText = 15.5f;

    /// <summary>How high the label's letters stand on the canvas, through every zoom above it.</summary>
    static float OnScreenFontSize(Label label) =>
        label.Extent.Y > 0 && label.Alpha > 0 ? label.DrawnFontSize * label.CanvasRect.Size.Y / label.Extent.Y : 0;

    string? FaultOf(Node node) => node switch
    {
        Picture { Sprite.Name: var key } when key.StartsWith(Sprites.MissingPrefix, StringComparison.Ordinal) =>
            $"there is no picture {key[Sprites.MissingPrefix.Length..]}",
        Label { Truncated: true } label => $"cut off: {label.ShownText}",
        Label label when OnScreenFontSize(label) is > 0 and < SmallestText and var size => $"{size:0.#} units high: {label.ShownText}",
        Label label when English && RtlText.HasArabicCharacter(label.ShownText) => $"not translated: {label.ShownText}",
        _ => null,
    };
}
