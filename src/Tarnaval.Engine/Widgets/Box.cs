/*
 * Fills a node's laid extent, centred on its origin, reading the colour afresh at each draw.
 */
namespace Tarnaval.Engine;

/// <summary>A rectangle of one colour.</summary>
public class Box(Color color, float cornerRadius = 0) : Node
{
    public Color Color { get; set; } = color;

    /// <summary>
    /// Rounded corners or an alpha below 1 let what lies behind show through.
    /// </summary>
    protected override bool DrawsOpaque => Color.A >= 1 && cornerRadius == 0;

    protected override void OnDraw(Painter painter) => painter.Fill(new Rect(-LaidExtent / 2, LaidExtent), Color, cornerRadius);
}
