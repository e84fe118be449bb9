using SkiaSharp;

namespace Tarnaval.Phone;

/// <summary>What a <see cref="SimulatedPhone"/> is made of.</summary>
/// <param name="DataFolder">Where it keeps its files.</param>
/// <param name="ScreenPixels">The size of its screen.</param>
public sealed record PhoneOptions(string DataFolder, Vector2 ScreenPixels)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    public Func<World, IHttp> Http { get; init; } = world => new RealHttp(world);

    /// <summary>Gets the web and mail links that the game opens; <see cref="SystemBrowser.Open"/> really opens them.</summary>
    public Action<Uri> Browser { get; init; } = _ => { };
}

/// <summary>
/// The phone that the game believes it runs on. It provides every service to the game's world, and has a second world
/// for its own screens, under which the game stands still.
/// </summary>
public sealed partial class SimulatedPhone
{
    readonly World screen;
    readonly Node sheets;
    readonly Preferences preferences;
    bool focused = true, paused;

    public SimulatedPhone(PhoneOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        screen = new World(options.ScreenPixels, options.Seed) { OnError = error => Game!.OnError(error) };
        sheets = screen.Canvas.Add(new Node());
        Game = new World(options.ScreenPixels, options.Seed);
        Memory = new Preferences(Path.Combine(options.DataFolder, "phone.json"), SimulatedDevice.IdKey);
        Game.Provide(preferences = new Preferences(Path.Combine(options.DataFolder, "preferences.json")));
        Game.Provide<IDevice>(Device = new SimulatedDevice(Memory, options.Time));
        Game.Provide(options.Http(Game));
        ProvideServices(options);
    }

    public World Game { get; }

    public SimulatedDevice Device { get; }

    /// <summary>What the phone's services remember between runs. The game cannot see or wipe it.</summary>
    public Preferences Memory { get; }

    /// <summary>Whether one of the phone's own screens lies over the game.</summary>
    public bool Covered => sheets.Children.Count > 0;

    /// <summary>The world that the player's input belongs to.</summary>
    public World Front => Covered ? screen : Game;

    /// <summary>Lays one of the phone's own screens over the game, which is paused until that screen destroys itself.</summary>
    public T Cover<T>(Func<T> template) where T : Node
    {
        var caller = World.Current;
        screen.Enter();
        screen.RightToLeft = Game.RightToLeft;
        var sheet = sheets.Add(template());
        caller.Enter();
        return sheet;
    }

    /// <summary>Gives the game a service's answer, in a later frame.</summary>
    public void Answer(Action answer) => Game.Post(answer);

    /// <summary>Tells the game that its window has gained or lost the player's attention.</summary>
    public void SetFocused(bool value) => focused = value;

    public void Step()
    {
        if (Covered)
            screen.Step();
        // The game gets one more step under a new screen, in which it hears of the pause.
        var runs = !Covered || !paused;
        if (paused != (Covered || !focused))
            Game.SetPaused(paused = !paused);
        if (runs)
            Game.Step();
        if (Game.Frame % World.StepsPerSecond == 0)
            Save();
        Game.Enter();
    }

    /// <inheritdoc cref="World.Draw"/>
    public void Draw(SKCanvas canvas, SKRect viewport, float? bitmapHeight = null)
    {
        Game.Draw(canvas, viewport, bitmapHeight);
        if (Covered)
            screen.Draw(canvas, viewport, bitmapHeight);
        Game.Enter();
    }

    /// <summary>Writes what has changed to the data folder.</summary>
    public void Save()
    {
        preferences.Save();
        Memory.Save();
    }
}
