using System.CommandLine;
using Tarnaval.Game.Core;
using Tarnaval.Server;

namespace Tarnaval.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string? Language, StartAs Start, string DataFolder, string? Server, string? Store, int Width, int Height)
{
    static readonly Dictionary<string, PaymentRoad> Roads = new()
    {
        ["store"] = PaymentRoad.Billing,
        ["bank"] = PaymentRoad.BankPage,
        ["browser"] = PaymentRoad.BankBrowser,
        ["link"] = PaymentRoad.BankLink,
    };

    /// <summary>What --start takes, here and in the server's own command: each names a <see cref="StartAs"/>.</summary>
    public static readonly string[] Starts = ["new", "veteran"];

    public PaymentRoad Payment { get; init; }

    public Gate Gate { get; init; }

    /// <summary>Null when there is nothing to launch because the help or the version was asked for, and has been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var language = new Option<string>("--lang")
        {
            HelpName = "fa|en",
            Description = "The local server's choice of language; without it, the time zone decides.",
        };
        var start = new Option<string>("--start")
        {
            HelpName = string.Join('|', Starts),
            Description = "What a new account begins as; each has its own data folder.",
        };
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder of the saves." };
        var server = new Option<string>("--server")
        {
            HelpName = "URL",
            Description = "Play on this server, HTTPS or loopback, instead of starting the local one.",
        };
        var store = new Option<string>("--store") { HelpName = "gog|myk|baz", Description = "The app store that the game believes it came from." };
        var pay = new Option<string>("--pay") { HelpName = "store|bank|browser|link", Description = "How the local server has you pay; no real money moves." };
        var gate = new Option<string>("--gate")
        {
            HelpName = "maintenance|update|ban",
            Description = "Has the local server turn the game away with that notice.",
        };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The window's size; 1280x720 by default." };
        var command = new RootCommand("Tarnaval, a Persian strategy and card game.") { language, start, data, server, store, pay, gate, size };
        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
            throw new StartException("{0} راهنما را با --help ببینید.", error.Message);
        if (parsed.Action != null)
        {
            parsed.Invoke();
            return null;
        }

        var account = OneOf(start, Starts) ?? "new";
        var (width, height) = ParseSize(parsed.GetValue(size) ?? "1280x720")
            ?? throw new StartException("--size باید مانند 1280x720 باشد ، از 320x180 تا 8192x8192.");
        var saves = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new LaunchOptions(
            OneOf(language, "fa", "en"), StartOf(account), parsed.GetValue(data) ?? Path.Combine(saves, "Tarnaval", account),
            parsed.GetValue(server), OneOf(store, GameSettings.Stores), width, height)
        {
            Payment = OneOf(pay, [.. Roads.Keys]) is { } road ? Roads[road] : PaymentRoad.ByStore,
            Gate = Enum.Parse<Gate>(OneOf(gate, "maintenance", "update", "ban") ?? "open", ignoreCase: true),
        };

        string? OneOf(Option<string> option, params string[] allowed) => parsed.GetValue(option) is var value && (value == null || allowed.Contains(value))
            ? value
            : throw new StartException("{0} باید یکی از این ها باشد: {1}.", option.Name, string.Join(", ", allowed));
    }

    /// <summary>The beginning that a name of <see cref="Starts"/> stands for.</summary>
    public static StartAs StartOf(string name) => Enum.Parse<StartAs>(name, ignoreCase: true);

    public static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width is >= 320 and <= 8192 && height is >= 180 and <= 8192
            ? (width, height)
            : null;
}
