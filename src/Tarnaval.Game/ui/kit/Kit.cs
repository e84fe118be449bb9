using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Ui;

/// <summary>The themed widgets that every screen is built from.</summary>
public static partial class Kit
{
    /// <summary>A framed window over a dimmed screen. The close button is named "Exit".</summary>
    /// <param name="title">From <see cref="Title"/>.</param>
    /// <param name="close">Null for a window without a close button.</param>
    /// <param name="width">At most 1240; the content gets 64 less.</param>
    /// <param name="height">At most 664; the content gets 88 less.</param>
    /// <param name="content">It fills the window.</param>
    public static Node Window(Label title, Action? close, float width, float height, Node content) => new(
        Dim(),
        Picture("kit/window").Size(width, height).At(0, -12).Solid().Holding(
            Picture("kit/pattern").Margin(18).Set(pattern => pattern.Fit = PictureFit.Tile),
            new Node(content).Margin(32, 56, 32, 32),
            TitlePlate(title, Math.Min(440, width - 160)).At(Align.Top, 0, 28),
            CloseButton(close).At(Align.TopRight, 12, 16).Set(button => button.Active = close != null)));

    /// <summary>A <see cref="Window"/> with a question mark across from its close button, which opens a page of the help.</summary>
    public static Node WindowWithHelp(string page, Label title, Action? close, float width, float height, Node content) =>
        Window(title, close, width, height, content).Set(window => window.Children[^1].Add(HelpBt.For(page).At(Align.TopLeft, -8, 12)));

    /// <summary>Darkens the whole screen and takes its taps. It is oversized, so that it still covers while its popup grows.</summary>
    public static Node Dim(float strength = .62f) => new Box(Color.Rgb(0x0A0F20) with { A = strength }).Margin(-320).Solid().With(new FadeInEffect(.15f));

    /// <summary>Parchment, for ink texts.</summary>
    public static Picture Panel(Node content, float padding = 16) => Framed("kit/panel", content, padding);

    /// <summary>Sunken lapis, for light texts.</summary>
    public static Picture Well(Node content, float padding = 12) => Framed("kit/panel-dark", content, padding);

    /// <summary>Dark glass over scenery, for light texts.</summary>
    public static Picture Glass(Node content, float padding = 12) => Framed("kit/panel-glass", content, padding);

    /// <summary>A raised parchment row of a list; "kit/row-gold" and "kit/row-dark" are its other looks.</summary>
    public static Picture ListRow(Node content) => Picture("kit/row").Holding(new Node(content).Margin(16, 8, 16, 10));

    /// <summary>Any stretchable picture with something on it.</summary>
    public static Picture Framed(string key, Node content, float padding) => Picture(key).Holding(new Node(content).Margin(padding));

    public static Picture Picture(string? key = null) => new(key == null ? null : Sprites.Get(key));

    /// <summary>A picture of "icons/".</summary>
    public static Picture Icon(string name, float size = 32) => Picture("icons/" + name).Size(size);

    /// <summary>A scene that covers its frame, whatever shape that has.</summary>
    public static Picture Backdrop(string key) => Picture(key).Set(picture => picture.Fit = PictureFit.Cover);

    /// <summary>A <see cref="Backdrop"/> in a thin gold frame, which cuts off the things that stand in it.</summary>
    public static Node Scenery(string key, params ReadOnlySpan<Node> content) => Inset([Backdrop(key), .. content]);

    /// <summary>Anything seen through the thin gold frame.</summary>
    public static Node Inset(params ReadOnlySpan<Node> content) => new(new Node(content).Margin(4).Masked(), Picture("kit/frame"));

    public static Picture TitlePlate(Node title, float width = 440) =>
        Picture("kit/title-plate").Size(width, 72).Holding(title.Margin(width > 400 ? 80 : 64, 12));

    /// <summary>A hero's whole figure in motion. The feet are four tenths of <paramref name="size"/> below the centre.</summary>
    public static Animator Figure(int id, Motion motion, float size, bool facesLeft = false) =>
        new Animator { Clip = Sprites.Cycle(id, motion), Scale = new(facesLeft ? -1 : 1, 1) }.Size(size);

    public static Picture Divider() => Picture("kit/divider").Height(12);

    public static Picture Ribbon(Label text) => Picture("kit/ribbon").Height(56).Holding(text.Margin(40, 4, 40, 12));

    public static Picture RedDot() => Picture("kit/red-dot").Size(24).At(Align.TopRight, 4, 4).Pulsing(1.15f).Hidden();

    public static Picture Spinner() => Picture("kit/spinner").Spinning(2.5f);

    /// <summary>Slowly turning sun rays, to lay behind a reward.</summary>
    public static Picture Rays(float size) => Picture("kit/rays").Size(size).Spinning(16);

    /// <summary>Golden twinkles; call <see cref="Particles.Burst"/> when something good happens.</summary>
    public static Particles Sparkles() => new(Sprites.Get("fx/twinkle"))
    {
        Color = Theme.Gold,
        Life = (.6f, 1.1f),
        Speed = (120, 420),
        Diameter = (20, 44),
        Drag = 2.5f,
        Gravity = new(0, -120),
        Spin = 180,
    };

    /// <summary>A stretchable button with a caption. It is named after the method that it calls.</summary>
    public static TextButton Button(string caption, Action? clicked, Tone tone = Tone.Green) => NamedAfter(new TextButton(caption, clicked, tone));

    /// <summary>A picture that is a button. It is named after the method that it calls.</summary>
    public static Button PictureButton(string key, Action? clicked, float size = 64) => NamedAfter(new Button(clicked, Picture(key)).Size(size));

    /// <summary>A picture of "icons/" on a round medallion.</summary>
    public static Button RoundButton(string icon, Action? clicked, float size = 64) =>
        PictureButton("kit/button-round", clicked, size).Set(button => button.Face.Add(Icon(icon, size * .6f)));

    public static Button CloseButton(Action? close) => PictureButton("kit/close", close).Named("Exit");

    /// <summary>A field to type into.</summary>
    public static Picture Input(TextField field) =>
        Picture("kit/input").Height(56).Holding(field.Set(f => (f.Color, f.Placeholder.Color, f.Padding) = (Theme.Ink, Theme.Ink, 16)));

    /// <summary>Stable names are what the task pointer, the tutorial and the tests find controls by; a lambda has none.</summary>
    static T NamedAfter<T>(T button) where T : Button => button.Clicked?.Method.Name is { } method && !method.Contains('<') ? button.Named(method) : button;
}
