/*
 * Builds the browser's node tree, a tool bar above a scrolling page, and keeps in fields the nodes
 * that change later. OnCreate calls Build once, and OnUpdate and Redraw rely on the fields it
 * sets.
 */
using static Tarnaval.Phone.SheetKit;

namespace Tarnaval.Phone;

public sealed partial class SimulatedWebView
{
    const float BarHeight = 56, Corner = 12;

    Label title = null!;
    Button back = null!;
    ScrollView scroll = null!;
    Box sheet = null!;
    /// <summary>
    /// Redraw empties and refills paper and overlay; overlay lies outside the scroll view, so its
    /// content neither scrolls nor zooms with paper. OnUpdate stretches progressLine from its
    /// Origin, the side where reading starts.
    /// </summary>
    Node paper = null!, overlay = null!, progressLine = null!;

    Node Build() => sheet = new Box(Paper, Corner).Holding(
        new Box(Mist, Corner).Height(BarHeight).At(Align.Top).Holding(
            new Box(Mist).Height(Corner).At(Align.Bottom),
            Row(
                back = Tool(Glyphs.Back, GoBack).Set(button => button.Scale = new(World.RightToLeft ? -1 : 1, 1)),
                Icon(Glyphs.Globe, SoftInk),
                title = Text("", 18).Set(label => label.Wraps = false),
                Tool(Glyphs.Minus, ZoomOut, options.Zoom),
                Tool(Glyphs.Plus, ZoomIn, options.Zoom),
                SimulatedTag(),
                Tool(Glyphs.Close, CloseView, options.CloseButton)).Margin(12, 0).Set(row => row.Gap = 8),
            Divider().At(Align.Bottom),
            progressLine = new Box(Accent) { Origin = World.RightToLeft ? Align.Right : Align.Left }.Height(4).At(Align.Bottom).Hidden()),
        new Node(
            scroll = new ScrollView(new Block(paper = Column().Set(column => column.FitsContent = true))) { Thumb = new Box(SoftInk with { A = .45f }, 4) },
            overlay = new Node()).Margin(4, BarHeight, 4, 4));

    /// <summary>
    /// An unwanted button is still made, only inactive, so the row is built the same way for all
    /// options.
    /// </summary>
    static Button Tool(Sprite glyph, Action clicked, bool shown = true) => IconButton(glyph, clicked, Paper, Accent, 40).Set(button => button.Active = shown);
}
