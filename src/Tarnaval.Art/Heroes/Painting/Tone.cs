using SkiaSharp;

namespace Tarnaval.Art.Heroes;

/// <summary>A colour, written 0xRRGGBB, with the shade and the highlight that go with it.</summary>
internal readonly record struct Tone(SKColor Colour)
{
    /// <summary>Darker, richer and a little towards violet, because shades that are only greyer look muddy.</summary>
    public Tone Shade => new(new SKColor(Deepen(Colour.Red, .88f), Deepen(Colour.Green, .8f), Deepen(Colour.Blue, .88f), Colour.Alpha));

    public Tone Light => Mix(0xFFFBE6, .38f);

    public static implicit operator Tone(int rgb) => new(new SKColor((uint)rgb).WithAlpha(255));

    public Tone Faded(float opacity) => new(Colour.WithAlpha((byte)(255 * opacity)));

    public Tone Mix(Tone other, float amount)
    {
        byte Blend(byte from, byte to) => (byte)float.Lerp(from, to, amount);
        var to = other.Colour;
        return new(new SKColor(Blend(Colour.Red, to.Red), Blend(Colour.Green, to.Green), Blend(Colour.Blue, to.Blue), Colour.Alpha));
    }

    static byte Deepen(byte channel, float factor) => (byte)(channel * factor * (.72f + .28f * channel / 255));
}
