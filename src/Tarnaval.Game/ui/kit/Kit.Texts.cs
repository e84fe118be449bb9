namespace Tarnaval.Game.Ui;

// Texts are light with a dark outline, centred, on one line, and shrink to fit, until a style says otherwise.
public static partial class Kit
{
    /// <summary>Words of the game or the server. Give it the Persian source text: it translates by itself.</summary>
    public static RtlText Text(string text = "", float size = 22) => Outlined(new RtlText(text), size);

    /// <summary>A number or a counter; the Persian game shows its digits Persian.</summary>
    public static Label Plain(string text = "", float size = 22) => Outlined(new Numeral(text), size);

    /// <summary>A name, or anything else that a player typed or the server sent as it stands: it is shown exactly as given.</summary>
    public static Label Verbatim(string text = "", float size = 22) => Outlined(new Label(text), size);

    /// <summary>A line that heads a part of a window.</summary>
    public static RtlText Heading(string text = "") => Text(text, 24).Gold().Height(32);

    /// <summary>The text of a window's title plate.</summary>
    public static RtlText Title(string text = "") => Text(text, 30);

    /// <summary>Running text in ink, for parchment.</summary>
    public static RtlText Paragraph(string text = "", float size = 20) => Text(text, size).Ink().Wrapped();

    static T Outlined<T>(T label, float size) where T : Label => label.Set(l => (l.FontSize, l.Outline) = (size, Theme.Ink));

    extension<T>(T label) where T : Label
    {
        /// <summary>Dark and without an outline, for parchment.</summary>
        public T Ink() => label.Set(l => (l.Color, l.Outline) = (Theme.Ink, default));

        /// <summary>Like ink, for what matters less.</summary>
        public T SoftInk() => label.Ink().Coloured(Theme.SoftInk);

        public T Gold() => label.Coloured(Theme.Gold);

        public T Coloured(Color color) => label.Set(l => l.Color = color);

        public T Wrapped() => label.Set(l => l.Wraps = true);

        /// <summary>Aligned to the side that the language reads from.</summary>
        public T AtStart() => label.Set(l => l.TextAlign = TextAlign.Start);

        public T AtEnd() => label.Set(l => l.TextAlign = TextAlign.End);

        /// <summary>As wide as its text, so that it can sit right beside something in a row.</summary>
        public T Snug() => label.Set(l => l.FitsWidth = true);

        /// <summary>Wraps, and is as high as its text.</summary>
        public T Growing() => label.Set(l => l.Wraps = l.FitsHeight = true);
    }
}
