using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tarnaval.Engine;

/// <summary>The system's fonts that texts are set in. All text is bold.</summary>
public static class Fonts
{
    static readonly string[] PersianFamilies = ["Vazirmatn", "Noto Sans Arabic", "Segoe UI", "Geeza Pro", "DejaVu Sans"];
    static readonly string[] LatinFamilies = ["Vazirmatn", "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly Lazy<SKTypeface?> Persian = new(() => First(PersianFamilies, 'پ')), Latin = new(() => First(LatinFamilies, 'A'));

    static Fonts() => FontFallback.CharacterMatcher = new Fallback();

    /// <summary>The families that can show Persian, best first.</summary>
    public static IReadOnlyList<string> Wanted => PersianFamilies;

    public static bool PersianAvailable => Persian.Value != null;

    internal static FontMapper Mapper { get; } = new LatinFirst();

    static SKTypeface? First(string[] families, char needed) => families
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
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Latin.Value ?? SKTypeface.Default;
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
