/*
 * Frames the village and keeps its bitmaps as sharp as the zoom asks. Sharpen looks four times a
 * second: once the magnification has held still between two looks and differs from the content's
 * zoom, it rasterises in the background, and a later look takes the new zoom over.
 */
using Tarnaval.Art.Village;

namespace Tarnaval.Game.Village;

/// <summary>The village's camera. It opens on the square, and has the pictures made anew for each zoom that the player rests at.</summary>
sealed class VillageCamera : TouchCamera
{
    const float ClosestZoom = 1.1f;

    Task? sharpening;
    float lastSeen, wanted;

    public VillageCamera(VillageGround ground) : base(ground)
    {
        (OrthographicSize, ClosestSize) = (OrthographicSize / VillageGround.StartZoom, OrthographicSize / ClosestZoom);
        Focus = VillageGround.PlaceOf(VillagePlan.Centre) - new Vector2(0, 24);
        Attach(new CamSizerAnim(diffAnim: 60, duration: 1.2f));
    }

    protected override void OnStart() => Every(.25f, Sharpen, first: 1.5f);

    void Sharpen()
    {
        // Takes the zoom that the bitmaps were made for, since the player may have zoomed on
        // meanwhile; a later look then starts another round.
        if (sharpening is { IsCompleted: true })
        {
            (Content.Zoom, sharpening) = (wanted, null);
            Reframe();
        }
        else if (sharpening == null && Magnification == lastSeen && Math.Abs(Magnification - Content.Zoom) > 1e-4f)
        {
            var pixelsPerUnit = (wanted = Magnification) * World.PixelsPerUnit;
            sharpening = World.InBackground(() => VillageGround.Rasterise(pixelsPerUnit));
        }

        lastSeen = Magnification;
    }
}
