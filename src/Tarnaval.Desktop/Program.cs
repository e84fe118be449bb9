using System.Net.NetworkInformation;
using Tarnaval.Art;
using Tarnaval.Game;
using Tarnaval.Game.Core;
using Tarnaval.Server;

namespace Tarnaval.Desktop;

public static class Program
{
    static int Main(string[] args) => Run(args, new SdlMessageBox(), Console.Error);

    /// <summary>
    /// Plays, or says on standard error and in a message box why the game cannot start, and then returns 1. The box speaks the language
    /// that the command line asks for, even when the rest of it is wrong, and is left out of an unattended start.
    /// </summary>
    public static int Run(string[] args, IMessageBox box, TextWriter error)
    {
        var (asked, unattended) = LaunchOptions.Early(args);
        var language = asked ?? QuorConnect.LanguageOfTimeZone(TimeZoneInfo.Local.DisplayName);
        try
        {
            if (LaunchOptions.Parse(args) is { } options)
                Play(options);
            return 0;
        }
        catch (StartException refusal)
        {
            error.WriteLine(refusal.In(language));
            if (!unattended)
                box.Show(new Alert(StartException.Say(language, "ترنوال"), refusal.ForBox(language), StartException.Say(language, "باشه"), language == "fa"));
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
            throw new StartException("هیچ قلم فارسی پیدا نشد. یکی از این ها را نصب کنید: {0}.", new Apart(string.Join(", ", Fonts.Wanted)));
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
            var server = OpenLocalServer(options);
            var host = await LoopbackHost.Start(server);
            world.Post(() => settings.Origin = host.Origin);
            // The first request of each kind would otherwise wait while the server's code for it is compiled.
            _ = Task.Run(() => Precompiler.Compile(typeof(GameServer).Assembly));
            return server;
        }
        catch (Exception error)
        {
            world.Post(world.Quit);
            throw error as StartException ?? StartException.LocalServer(error);
        }
    }

    /// <summary>The local server on the realm in the data folder, which it makes only where there is none.</summary>
    /// <exception cref="StartException">The folder or its database cannot be used.</exception>
    internal static GameServer OpenLocalServer(LaunchOptions options)
    {
        try
        {
            return new GameServer(new ServerOptions(options.DataFolder)
            {
                Language = options.Language,
                Start = options.Start,
                Payment = options.Payment,
                Gate = options.Gate,
            });
        }
        catch (ServerStartException error)
        {
            throw StartException.LocalServer(error);
        }
    }
}
