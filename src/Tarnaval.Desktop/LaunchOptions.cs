using System.CommandLine;
using System.CommandLine.Parsing;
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
        var options = new Options();
        var parsed = options.Command.Parse(args);
        if (parsed.Errors is [var error, ..])
            throw Wrong(parsed, error);
        if (parsed.Action != null)
        {
            parsed.Invoke();
            return null;
        }

        var account = OneOf(options.Start, Starts) ?? "new";
        var (width, height) = ParseSize(parsed.GetValue(options.Size) ?? "1280x720")
            ?? throw new StartException("پهنای پنجره باید از 320 تا 8192 باشد و بلندای آن از 180 تا 8192 ، مانند این: {0}", new Apart("--size 1280x720"));
        var saves = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new LaunchOptions(
            OneOf(options.Language, "fa", "en"), StartOf(account),
            parsed.GetValue(options.Data) ?? Path.Combine(saves, "Tarnaval", account), parsed.GetValue(options.Server),
            OneOf(options.Store, GameSettings.Stores), width, height)
        {
            Payment = OneOf(options.Pay, [.. Roads.Keys]) is { } road ? Roads[road] : PaymentRoad.ByStore,
            Gate = Enum.Parse<Gate>(OneOf(options.Gate, "maintenance", "update", "ban") ?? "open", ignoreCase: true),
        };

        string? OneOf(Option<string> option, params string[] allowed) => parsed.GetValue(option) is var value && (value == null || allowed.Contains(value))
            ? value
            : throw new StartException(
                "مقدار این گزینه درست نیست: {0} باید یکی از این ها باشد: {1}.", new Apart(option.Name), new Apart(string.Join(", ", allowed)));
    }

    /// <summary>
    /// What the start-up reads before the rest, since it also tells what is wrong with the rest: the language asked for, where it is one
    /// of the game's, and whether anybody is there to close a message box.
    /// </summary>
    public static (string? Language, bool Unattended) Early(string[] args)
    {
        var options = new Options();
        var parsed = options.Command.Parse(args);
        var language = parsed.GetResult(options.Language) is { Tokens: [.., var last] } && last.Value is "fa" or "en" ? last.Value : null;
        return (language, parsed.GetResult(options.Unattended) is { Implicit: false });
    }

    /// <summary>
    /// The command line's mistake in the game's own words, which the parser only has in English. Option names stand apart, since amid
    /// Persian words a box would put their hyphens after them.
    /// </summary>
    static StartException Wrong(ParseResult parsed, ParseError error) => (parsed.UnmatchedTokens, error.SymbolResult) switch
    {
        ([_, ..] unknown, _) => new("بازی این را نمی شناسد: {0}. برای راهنما: {1}", new Apart(string.Join(' ', unknown)), Help),
        (_, OptionResult { Tokens.Count: 0 } option) => new("این گزینه مقداری می خواهد: {0}. برای راهنما: {1}", new Apart(option.Option.Name), Help),
        (_, OptionResult { Tokens.Count: > 1 } option) => new("این گزینه تنها یک مقدار می گیرد: {0}. برای راهنما: {1}", new Apart(option.Option.Name), Help),
        _ => new("گزینه ها خوانده نشدند: {0} برای راهنما: {1}", new Apart(error.Message), Help),
    };

    static Apart Help => new("--help");

    /// <summary>The command line's options, made anew for each parse as the parser wants.</summary>
    sealed class Options
    {
        public Option<string> Language { get; } = new("--lang")
        {
            HelpName = "fa|en",
            Description = "The local server's choice of language; without it, the time zone decides.",
        };

        public Option<string> Start { get; } = new("--start")
        {
            HelpName = string.Join('|', Starts),
            Description = "What a new account begins as; each has its own data folder.",
        };

        public Option<string> Data { get; } = new("--data") { HelpName = "DIR", Description = "The folder of the saves." };

        public Option<string> Server { get; } = new("--server")
        {
            HelpName = "URL",
            Description = "Play on this server, HTTPS or loopback, instead of starting the local one.",
        };

        public Option<string> Store { get; } = new("--store") { HelpName = "gog|myk|baz", Description = "The app store that the game believes it came from." };

        public Option<string> Pay { get; } = new("--pay")
        {
            HelpName = "store|bank|browser|link",
            Description = "How the local server has you pay; no real money moves.",
        };

        public Option<string> Gate { get; } = new("--gate")
        {
            HelpName = "maintenance|update|ban",
            Description = "Has the local server turn the game away with that notice.",
        };

        public Option<string> Size { get; } = new("--size") { HelpName = "WxH", Description = "The window's size; 1280x720 by default." };

        /// <summary>For the tools that start the game with nobody at the screen: a start-up error goes to standard error only.</summary>
        public Option<bool> Unattended { get; } = new("--unattended") { Hidden = true };

        public Options() => Command = new("Tarnaval, a Persian strategy and card game.") { Language, Start, Data, Server, Store, Pay, Gate, Size, Unattended };

        public RootCommand Command { get; }
    }

    /// <summary>The beginning that a name of <see cref="Starts"/> stands for.</summary>
    public static StartAs StartOf(string name) => Enum.Parse<StartAs>(name, ignoreCase: true);

    public static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width is >= 320 and <= 8192 && height is >= 180 and <= 8192
            ? (width, height)
            : null;
}
