using SkiaSharp;

namespace Tarnaval.Engine;

public enum PictureFit
{
    /// <summary>As large as fits, keeping its shape. A sprite with slice margins is stretched instead.</summary>
    Contain,

    /// <summary>Large enough to cover the node, keeping its shape; what sticks out is cut off.</summary>
    Cover,

    Stretch,

    /// <summary>Repeated at its natural size.</summary>
    Tile,
}

public enum FillFrom { Left, Right, Bottom, Top }

/// <summary>Shows a <see cref="Engine.Sprite"/>.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    (Sprite? Sprite, Vector2 Pixels, SKImage Image) raster;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The pictures that this one changes between by itself, which a survey of whole clips asks for too.</summary>
    internal virtual IReadOnlyList<Sprite> Cycle => [];

    /// <summary>Multiplies the picture's colours; unlike <see cref="Node.Alpha"/> it does not reach the children.</summary>
    public Color Tint { get; set; } = Color.White;

    public PictureFit Fit { get; set; }

    /// <summary>The share of the picture that is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Only a whole picture that fills its box without bars; whether the sprite itself has see-through pixels is the caller's to know.</summary>
    protected override bool DrawsOpaque =>
        Sprite is { } shown && shown.Slice == default && Tint.A >= 1 && Fill >= 1 && Fit is PictureFit.Cover or PictureFit.Stretch;

    protected override void OnDraw(Painter painter)
    {
        var box = new Rect(-LaidExtent / 2, LaidExtent);
        if (Sprite is not { } shown || Fill <= 0 || Tint.A <= 0 || box.Size.X <= 0 || box.Size.Y <= 0 || !painter.OnScreen(box))
            return;
        var clips = Fill < 1 || Fit is PictureFit.Cover or PictureFit.Tile;
        if (clips)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(painter.ToPixels(Filled(box)));
        }

        if (shown.Slice != default)
            DrawSliced(painter, shown, box);
        else if (Fit == PictureFit.Tile)
            DrawTiles(painter, shown, box);
        else
            DrawWhole(painter, shown, box);
        if (clips)
            painter.Canvas.Restore();
    }

    /// <summary>Draws <paramref name="light"/>, placed on the screen's pixels by <paramref name="toScreen"/>, wherever this picture is opaque.</summary>
    internal void DrawLight(Painter painter, SKShader light, SKMatrix toScreen)
    {
        painter.Light = (light, toScreen);
        try
        {
            OnDraw(painter);
        }
        finally
        {
            painter.Light = null;
        }
    }

    void DrawWhole(Painter painter, Sprite shown, Rect box)
    {
        var ratio = box.Size / shown.Size;
        var size = Fit == PictureFit.Stretch ? box.Size : shown.Size * (Fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        if (RasterOf(painter, shown, size * painter.State.Detail) is { } image)
            painter.Image(image, new Rect(-size / 2, size), Tint);
    }

    void DrawSliced(Painter painter, Sprite shown, Rect box)
    {
        // A small widget gets smaller corners of the same shape.
        var scale = Math.Min(1, Math.Min(box.Size.Y / shown.Size.Y, box.Size.X / (shown.Slice.Total.X + 1))) * painter.State.Detail;
        if (RasterOf(painter, shown, shown.Size * scale) is not { } image)
            return;
        var (left, top) = (Math.Min((int)(shown.Slice.Left * scale), image.Width - 1), Math.Min((int)(shown.Slice.Top * scale), image.Height - 1));
        var (right, bottom) = (image.Width - (int)(shown.Slice.Right * scale), image.Height - (int)(shown.Slice.Bottom * scale));
        painter.NineSlice(image, new SKRectI(left, top, Math.Max(right, left + 1), Math.Max(bottom, top + 1)), box, Tint);
    }

    void DrawTiles(Painter painter, Sprite shown, Rect box)
    {
        if (RasterOf(painter, shown, shown.Size * painter.State.Detail) is not { } image)
            return;
        var tile = new Vector2(image.Width, image.Height) / painter.State.Detail;
        for (var y = box.Max.Y - tile.Y; y > box.Min.Y - tile.Y; y -= tile.Y)
        {
            for (var x = box.Min.X; x < box.Max.X; x += tile.X)
                painter.Image(image, new Rect(new(x, y), tile), Tint);
        }
    }

    Rect Filled(Rect box)
    {
        var size = box.Size * (FillFrom is FillFrom.Left or FillFrom.Right ? new Vector2(Fill, 1) : new Vector2(1, Fill));
        return new Rect(FillFrom is FillFrom.Left or FillFrom.Bottom ? box.Min : box.Max - size, size);
    }

    SKImage? RasterOf(Painter painter, Sprite shown, Vector2 pixels)
    {
        if (raster.Sprite == shown && raster.Pixels == pixels)
            return raster.Image;
        if (painter.Survey is not { } survey)
            return (raster = (shown, pixels, shown.Raster(pixels))).Image;
        shown.Order(pixels, survey);
        // A loop, not a lambda: capturing the parameters would allocate in every frame's call.
        for (var i = 0; survey.WholeClips && i < Cycle.Count; i++)
        {
            if (Cycle[i] != shown && Cycle[i].Size == shown.Size)
                Cycle[i].Order(pixels, survey);
        }

        return null;
    }
}
