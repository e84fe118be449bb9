using Tarnaval.Game.Core;
using Tarnaval.Server;

namespace Tarnaval.Desktop;

/// <summary>
/// A value that a message box shows on a line of its own: a path, an address, an option, or another program's own words. Each reads
/// from the left in either language, and amid Persian words a box would move its slashes, hyphens and closing full stop to the wrong
/// ends of the line.
/// </summary>
public sealed record Apart(string Text)
{
    public override string ToString() => Text;
}

/// <summary>The game cannot start, for a reason that one line can tell the player.</summary>
public sealed class StartException : Exception
{
    /// <summary>The heading of the local server's refusals; its {0} is the server's own reason.</summary>
    const string LocalServerFailed = "سرور محلی راه نیفتاد: {0}";

    static readonly Lazy<Json> Translations = new(Resources.Translations);

    /// <summary>The reason's format in a language.</summary>
    readonly Func<string, string> format;

    readonly object?[] values;

    /// <param name="persian">The reason, with placeholders such as {0}. Its English is in the translation files, as the game's texts are.</param>
    /// <param name="values">What fills the placeholders: names of files and options, and other programs' own words, best as <see cref="Apart"/>.</param>
    public StartException(string persian, params object?[] values)
        : this(language => Translate(language, persian), values)
    {
    }

    StartException(Func<string, string> format, object?[] values)
        : base(Placeholders.Fill(format("en"), values)) => (this.format, this.values) = (format, values);

    /// <summary>The reason in a language, "fa" or "en", in one line, as standard error shows it.</summary>
    public string In(string language) => Placeholders.Fill(format(language), values);

    /// <summary>The reason in a language, laid out for a message box.</summary>
    public string ForBox(string language) => BoxText.Lay(format(language), values);

    /// <summary>
    /// The local server could not start. Where it gave its reason in both languages, that reason is shown in the player's, with the file
    /// and the other program's words on lines of their own.
    /// </summary>
    public static StartException LocalServer(Exception error) => error is ServerStartException { Reason: { } reason, Path: { } path } refusal
        ? new(
            language => Translate(language, LocalServerFailed).Replace("{0}", language == "fa" ? reason.Fa : reason.En, StringComparison.Ordinal),
            [new Apart(path), refusal.Detail is { } detail ? new Apart(detail) : null])
        : new(LocalServerFailed, new Apart(error.Message));

    /// <summary>A text of the start-up in a language: Persian as it is, English from the translation files.</summary>
    public static string Say(string language, string persian, params object?[] values) => Placeholders.Fill(Translate(language, persian), values);

    static string Translate(string language, string persian) =>
        language != "fa" && Translations.Value[language][persian] is { IsSet: true } translation ? translation.Text : persian;
}
