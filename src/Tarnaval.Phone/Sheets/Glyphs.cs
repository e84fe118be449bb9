/*
 * Holds the icons as sprites, each drawn from a line of SVG path data. Every field goes through
 * Line, whose callback parses the outline and strokes it with a round white pen, without filling,
 * so closed shapes stay hollow.
 */
using SkiaSharp;

namespace Tarnaval.Phone;

/// <summary>The phone's line icons. They are white, to be tinted.</summary>
public static class Glyphs
{
    /// <summary>
    /// The outlines' coordinates must stay within this square, with room for half the pen's width
    /// of 2.
    /// </summary>
    const float Side = 24;

    public static readonly Sprite Close = Line("close", "M6 6L18 18M18 6L6 18");
    public static readonly Sprite Check = Line("check", "M5 12.5L10 17.5L19 7");
    public static readonly Sprite Back = Line("back", "M14.5 5L7.5 12L14.5 19");
    public static readonly Sprite Plus = Line("plus", "M12 5V19M5 12H19");
    public static readonly Sprite Minus = Line("minus", "M5 12H19");
    public static readonly Sprite Play = Line("play", "M8 5L19 12L8 19Z");
    /// <summary>
    /// The head is two half circles of radius 4, from (12, 4) to (12, 12) and back, because a
    /// single arc cannot end where it starts.
    /// </summary>
    public static readonly Sprite Person = Line("person", "M12 4a4 4 0 1 0 0 8a4 4 0 1 0 0-8M4.5 20.5c0-7 15-7 15 0");
    public static readonly Sprite Bag = Line("bag", "M5 8H19L20 20.5H4ZM8.5 11V7a3.5 3.5 0 0 1 7 0V11");
    public static readonly Sprite Globe = Line("globe", "M12 3a9 9 0 1 0 0 18a9 9 0 1 0 0-18M3 12H21M12 3c-5 5-5 13 0 18M12 3c5 5 5 13 0 18");

    static Sprite Line(string name, string outline) => new("phone/" + name, new(Side), canvas =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 2 };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, pen);
    });
}
