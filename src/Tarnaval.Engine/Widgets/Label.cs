namespace Tarnaval.Engine;

/// <summary><see cref="Start"/> and <see cref="End"/> follow the language of the interface.</summary>
public enum TextAlign { Centre, Start, End, Left, Right }

/// <summary>Shows a text given in logical order: it joins the letters, orders mixed directions, and wraps or shrinks to fit.</summary>
public class Label(string text = "") : Node
{
    /// <summary>More than any box can show; it keeps a hostile text from stalling the frame.</summary>
    const int LongestText = 4000;

    (TextLook Look, TextRaster? Raster) drawn;
    (string Text, float FontSize, float? Width, Vector2 Size) measured;

    public string Text
    {
        get;
        set
        {
            if (field != value && (FitsHeight || FitsWidth))
                InvalidateLayout();
            field = value;
        }
    } = text;

    public float FontSize { get; set => SetLayout(ref field, value); } = 22;

    /// <summary>How far the text may shrink before it is cut off.</summary>
    public float MinFontSize { get; set; } = 16;

    public Color Color { get; set; } = Color.White;

    /// <summary>Transparent for none.</summary>
    public Color Outline { get; set; }

    public TextAlign TextAlign { get; set; }

    /// <summary>Where a text that is lower than its box stands: 1 at the top, 0.5 in the middle.</summary>
    public float Elevation { get; set; } = .5f;

    public bool Wraps { get; set => SetLayout(ref field, value); }

    /// <summary>The label is as high as its text.</summary>
    public bool FitsHeight { get; set => SetLayout(ref field, value); }

    /// <summary>The label is as wide as its text, as far as there is room.</summary>
    public bool FitsWidth { get; set => SetLayout(ref field, value); }

    /// <summary>What the player reads.</summary>
    public virtual string ShownText => Text;

    /// <summary>Whether the text was cut off when it was last drawn.</summary>
    public bool Truncated => drawn.Raster?.Truncated == true && ShownText != "";

    /// <summary>The size that the text shrank to when it was last drawn, in the label's own units; 0 before that.</summary>
    public float DrawnFontSize => drawn.Raster is { } raster && ShownText != "" ? raster.FontSize : 0;

    string Bounded => ShownText is { Length: > LongestText } shown ? shown[..LongestText] : ShownText;

    float Side => TextAlign switch
    {
        TextAlign.Centre => .5f,
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        _ => World.RightToLeft == (TextAlign == TextAlign.Start) ? 1 : 0,
    };

    protected override Vector2 ContentSize(float width)
    {
        if (!FitsHeight && !FitsWidth)
            return default;
        var (shown, limit) = (Bounded, Wraps ? Math.Max(width, FontSize) : (float?)null);
        if ((measured.Text, measured.FontSize, measured.Width) != (shown, FontSize, limit))
            measured = (shown, FontSize, limit, TextLayout.Shared(shown, FontSize, limit).Size);
        return new(FitsWidth ? Math.Max(1, Math.Min(measured.Size.X + 1, width)) : 0, FitsHeight ? measured.Size.Y : 0);
    }

    protected override void OnDraw(Painter painter)
    {
        var room = LaidExtent;
        if (Bounded is not { Length: > 0 } shown || room.X < 1 || !painter.OnScreen(new Rect(-room / 2, room)))
            return;
        var look = new TextLook(shown, FontSize, MinFontSize, Wraps, room, Side, Color, Outline, painter.State.Detail);
        if (painter.Survey is { } survey)
        {
            TextRaster.Order(look, survey);
            return;
        }

        if (drawn.Raster == null || drawn.Look != look)
            drawn = (look, TextRaster.Of(look));
        var (image, size, padding, _, _) = drawn.Raster;
        var corner = (room - size) * new Vector2(look.Align, size.Y > room.Y ? .5f : Elevation) - room / 2 + new Vector2(-padding, size.Y + padding);
        var box = new Vector2(image.Width, image.Height) / look.Detail;
        painter.Image(image, new Rect(corner - new Vector2(0, box.Y), box), Color.White);
    }
}
