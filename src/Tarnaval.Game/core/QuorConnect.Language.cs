namespace Tarnaval.Game.Core;

public sealed partial class QuorConnect
{
    string language = "en";

    /// <summary>The session's language code.</summary>
    public static string lang => instace?.language ?? "en";

    /// <summary>The translation of a Persian source text, or the text itself when it has none.</summary>
    public static string GetLang(string inn) => QuorPrefs.GCL[lang][inn] is { IsSet: true } translation ? translation.Text : inn;

    /// <summary>Translates a text with placeholders such as {0}, then fills them. Neither the translation nor a value can break it.</summary>
    public static string GetLang(string inn, params object?[] values) => Placeholders.Fill(GetLang(inn), values);

    void Speak(string code, Json table) => (language, World.RightToLeft, QuorPrefs.GCL) = (code, code is "fa" or "ar", table);
}
