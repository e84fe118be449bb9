namespace Tarnaval.Phone;

/// <summary>The look of the phone's own screens: flat, light and rounded, so that nobody takes them for a part of the game.</summary>
public static class SheetKit
{
    public static readonly Color Paper = Color.White, Mist = Color.Rgb(0xEEF1F6), Rule = Color.Rgb(0xD5DBE5);
    public static readonly Color Ink = Color.Rgb(0x1C2433), SoftInk = Color.Rgb(0x5B6678);
    public static readonly Color Accent = Color.Rgb(0x2563EB), Good = Color.Rgb(0x15925A), Bad = Color.Rgb(0xD6363F);

    /// <summary>The phone follows the game's language.</summary>
    public static string Say(string persian, string english) => World.Current.RightToLeft ? persian : english;

    /// <summary>A card that rises over the dimmed game, headed by an icon, a title and the "simulated" tag.</summary>
    /// <param name="glyph">One of the <see cref="Glyphs"/>.</param>
    /// <param name="title">Who speaks.</param>
    /// <param name="height">The content gets 144 less.</param>
    /// <param name="content">It is 576 units wide.</param>
    public static Node Card(Sprite glyph, string title, float height, Node content) => new(
        new Box(Color.Black with { A = .6f }).Solid(),
        new Box(Paper, 28).Size(640, height).With(new Rising()).Holding(Column(
            Row(new Box(Accent, 16).Size(56).Holding(Icon(glyph, Paper, 32)), Text(title, 26), SimulatedTag()).Height(56),
            Divider(),
            content).Margin(32, 24, 32, 30)));

    /// <summary>Tells the player that no real service is behind a screen.</summary>
    public static Node SimulatedTag() => new Box(Color.Rgb(0xFFF1C9), 16).Size(152, 32)
        .Holding(Text(Say("شبیه‌سازی شده", "Simulated"), 16, Color.Rgb(0x855A00)).Set(label => label.TextAlign = TextAlign.Centre));

    /// <summary>Wraps, and starts on the side that the language reads from.</summary>
    public static Label Text(string text, float size = 20, Color? color = null) =>
        new(text) { FontSize = size, Color = color ?? Ink, TextAlign = TextAlign.Start, Wraps = true };

    /// <summary>For what matters less.</summary>
    public static Label Note(string text) => Text(text, 18, SoftInk);

    public static Picture Icon(Sprite glyph, Color color, float size = 24) => new Picture(glyph) { Tint = color }.Size(size);

    public static Node Divider() => new Box(Rule).Height(2);

    /// <summary>A pale ground for details.</summary>
    public static Node Panel(Node content) => new Box(Mist, 16).Holding(new Node(content).Margin(20, 12));

    public static Stack Row(params ReadOnlySpan<Node> children) => new(Axis.Horizontal, children) { Gap = 16 };

    public static Stack Column(params ReadOnlySpan<Node> children) => new(Axis.Vertical, children) { Gap = 16 };

    /// <summary>The sheet's main action. Like every button here it is named after the method that it calls.</summary>
    public static Button MainButton(string caption, Action clicked) => Pill(caption, clicked, Accent, Paper);

    public static Button PlainButton(string caption, Action clicked) => Pill(caption, clicked, Mist, Ink);

    public static Button IconButton(Sprite glyph, Action clicked, Color ground, Color color, float size = 48) =>
        new Button(clicked, new Box(ground, size / 2), Icon(glyph, color, size / 2)).Size(size).Named(clicked.Method.Name);

    public static Button Pill(string caption, Action clicked, Color ground, Color color) =>
        new Button(clicked, new Box(ground, 28), new Label(caption) { Color = color }.Margin(16, 0)).Height(56).Named(clicked.Method.Name);

    public static Node Input(TextField field) => new Box(Accent, 14).Height(56).Holding(
        new Box(Paper, 12).Margin(2), field.Set(f => (f.Color, f.Padding, f.FontSize) = (Ink, 16, 22)));

    sealed class Rising : Component
    {
        protected override void OnCreate()
        {
            (Node.Position, Node.Alpha) = (new(0, -64), 0);
            Node.MoveTo(default, .25f, Ease.OutQuad);
            Node.FadeTo(1, .15f);
        }
    }
}
