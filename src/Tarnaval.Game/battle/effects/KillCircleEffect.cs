namespace Tarnaval.Game.Battle;

/// <summary>The kill circle: a ring on the ground in which blades whirl.</summary>
public sealed class KillCircleEffect : Node
{
    readonly Space ground;
    readonly Node disc;
    readonly Particles sparks;
    Job? ending;

    public KillCircleEffect(Space ground)
    {
        (this.ground, Active) = (ground, false);
        disc = Add(new Node(
            new Picture(Glows.Of("fx/dot", Theme.Turquoise)).Margin(-40).Alpha(.7f),
            Kit.Picture("icons/power-circle").Margin(12).Spinning(.55f).Alpha(.85f),
            new Picture(Glows.Hot("fx/ring", Theme.Turquoise)).Margin(-16).Pulsing(1.06f, .25f)));
        sparks = Add(new Particles(Sprites.Get("fx/twinkle")) { Color = Color.Rgb(0xBFFFF8), Rate = 36, Direction = (60, 120), Diameter = (14, 30) });
    }

    public void Play(Vector3 point, float radius, float seconds)
    {
        // The disc turns as a circle, and is flattened onto the ground as a whole.
        var flat = new Vector2(1, ground.UnitSize.Z / ground.UnitSize.X);
        (Active, Alpha, Position) = (true, 1, ground.Project(point));
        (disc.Size, disc.Scale) = (new(2 * radius * ground.UnitSize.X), flat * .1f);
        sparks.Size = disc.Size * flat * .75f;
        disc.ScaleTo(flat, 1, Ease.OutBack);
        CancelTweens();
        ending?.Cancel();
        ending = After(seconds - .3f, () => this.FadeTo(0, .3f).Then(() => Active = false));
    }
}
