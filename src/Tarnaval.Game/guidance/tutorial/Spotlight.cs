using SkiaSharp;

namespace Tarnaval.Game.Guidance;

/// <summary>Dims the screen but for a gold-rimmed window, which follows its target.</summary>
/// <param name="target">Without one, everything is dimmed.</param>
/// <param name="halo">How far the window reaches beyond the target.</param>
sealed class Spotlight(Func<Node?> target, Vector2 halo) : Node
{
    const float Darkness = .56f, CornerRadius = 24;

    protected override void OnDraw(Painter painter)
    {
        var (screen, unit) = (painter.ToPixels(new Rect(-Extent / 2, Extent)), painter.State.Detail);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x0A, 0x0F, 0x20, (byte)(255 * Darkness * painter.State.Alpha)) };
        if (target()?.CanvasRect is not { } lit)
        {
            painter.Canvas.DrawRect(screen, paint);
            return;
        }

        var window = SKRect.Inflate(painter.ToPixels(Rect.Between(FromCanvas(lit.Min), FromCanvas(lit.Max))), halo.X * unit, halo.Y * unit);
        using var hole = new SKRoundRect(window, CornerRadius * unit);
        using var all = new SKRoundRect(SKRect.Inflate(SKRect.Union(screen, window), 2, 2));
        painter.Canvas.DrawRoundRectDifference(all, hole, paint);

        var throb = .5f + .5f * MathF.Sin((float)World.Time * 5);
        paint.IsStroke = true;
        Rim(10 + 6 * throb, .25f);
        Rim(4, 1);

        void Rim(float width, float alpha)
        {
            (paint.StrokeWidth, paint.Color) = (width * unit, new SKColor(0xFF, 0xD4, 0x5E, (byte)(255 * alpha * painter.State.Alpha)));
            painter.Canvas.DrawRoundRect(hole, paint);
        }
    }
}

/// <summary>A hand that keeps tapping on its target, from whichever side there is room.</summary>
sealed class PointingHand : Node
{
    /// <summary>What the hand needs beside and below its fingertip.</summary>
    static readonly Vector2 Room = new(110, 150);

    readonly Func<Node?> target;

    public PointingHand(Func<Node?> target)
    {
        (this.target, Size) = (target, new(1));
        // The fingertip rests on this node's centre.
        var hand = Add(Kit.Picture("kit/hand").Size(96, 112).At(24, -48));
        hand.MoveTo(hand.Position + new Vector2(8, -20), .4f, Ease.InOutSine).PingPong();
    }

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        var aim = target()?.CanvasRect;
        Visible = aim != null;
        if (aim is not { } box)
            return;
        var screen = World.Canvas.CanvasRect;
        Scale = new(box.Centre.X + Room.X > screen.Max.X ? -1 : 1, box.Centre.Y - Room.Y < screen.Min.Y ? -1 : 1);
        // Off the middle, so that the target's own picture or caption stays in sight.
        Position = Parent!.FromCanvas(box.Centre + Vector2.Min(box.Size, new(160)) * new Vector2(.12f, -.24f) * Scale);
    }
}
