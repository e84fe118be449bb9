/*
 * Shows the fire ball in two stages. Play projects the launcher and the target onto the canvas and
 * moves the ball and its trail between them; when that tween ends, Explode hides the ball and sets
 * off the blast, flames and smoke there. Only pictures are handled here, no damage.
 */
namespace Tarnaval.Game.Battle;

/// <summary>The fire ball: its flight from the launcher, and its blast.</summary>
public sealed class FireBallEffect : Node
{
    /// <summary>High above the player's side, out of sight.</summary>
    public static readonly Vector3 Launcher = new(-9, 14, 2);

    static readonly Color Fire = Color.Rgb(0xFF7A1A);

    readonly Space ground;
    readonly Node ball, blast;
    readonly Particles trail, flames, smoke;

    public FireBallEffect(Space ground)
    {
        this.ground = ground;
        // Canvas Y points up, so the positive gravity makes the smoke rise.
        smoke = Add(new Particles(Sprites.Get("fx/smoke"))
        {
            Color = Color.Rgb(0x5A4A44),
            Diameter = (50, 90),
            Growth = 1.5f,
            Life = (.7f, 1.3f),
            Drag = 2,
            Gravity = new(0, 110),
        });
        blast = Add(new Node(new Picture(Glows.Hot("fx/flare", Fire)).Margin(-50), new Picture(Glows.Of("fx/ring", Theme.Gold)).Margin(-12)).Alpha(0));
        flames = Add(new Particles(Glows.Hot("fx/flame", Fire))
        {
            Color = Theme.Gold,
            Diameter = (30, 60),
            Speed = (140, 380),
            Life = (.4f, .9f),
            Drag = 3.5f,
            Gravity = new(0, 200),
        });
        trail = Add(new Particles(Sprites.Get("fx/flame"))
        {
            Color = Theme.Gold,
            Trails = true,
            Diameter = (30, 56),
            Speed = (0, 50),
            Life = (.2f, .4f),
        });
        ball = Add(Kit.Picture("icons/power-fire").Size(120).Hidden());
    }

    public void Play(Vector3 point, float radius, float flightSeconds)
    {
        // The picture flies down to the left.
        const float PictureHeading = 225;
        // Both ends are projected once, so the flight is a straight line on the canvas. A heading
        // of -135 degrees, down to the left, gives a rotation of -360, which leaves the picture
        // unturned.
        var (from, to) = (ground.Project(Launcher), ground.Project(point));
        (ball.Active, ball.Rotation, trail.Rate) = (true, float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) - PictureHeading, 90);
        ball.Position = trail.Position = from;
        TweenValue(0, 1, flightSeconds, t => ball.Position = trail.Position = Vector2.Lerp(from, to, t)).Then(() => Explode(to, radius));
    }

    void Explode(Vector2 place, float radius)
    {
        (ball.Active, trail.Rate) = (false, 0);
        // The blast's size is the diameter in canvas units, so a radius of 3 spans six ground
        // units. Its scale and alpha are reset because the previous blast left it grown and
        // invisible.
        blast.Position = flames.Position = smoke.Position = place;
        (blast.Size, blast.Scale, blast.Alpha) = (new(2 * radius * ground.UnitSize.X), new(.3f), 1);
        blast.ScaleTo(new Vector2(1.1f, .9f), .3f, Ease.OutCubic);
        blast.FadeTo(0, .5f, Ease.InQuad);
        flames.Burst(24);
        smoke.Burst(12);
    }
}
