using System.Net.NetworkInformation;
using Tarnaval.Art;
using Tarnaval.Game;
using Tarnaval.Game.Core;
using Tarnaval.Server;

namespace Tarnaval.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            if (LaunchOptions.Parse(args) is { } options)
                Play(options);
            return 0;
        }
        catch (StartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Play(LaunchOptions options)
    {
        // The first picture takes as long to read as the window takes to open.
        _ = Task.Run(() => Gallery.Get("title/logo"));
        using var folder = new DataFolder(options.DataFolder);
        var settings = folder.ReadSettings(options);
        if (!Fonts.PersianAvailable)
            throw new StartException($"No Persian font was found. Install one of: {string.Join(", ", Fonts.Wanted)}.");
        using var window = new GameWindow(options.Width, options.Height);

        var phone = new SimulatedPhone(new PhoneOptions(options.DataFolder, new(options.Width, options.Height)) { Browser = SystemBrowser.Open });
        var localServer = settings.Origin == "" ? Task.Run(() => StartLocalServer(options, settings, phone.Game)) : null;
        if (localServer == null && !new Uri(settings.Origin).IsLoopback)
            phone.Device.NetworkCheck = NetworkInterface.GetIsNetworkAvailable;
        TarnavalGame.Install(phone.Game, settings);
        new FrameLoop(window, phone).Run();

        phone.Save();
        localServer?.GetAwaiter().GetResult().Dispose();
    }

    /// <summary>Runs behind the logo. Until it has an origin, the game's connection probe simply tries again.</summary>
    static async Task<GameServer> StartLocalServer(LaunchOptions options, GameSettings settings, World world)
    {
        try
        {
            var server = new GameServer(new ServerOptions(options.DataFolder)
            {
                Language = options.Language,
                Start = options.Start,
                Payment = options.Payment,
                Gate = options.Gate,
            });
            var host = await LoopbackHost.Start(server);
            world.Post(() => settings.Origin = host.Origin);
            return server;
        }
        catch (Exception error)
        {
            world.Post(world.Quit);
            throw new StartException($"The local server could not start: {error.Message}");
        }
    }
}
