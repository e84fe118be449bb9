using System.Globalization;
using System.Text;

namespace Tarnaval.Server;

/// <summary>Names and messages that one player types and others read.</summary>
static class TypedText
{
    /// <summary>The two invisible characters that Persian spelling and emoji need.</summary>
    const int NonJoiner = 0x200C, Joiner = 0x200D;

    /// <summary>One line with single spaces, and without control characters or marks that turn the text around.</summary>
    public static string Clean(string typed)
    {
        var kept = typed.EnumerateRunes().Select(rune => Rune.IsWhiteSpace(rune) ? new Rune(' ') : rune).Where(rune =>
            rune.Value is NonJoiner or Joiner || Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format));
        return string.Join(' ', string.Concat(kept).Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    public static bool Same(string a, string b) => Folded(a) == Folded(b);

    public static bool Holds(string text, string part) => Folded(text).Contains(Folded(part), StringComparison.Ordinal);

    /// <summary>Arabic keyboards have their own yeh and kaf, and people differ on where spaces go.</summary>
    static string Folded(string text) =>
        string.Concat(text.Where(c => c is not (' ' or (char)NonJoiner or (char)Joiner))).Replace('ي', 'ی').Replace('ك', 'ک').ToUpperInvariant();
}
