/*
 * Composes the whole village from its plan into two drawings, one with the sites open and one with
 * them locked. Compose fixes the layer order of ground, ripples, wall flags and sites, and leaves
 * each site to the painter passed in. The painters end in Paint, which looks a picture up by key
 * and draws it at its own size.
 */
using SkiaSharp;

namespace Tarnaval.Art.Village;

/// <summary>The village put together from its plan, fully built and all locked, for judging the pictures as a whole.</summary>
internal sealed class VillagePreview : IDrawingSource
{
    public IEnumerable<(string Key, Func<Drawing> Make)> Drawings() =>
    [
        ("village/preview", () => Compose(PaintOpen)),
        ("village/preview-locked", () => Compose((canvas, site) => Paint(canvas, site.Locked, site.TopLeft))),
    ];

    static Drawing Compose(Action<SKCanvas, Site> paintSite) => new(VillagePlan.Size.Width, VillagePlan.Size.Height, canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(VillagePlan.Size));
        Paint(canvas, VillagePlan.Ground, SKPoint.Empty);
        foreach (var ripple in VillagePlan.Ripples)
            PaintCentred(canvas, "village/ripple", ripple);
        PaintFlags(canvas, VillagePlan.WallFlags);
        // Sites with a smaller foot Y go first, so a site standing lower in the picture covers
        // those behind it.
        foreach (var site in VillagePlan.Sites.OrderBy(site => site.Foot.Y))
            paintSite(canvas, site);
    });

    static void PaintOpen(SKCanvas canvas, Site site)
    {
        Paint(canvas, site.Open, site.TopLeft);
        if (site.Crop is { } crop)
            Paint(canvas, crop, site.TopLeft);
        if (site.SailHub is { } hub)
            PaintCentred(canvas, "village/mill-sails", hub);
        PaintFlags(canvas, site.Flags);
        // Smoke is centred 4 right of the chimney point and 16 above it: a chimney at (100, 50)
        // puts it at (104, 34).
        foreach (var chimney in site.Chimneys)
            PaintCentred(canvas, "village/smoke", chimney + new SKPoint(4, -16));
    }

    static void PaintFlags(SKCanvas canvas, IEnumerable<SKPoint> feet)
    {
        // Subtracting the foot's offset within the flag picture makes the flag stand on the given
        // point.
        foreach (var foot in feet)
            Paint(canvas, "village/flag-0", foot - VillagePlan.FlagFoot);
    }

    static void PaintCentred(SKCanvas canvas, string key, SKPoint centre)
    {
        var drawing = Gallery.Get(key);
        Paint(canvas, key, centre - new SKPoint(drawing.Width / 2, drawing.Height / 2));
    }

    static void Paint(SKCanvas canvas, string key, SKPoint topLeft)
    {
        var drawing = Gallery.Get(key);
        drawing.PaintInto(canvas, SKRect.Create(topLeft.X, topLeft.Y, drawing.Width, drawing.Height));
    }
}
