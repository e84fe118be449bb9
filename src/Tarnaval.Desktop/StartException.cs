using Tarnaval.Game.Core;

namespace Tarnaval.Desktop;

/// <summary>The game cannot start, for a reason that one line can tell the player.</summary>
/// <param name="persian">The reason, with placeholders such as {0}. Its English is in the translation files, as the game's texts are.</param>
/// <param name="values">What fills the placeholders: names of files and options, and other programs' own words.</param>
public sealed class StartException(string persian, params object?[] values) : Exception(Say("en", persian, values))
{
    static readonly Lazy<Json> Translations = new(Resources.Translations);

    /// <summary>The reason in a language, "fa" or "en".</summary>
    public string In(string language) => Say(language, persian, values);

    /// <summary>A text of the start-up in a language: Persian as it is, English from the translation files.</summary>
    public static string Say(string language, string persian, params object?[] values) =>
        Placeholders.Fill(language != "fa" && Translations.Value[language][persian] is { IsSet: true } translation ? translation.Text : persian, values);
}
