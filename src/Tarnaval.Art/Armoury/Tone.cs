/*
 * Names the materials as sets of three opaque colours, which the drawing methods pass whole to
 * shapes or take apart for single lines and fills. Callers import the fields with using static and
 * so write them bare. The leading FF is the alpha, and without it a colour would be fully
 * transparent.
 */
using SkiaSharp;

namespace Tarnaval.Art.Armoury;

/// <summary>A material: its colour in the light, plain and in the shade.</summary>
internal readonly record struct Tone(SKColor Light, SKColor Base, SKColor Shade)
{
    public static readonly SKColor Ink = 0xFF2B1B17;

    public static readonly Tone Wood = new(0xFFE8B675, 0xFFB8783C, 0xFF74421F);
    public static readonly Tone Straw = new(0xFFFFF0C4, 0xFFE6C07C, 0xFFAC7C3E);
    public static readonly Tone Leather = new(0xFFD69A5E, 0xFF9C5A30, 0xFF5E301C);
    public static readonly Tone Ivory = new(0xFFFFFFFF, 0xFFF6ECD4, 0xFFBFA888);
    public static readonly Tone Bronze = new(0xFFFFD6A0, 0xFFD4843E, 0xFF864620);
    public static readonly Tone Iron = new(0xFFCFD8E2, 0xFF8492A4, 0xFF474F63);
    public static readonly Tone Silver = new(0xFFFFFFFF, 0xFFCBD8E6, 0xFF71819F);
    public static readonly Tone Gold = new(0xFFFFF3A8, 0xFFF2B632, 0xFFB06A10);
    public static readonly Tone Night = new(0xFF8479B4, 0xFF463C6C, 0xFF201A38);
    /// <summary>
    /// Runs the other way from its neighbours: Light is the darkest of the three and Shade the
    /// palest, so a lit side comes out darker than its shadow.
    /// </summary>
    public static readonly Tone Gloom = new(0xFF1A1220, 0xFF2C2030, 0xFF54404C);
    public static readonly Tone Lapis = new(0xFF7FABFA, 0xFF2F5CC4, 0xFF182A6B);
    public static readonly Tone Sky = new(0xFFC8F1FF, 0xFF2FAEF8, 0xFF1253B4);
    public static readonly Tone Turquoise = new(0xFFA5F7E6, 0xFF1FB5AC, 0xFF0C6C78);
    public static readonly Tone Jade = new(0xFFB4FCA8, 0xFF35B856, 0xFF0E6638);
    public static readonly Tone Ruby = new(0xFFFF8F7C, 0xFFD42F3A, 0xFF821730);
    public static readonly Tone Ember = new(0xFFFFE77A, 0xFFFF8B1A, 0xFFCF3A14);
    public static readonly Tone Violet = new(0xFFEBB8FF, 0xFFA248E4, 0xFF531E90);
}
