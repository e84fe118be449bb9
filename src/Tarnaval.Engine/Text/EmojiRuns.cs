using System.Buffers;
using System.Globalization;
using System.Text;

namespace Tarnaval.Engine;

/// <summary>
/// Finds the emoji of a text, each whole with its joiners, variation selectors, skin tones, keycap and tag characters, so that the
/// colour font gets the whole sequence and makes one picture of it. Chosen a character at a time, a family falls apart into its people.
/// </summary>
static class EmojiRuns
{
    const int VariationText = 0xFE0E, VariationEmoji = 0xFE0F, Keycap = 0x20E3;

    /// <summary>The characters before U+1F000 that are pictures unless asked otherwise.</summary>
    static readonly (int First, int Last)[] PicturesFirst =
    [
        (0x231A, 0x231B), (0x23E9, 0x23EC), (0x23F0, 0x23F0), (0x23F3, 0x23F3), (0x25FD, 0x25FE), (0x2614, 0x2615), (0x2648, 0x2653),
        (0x267F, 0x267F), (0x2693, 0x2693), (0x26A1, 0x26A1), (0x26AA, 0x26AB), (0x26BD, 0x26BE), (0x26C4, 0x26C5), (0x26CE, 0x26CE),
        (0x26D4, 0x26D4), (0x26EA, 0x26EA), (0x26F2, 0x26F3), (0x26F5, 0x26F5), (0x26FA, 0x26FA), (0x26FD, 0x26FD), (0x2705, 0x2705),
        (0x270A, 0x270B), (0x2728, 0x2728), (0x274C, 0x274C), (0x274E, 0x274E), (0x2753, 0x2755), (0x2757, 0x2757), (0x2795, 0x2797),
        (0x27B0, 0x27B0), (0x27BF, 0x27BF), (0x2B1B, 0x2B1C), (0x2B50, 0x2B50), (0x2B55, 0x2B55),
    ];

    /// <summary>False for nearly every text without emoji, at the cost of one quick scan; those are left to the usual fallback.</summary>
    public static bool MayHold(string text)
    {
        // The symbol blocks, the surrogates of every plane beyond the first, and the two marks that make a picture of a character.
        var span = text.AsSpan();
        return span.ContainsAnyInRange('\u2190', '\u2BFF') || span.ContainsAnyInRange('\uD800', '\uDFFF') || span.ContainsAny('\uFE0F', '\u20E3');
    }

    /// <summary>The text cut into stretches in order, each either emoji (the colour font has the first character of each) or none.</summary>
    /// <param name="hasPicture">Whether the colour font has a picture for a character.</param>
    public static IEnumerable<(int Start, int Length, bool Emoji)> Split(string text, Func<int, bool> hasPicture)
    {
        var (start, emoji) = (0, false);
        for (var at = 0; at < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text.AsSpan(at));
            var picture = IsPicture(text.AsSpan(at, length), hasPicture);
            if (picture != emoji && at > start)
            {
                yield return (start, at - start, emoji);
                start = at;
            }

            emoji = picture;
            at += length;
        }

        if (text.Length > start)
            yield return (start, text.Length - start, emoji);
    }

    /// <summary>Whether one grapheme cluster is an emoji that the colour font can draw.</summary>
    static bool IsPicture(ReadOnlySpan<char> cluster, Func<int, bool> hasPicture)
    {
        if (Rune.DecodeFromUtf16(cluster, out var first, out _) != OperationStatus.Done)
            return false;
        bool marked = false, modified = false;
        foreach (var rune in cluster.EnumerateRunes())
        {
            if (rune.Value == VariationText)
                return false;
            marked |= rune.Value is VariationEmoji or Keycap;
            modified |= rune.Value is >= 0x1F3FB and <= 0x1F3FF;
        }

        // A keycap starts with a digit, and a selector or a skin tone makes a picture of a symbol that is text by itself.
        var picture = marked || modified || first.Value is >= 0x1F000 and <= 0x1FAFF
            || PicturesFirst.Any(range => first.Value >= range.First && first.Value <= range.Last);
        return picture && hasPicture(first.Value);
    }
}
