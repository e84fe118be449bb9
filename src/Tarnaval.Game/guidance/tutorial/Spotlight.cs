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

/// <summary>A hand that keeps tapping on its target, turned and moved about on it so that it hides as little as it can.</summary>
/// <param name="avoid">What it should leave in sight.</param>
sealed class PointingHand : Node
{
    /// <summary>The hand's rectangle as drawn, the fingertip at the origin, taking in the way it taps.</summary>
    static readonly Rect Shape = new(new(-24, -124), new(104, 132));

    /// <summary>How far from the target's middle the fingertip may go, towards the hand's side or away from it, in shares of half the target.</summary>
    static readonly float[] Reaches = [-.7f, -.35f, 0, .35f, .7f];

    /// <summary>How often the hand looks again for a better place.</summary>
    const float LookEvery = .1f;

    readonly Func<Node?> target;
    readonly Func<IReadOnlyList<Sight>> avoid;
    Pose pose = new(Vector2.One, 0, Vector2.Zero);
    double nextLook;

    public PointingHand(Func<Node?> target, Func<IReadOnlyList<Sight>> avoid)
    {
        (this.target, this.avoid, Size) = (target, avoid, new(1));
        var hand = Add(Kit.Picture("kit/hand").Size(96, 112).At(24, -48).Named("Hand"));
        hand.MoveTo(hand.Position + new Vector2(8, -20), .4f, Ease.InOutSine).PingPong();
    }

    /// <summary>How the hand is turned, and where on the target its fingertip rests.</summary>
    /// <param name="Reach">Towards the hand's side, in shares of half the target; below 0, away from it.</param>
    readonly record struct Pose(Vector2 Flip, float Turn, Vector2 Reach)
    {
        public Rect Drawn => Clearance.Turned(Shape, Flip, Turn);

        public Vector2 Tip(Rect box)
        {
            var side = Drawn.Centre;
            return box.Centre + box.Size / 2 * Reach * new Vector2(MathF.Sign(side.X), MathF.Sign(side.Y));
        }
    }

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        var aimAt = target()?.CanvasRect;
        Visible = aimAt != null;
        if (aimAt is not { } box)
            return;
        if (World.Time >= nextLook)
            (pose, nextLook) = (Choose(box, avoid(), World.Canvas.CanvasRect), World.Time + LookEvery);
        (Scale, Rotation) = (pose.Flip, pose.Turn);
        Position = Parent!.FromCanvas(pose.Tip(box));
    }

    static Pose Choose(Rect box, IReadOnlyList<Sight> keep, Rect screen) =>
        (from flip in Clearance.Flips
         from turn in Clearance.Turns
         from x in Reaches
         from y in Reaches
         let pose = new Pose(flip, turn, new(x, y))
         let cost = Clearance.Cost([Clearance.Moved(pose.Drawn, pose.Tip(box))], keep, screen)
         select (pose, cost: cost + .2f * (Math.Abs(x) + Math.Abs(y)) + (flip == Vector2.One ? 0 : .1f) + (turn == 0 ? 0 : .2f)))
        .MinBy(choice => choice.cost).pose;
}
