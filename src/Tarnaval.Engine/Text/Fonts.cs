using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tarnaval.Engine;

/// <summary>The system's fonts that texts are set in. All text is bold.</summary>
public static class Fonts
{
    static readonly string[] PersianFamilies = ["Vazirmatn", "Noto Sans Arabic", "Segoe UI", "Geeza Pro", "DejaVu Sans"];
    static readonly string[] LatinFamilies = ["Vazirmatn", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];
    static readonly Lazy<SKTypeface?> Persian = new(() => First(PersianFamilies, 'پ')), Latin = new(() => First(LatinFamilies, 'A'));
    static readonly Lazy<SKTypeface?> Emoji = new(() => First(EmojiFamilies, 0x1F600));
    static readonly ConcurrentDictionary<int, bool> Pictured = new();

    static Fonts() => FontFallback.CharacterMatcher = new Fallback();

    /// <summary>The families that can show Persian, best first.</summary>
    public static IReadOnlyList<string> Wanted => PersianFamilies;

    public static bool PersianAvailable => Persian.Value != null;

    /// <summary>Whether the system has a colour emoji font; without one, emoji are left to the fallback of each character.</summary>
    public static bool EmojiAvailable => Emoji.Value != null;

    /// <summary>The family of the colour emoji font, when there is one.</summary>
    internal static string? ColourFamily => Emoji.Value?.FamilyName;

    internal static FontMapper Mapper { get; } = new LatinFirst();

    /// <summary>The family of a style that sets its text in the colour emoji font.</summary>
    internal const string EmojiFamily = "emoji";

    /// <summary>Whether the colour emoji font has a picture for a character.</summary>
    internal static bool HasPicture(int character) => Pictured.GetOrAdd(character, wanted => Has(Emoji.Value, wanted));

    static SKTypeface? First(string[] families, int needed) => families
        .Select(family => (Family: family, Face: SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)))
        .FirstOrDefault(found => found.Face?.FamilyName == found.Family && Has(found.Face, needed)).Face;

    static bool Has(SKTypeface? face, int character)
    {
        using var font = new SKFont(face);
        return face != null && font.ContainsGlyph(character);
    }

    /// <summary>Persian comes in as the fallback: a main font without Latin letters is taken for a fixed-width one, and spaces them out.</summary>
    sealed class LatinFirst : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            (style.FontFamily == EmojiFamily ? Emoji.Value : null) ?? Latin.Value ?? SKTypeface.Default;
    }

    /// <summary>Prefers our Persian font to the system's own choice, and remembers the answers, which are slow to get.</summary>
    sealed class Fallback : ICharacterMatcher
    {
        readonly ConcurrentDictionary<int, SKTypeface> known = new();

        public SKTypeface MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            known.GetOrAdd(character, wanted => (Has(Persian.Value, wanted) ? Persian.Value : null)
                ?? SKFontManager.Default.MatchCharacter(wanted) ?? Latin.Value ?? SKTypeface.Default);
    }
}
