using System.Numerics;

namespace Tarnaval.Art.Heroes;

/// <summary>The four-legged puppet. Its body and tail are drawn from the ground, its head from the point <paramref name="Neck"/>.</summary>
internal sealed record Beast(Tone Coat, Legs Legs, Part Body, Vector2 Neck, Part Head) : Figure
{
    public Tone Mane { get; init; } = Palette.Brown;

    public Rider? Rider { get; init; }

    /// <summary>How much of a cat's pounce it makes when it attacks.</summary>
    public float Vigour { get; init; } = 1;

    /// <summary>How far a mount draws in its head to share its rider's portrait.</summary>
    public Vector2 Nestle { get; init; }

    public Focus Face { get; init; }

    public override Focus Focus => Face;

    public override void Draw(Pen pen, Tone livery, Moment moment)
    {
        var actor = new Actor(Cycles.At(moment, Style.Pounce), livery, Palette.Gold, Coat, Mane);
        var pose = actor.Pose;
        var attacks = moment.Motion == Motion.Attack;
        var (shift, pitch) = attacks ? (pose.Shift * Vigour, pose.Lean * Vigour) : (pose.Shift * .7f, 0);
        // It trots: each forefoot moves with the hind foot across from it.
        var (near, far) = moment.Motion == Motion.Walk ? (pose.NearFoot * .8f, pose.FarFoot * .8f) : default;
        var paw = attacks ? pose.Hand * Vigour : default;
        var pivot = new Vector2(Legs.Hind, -Legs.Length);

        DrawLeg(pen, actor with { Skin = Coat.Shade }, Legs.Hind + 8, shift, near, hind: true);
        Pitched(() => DrawLeg(pen, actor with { Skin = Coat.Shade }, Legs.Fore + 8, default, far + paw * .4f - new Vector2(0, shift.Y),
            hind: false));
        DrawLeg(pen, actor, Legs.Hind, shift, far, hind: true);
        Pitched(() =>
        {
            DrawLeg(pen, actor, Legs.Fore, default, near + paw - new Vector2(0, shift.Y), hind: false);
            Body(pen, actor);
            // In an attack the rider's weapon passes in front of the head.
            if (attacks)
                DrawHead();
            if (Rider is { } rider)
                using (pen.At(rider.Seat, -pitch * .6f, rider.Scale))
                    rider.Person.DrawSeated(pen, livery, moment);
            if (!attacks)
                DrawHead();
        });

        void DrawHead()
        {
            using (pen.At(moment.Close ? Neck + Nestle : Neck, attacks ? pose.Aim : pose.Nod * 1.5f))
                Head(pen, actor);
        }

        void Pitched(Action draw)
        {
            using (pen.At(pivot + shift, pitch))
            using (pen.At(-pivot))
                draw();
        }
    }

    void DrawLeg(Pen pen, Actor actor, float x, Vector2 shift, Vector2 step, bool hind)
    {
        var foot = new Vector2(x - (hind ? 2 : 0), 0) + step;
        var bend = hind ? 4 - step.Y * .6f : Math.Max(-7, step.Y * 1.2f);
        pen.Limb(new Vector2(x, -Legs.Length) + shift, foot - new Vector2(0, 5), bend, Legs.Root * (hind ? 1.15f : 1), Legs.Tip,
            actor.Skin);
        using (pen.At(foot - new Vector2(0, 5), step.X > 12 ? -step.X * 2.5f : -step.Y * 4))
        using (pen.At(0, 5))
            Legs.Foot(pen, actor);
    }
}

/// <summary>Where a beast's legs stand, how high its hips are, and the legs' radii at the hip and the ankle.</summary>
internal sealed record Legs(float Hind, float Fore, float Length, float Root, float Tip, Part Foot);

internal sealed record Rider(Person Person, Vector2 Seat, float Scale);
