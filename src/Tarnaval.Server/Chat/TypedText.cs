using System.Globalization;
using System.Text;

namespace Tarnaval.Server;

/// <summary>Names and messages that one player types and others read.</summary>
public static class TypedText
{
    /// <summary>The two invisible characters that Persian spelling and emoji need.</summary>
    const int NonJoiner = 0x200C, Joiner = 0x200D;

    /// <summary>The tag characters that spell out which flag a black flag is, as "gbsct" for Scotland, and the one that ends the spelling.</summary>
    const int FirstTag = 0xE0020, LastTag = 0xE007E, CancelTag = 0xE007F;

    /// <summary>One line with single spaces, and without control characters or marks that turn the text around.</summary>
    /// <remarks>Tag characters are invisible too, and go unless they spell out the picture that comes before them.</remarks>
    public static string Clean(string typed)
    {
        var runes = typed.EnumerateRunes().ToList();
        var kept = new StringBuilder(typed.Length);
        for (var at = 0; at < runes.Count; at++)
        {
            var rune = runes[at];
            if (SpeltAt(runes, at) is var spelt and > 0)
            {
                kept.AppendJoin("", runes.GetRange(at, spelt));
                at += spelt - 1;
            }
            else if (Rune.IsWhiteSpace(rune))
                kept.Append(' ');
            else if (rune.Value is NonJoiner or Joiner || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
                kept.Append(rune);
        }

        return string.Join(' ', kept.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>How many characters from a place are tags that spell out the picture before them, the cancel tag included; 0 when they are none.</summary>
    static int SpeltAt(List<Rune> runes, int at)
    {
        if (at == 0 || Rune.GetUnicodeCategory(runes[at - 1]) != UnicodeCategory.OtherSymbol)
            return 0;
        var end = at;
        while (end < runes.Count && runes[end].Value is >= FirstTag and <= LastTag)
            end++;
        return end > at && end < runes.Count && runes[end].Value == CancelTag ? end - at + 1 : 0;
    }

    public static bool Same(string a, string b) => Folded(a) == Folded(b);

    public static bool Holds(string text, string part) => Folded(text).Contains(Folded(part), StringComparison.Ordinal);

    /// <summary>Arabic keyboards have their own yeh and kaf, and people differ on where spaces go.</summary>
    static string Folded(string text) =>
        string.Concat(text.Where(c => c is not (' ' or (char)NonJoiner or (char)Joiner))).Replace('ي', 'ی').Replace('ك', 'ک').ToUpperInvariant();
}
