using SkiaSharp;

namespace Tarnaval.Art.Heroes;

/// <summary>A view of a figure's head and chest.</summary>
internal static class CloseUp
{
    public static Drawing Of(Figure figure, Tone livery, int frame, float width, float height, float zoom, float weight, float middle =
        .45f) =>
        new(width, height, canvas =>
        {
            var focus = figure.Focus;
            var scale = zoom * focus.Zoom;
            // Tall headgear pushes the face down, but only so far: past that its tip is cropped instead.
            var faceY = Math.Clamp((focus.Headroom + 3) * scale, height * .47f, height * .56f);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(width, height));
            Pen.Draw(canvas, weight, pen =>
            {
                using (pen.At(width * middle - focus.X * scale, faceY - focus.Y * scale, scale: scale))
                    figure.Draw(pen, livery, new Moment(Motion.Idle, frame, Close: true));
            });
            canvas.Restore();
        });
}
