namespace Tarnaval.Game.Ui;

/// <summary>A label that is given a Persian source text and shows it in the session's language, with Persian digits among Persian words.</summary>
public class RtlText(string text = "") : Label(text)
{
    (string Raw, Json? Column, bool Shaped, string Text) shown;

    /// <summary>The text as it was set.</summary>
    public string BaseText => Text;

    /// <summary>False shows the translation as it stands.</summary>
    public bool active { get; set; } = true;

    public override string ShownText
    {
        get
        {
            var (column, shaped) = (QuorPrefs.GCL[QuorConnect.lang], active && World.RightToLeft);
            if (shown.Raw != Text || shown.Column != column || shown.Shaped != shaped)
            {
                var text = GetLang(Text);
                var needsShaping = HasArabicCharacter(text) || (text.Contains('/') && text.Any(char.IsAsciiDigit));
                shown = (Text, column, shaped, shaped && needsShaping ? QuorPlugins.Shape(text) : text);
            }

            return shown.Text;
        }
    }

    /// <summary>Like <see cref="QuorConnect.GetLang(string)"/>, but an empty translation stays empty.</summary>
    public static string GetLang(string inn) => QuorPrefs.GCL[QuorConnect.lang][inn] is { Exists: true } translation ? translation.Text : inn;

    public static bool HasArabicCharacter(string input) =>
        input.Any(c => c is (>= '\u0600' and <= '\u06FF') or (>= '\u0750' and <= '\u077F') or (>= '\uFB50' and <= '\uFC3F') or (>= '\uFE70' and <= '\uFEFC'));
}
