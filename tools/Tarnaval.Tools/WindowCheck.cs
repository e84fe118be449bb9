using System.CommandLine;
using System.Diagnostics;
using Tarnaval.Desktop;
using Tarnaval.Server;

namespace Tarnaval.Tools;

/// <summary>
/// Starts the real program, and with the X server's own mouse and keyboard deposits coins in the hideout. The deposit
/// must turn up in the local server's database. It does so once on OpenGL and once without.
/// </summary>
static class WindowCheck
{
    const int Deposit = 1234;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        var command = new Command("window-check", "Open the real window, click and type into it with xdotool, and check the effect.");
        command.SetAction(_ =>
        {
            var route = PlanRoute();
            return Passes(route, openGl: true) && Passes(route, openGl: false) ? 0 : 1;
        });
        return command;
    }

    /// <summary>The driver lays the screens out as the window does, so it knows where the controls will be.</summary>
    static (Vector2 Building, Vector2 Button, int Balance) PlanRoute()
    {
        using var game = GameDriver.AtVillage().Wait(3);
        var building = game.Named("Makhfigah").First().CanvasPosition;
        return (building, game.TapAt(building).Settle().Named("Variz").First().CanvasPosition, game.Saved.HiddenCoins);
    }

    static bool Passes((Vector2 Building, Vector2 Button, int Balance) route, bool openGl)
    {
        var folder = Directory.CreateTempSubdirectory("tarnaval-");
        // Nobody is there to close a message box, should the start fail: standard error says why, and the check ends at once.
        var start = new ProcessStartInfo(
            "dotnet", [typeof(GameWindow).Assembly.Location, "--data", folder.FullName, "--start", "veteran", "--lang", "fa", "--unattended"]);
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["SDL_VIDEO_DRIVER"]) = ("dummy", "x11");
        if (!openGl)
            start.Environment["SDL_OPENGL_LIBRARY"] = "none";
        using var game = Process.Start(start)!;
        var deposited = 0;
        // Nothing tells from outside when the village has opened, so the route is walked until it works.
        for (var clock = Stopwatch.StartNew(); deposited == 0 && clock.Elapsed < Patience && !game.WaitForExit(2000);)
        {
            if (Xdotool("search", "--name", "^Tarnaval$").Trim() is not { Length: > 0 } window)
                continue;
            Xdotool("windowfocus", window, "key", "Escape", "sleep", "0.7");
            Click(window, route.Building);
            Click(window, route.Button);
            Xdotool("type", "--delay", "60", $"{Deposit}9");
            Xdotool("key", "BackSpace", "sleep", "0.2", "key", "Return", "sleep", "1");
            deposited = (Balance(folder.FullName) ?? route.Balance) - route.Balance;
        }

        game.Kill();
        game.WaitForExit();
        folder.Delete(recursive: true);
        Console.WriteLine($"{(openGl ? "OpenGL" : "Memory")} window: {deposited} of {Deposit} coins were deposited.");
        return deposited == Deposit;
    }

    static int? Balance(string folder)
    {
        // The game makes the realm, not this look into it.
        if (!File.Exists(Path.Combine(folder, "server.db")))
            return null;
        using var server = new GameServer(new ServerOptions(folder));
        return server.Transact(realm => realm.Where<Player>(nameof(Player.IsComputer), false).FirstOrDefault()?.HiddenCoins);
    }

    static void Click(string window, Vector2 place) => Xdotool(
        "mousemove", "--window", window, $"{(int)(World.ReferenceSize.X / 2 + place.X)}", $"{(int)(World.ReferenceSize.Y / 2 - place.Y)}",
        "click", "1", "sleep", "1.2");

    static string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return process.StandardOutput.ReadToEnd();
    }
}
