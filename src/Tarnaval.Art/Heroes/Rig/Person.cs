/*
 * Assembles a human figure from its build, clothes, head and weapon, posed by Cycles. Draw, for a
 * figure on its feet or afloat, and DrawSeated, for a rider, both make an Actor first and then
 * paint from back to front: what hangs behind, the legs, then the body. Joints are measured from
 * the hips, with Y growing downwards, and the torso, arms and head share the lean while the legs
 * do not.
 */
using System.Numerics;

namespace Tarnaval.Art.Heroes;

/// <summary>The two-legged puppet. It holds its weapon in the far hand, so that a blow never hides its face.</summary>
internal sealed record Person(Build Build, Head Head, Garment Garment, Weapon Weapon) : Figure
{
    const float Hover = 9;

    /// <summary>The second colour of its clothes.</summary>
    public Tone Trim { get; init; } = Palette.Cream;

    /// <summary>A shield or whatever else the near hand carries.</summary>
    public Part? Carries { get; init; }

    /// <summary>What hangs behind the torso.</summary>
    public Part? Back { get; init; }

    /// <summary>What it floats on, in place of walking.</summary>
    public Part? Floats { get; init; }

    /// <summary>
    /// Y is the middle of the unposed head, by the same sums as Neck and AtHead. Build.Plain gives
    /// -21 - 24 - 15 = -60 and a zoom of 1.05; broader and taller builds get less zoom, so that
    /// more of them fits.
    /// </summary>
    public override Focus Focus =>
        new(0, HipY + Neck.Y - 15 * Build.Head, Head.Hat.Height * Build.Head, 1.3f - .1f * Build.Width - .15f * Build.Height);

    float HipY => -Build.Legs - (Floats is null ? 0 : Hover);

    /// <summary>
    /// Hands vary less than limbs: limbs of 1.75 give a fist of 1.6.
    /// </summary>
    float FistSize => .2f + .8f * Build.Limbs;

    Vector2 Neck => new(1, -24 * Build.Height);

    public override void Draw(Pen pen, Tone livery, Moment moment)
    {
        var actor = Act(livery, moment);
        var pose = actor.Pose;
        // The hips take the shift but the feet do not, so breathing and lunging bend the legs
        // instead of sliding the figure.
        var hip = pose.Shift + new Vector2(0, HipY);
        using (pen.At(hip, pose.Lean))
            DrawBehind(pen, actor);
        if (Floats is null)
        {
            // The far leg goes first, so that the near one overlaps it.
            DrawLeg(pen, actor, hip, side: 1, pose.FarFoot);
            DrawLeg(pen, actor, hip, side: -1, pose.NearFoot);
        }
        else if (!moment.Close)
        {
            using (pen.At(pose.Shift.X, pose.Shift.Y - Hover))
                Floats(pen, actor);
        }

        using (pen.At(hip, pose.Lean))
            DrawBody(pen, actor);
    }

    /// <summary>Draws it in the saddle, with its hips at (0, 0).</summary>
    public void DrawSeated(Pen pen, Tone livery, Moment moment)
    {
        // The pose's shift is left out here, because the mount's saddle already carries the rider.
        var actor = Act(livery, moment);
        if (moment.Motion == Motion.Attack)
            actor = actor with { Pose = OverTheMount(actor.Pose) };
        using (pen.At(0, 0, actor.Pose.Lean))
            DrawBehind(pen, actor);
        // One leg is drawn, in a fixed bend that ignores the foot positions of the pose.
        pen.Limb(new(-2, 1), new(3, 18), -8, 6, 4, Garment.Trousers(actor));
        using (pen.At(3, 25, 8))
            Garment.Foot(pen, actor);
        using (pen.At(0, 0, actor.Pose.Lean))
            DrawBody(pen, actor);
    }

    /// <summary>Lifts a levelled weapon, and holds it long, so that it reaches past the mount's head.</summary>
    static Pose OverTheMount(Pose pose)
    {
        // An aim of 0 or less changes neither hand nor aim, and 80 or more gives the full lift.
        // The hit of Thrust, at 78, gives .975: the hand moves by about (7.8, -20.5) and the aim
        // drops to 64.35.
        var lift = Math.Clamp(pose.Aim / 80, 0, 1);
        return pose with { Hand = pose.Hand + new Vector2(8, -21) * lift, Aim = pose.Aim - 14 * lift, Choke = pose.Choke * .25f };
    }

    Actor Act(Tone livery, Moment moment) => new(Cycles.At(moment, Weapon.Style), livery, Trim, Head.Skin, Head.HairColour);

    /// <summary>
    /// Side 1 is the far arm with the weapon and -1 the near one; DrawArm tells them apart by the
    /// sign of X.
    /// </summary>
    Vector2 Shoulder(int side) => new(side * 9.5f * Build.Width, -18 * Build.Height);

    Pen.Scope AtTorso(Pen pen) => pen.At(0, 0, 0, Build.Width, Build.Height);

    void AtHead(Pen pen, Actor actor, Part part)
    {
        // The turn comes before the step up to the skull, so a nod swings the head about the neck
        // instead of spinning it in place.
        using (pen.At(Neck, actor.Pose.Nod, Build.Head))
        using (pen.At(0, -15))
            part(pen, actor);
    }

    void DrawBehind(Pen pen, Actor actor)
    {
        // What hangs behind widens half as much as the torso: a width of 1.5 gives 1.25.
        using (pen.At(0, 0, 0, (Build.Width + 1) / 2, Build.Height))
            Back?.Invoke(pen, actor);
        AtHead(pen, actor, Head.DrawBehind);
    }

    void DrawBody(Pen pen, Actor actor)
    {
        // Stretches the near hand's offset by a third of the extra limb size, so 1.4 gives about
        // 1.13. The weapon hand keeps the offset of the pose.
        var reach = (Build.Limbs + 2) / 3;
        var (hand, offHand) = (Shoulder(1) + actor.Pose.Hand, Shoulder(-1) + actor.Pose.OffHand * reach);
        var bowInFront = Weapon.Style == Style.Shoot;
        // The order sets what hides what: far arm, weapon, torso, near arm, head, then the near
        // hand or its load on top. A shooter's weapon waits until after the head.
        DrawArm(pen, actor, Shoulder(1), hand);
        if (!bowInFront)
            DrawWeapon(pen, actor, hand);
        using (AtTorso(pen))
            Garment.Torso(pen, actor);
        DrawArm(pen, actor, Shoulder(-1), offHand);
        AtHead(pen, actor, Head.Draw);
        if (bowInFront)
            DrawWeapon(pen, actor, hand);
        using (pen.At(offHand, 0, Carries is null ? FistSize : reach))
            (Carries ?? Hands.Fist)(pen, actor);
    }

    void DrawWeapon(Pen pen, Actor actor, Vector2 hand)
    {
        using (pen.At(hand, actor.Pose.Aim))
        {
            // The grip follows the weapon so that the fingers close over it, and the fist's scale
            // applies to the hand alone.
            Weapon.Draw(pen, actor);
            using (pen.At(0, 0, 0, FistSize))
                Weapon.Grip(pen, actor);
        }
    }

    void DrawArm(Pen pen, Actor actor, Vector2 shoulder, Vector2 hand)
    {
        // The elbow bends more as the hand comes closer: a distance of 18 gives 4, 15 or less
        // gives 7, and 21 or more gives 1, so the arm is never quite straight.
        var bend = Math.Clamp(22 - Vector2.Distance(shoulder, hand), 1, 7);
        var forearm = Vector2.Normalize(hand - LimbOutline.Joint(shoulder, hand, bend));
        // The sleeve stops short of the hand, along the forearm, to leave room for the cuff.
        var wrist = hand - forearm * 3.6f * Build.Limbs;
        pen.Limb(shoulder, wrist, bend * .8f, 4.8f * Build.Limbs, 3.4f * Build.Limbs, Garment.Sleeve(actor));
        // Cuffs are drawn hanging down, so a forearm pointing straight down turns them by 0
        // degrees and one pointing right by -90.
        using (pen.At(wrist, float.RadiansToDegrees(MathF.Atan2(-forearm.X, forearm.Y)), Build.Limbs))
            Garment.Cuff(pen, actor);
        using (pen.At(shoulder, shoulder.X > 0 ? -30 : 25, Build.Limbs))
            Garment.Pauldron?.Invoke(pen, actor);
    }

    void DrawLeg(Pen pen, Actor actor, Vector2 hip, int side, Vector2 step)
    {
        var girth = (Build.Limbs + 1) / 2;
        // Girth widens the stride but not the lift. Stance spreads the feet: at the .2 of a walk,
        // a build of width 1 has them at .4 and -2.4 before the step is added.
        var foot = step * new Vector2(girth, 1) + new Vector2(side * 7 * Build.Width * actor.Pose.Stance - 1, 0);
        var cloth = Garment.Trousers(actor);
        pen.Limb(hip + new Vector2(side * (2 + 3 * actor.Pose.Stance) * Build.Width, 0), foot - new Vector2(0, 8), step.Y - 1, 6 * girth,
            4.2f * girth, cloth);
        // A lifted foot hangs toe down; in a stride the front one lands on its heel.
        using (pen.At(foot, -step.Y * 3 - step.X * 1.6f * (1 - actor.Pose.Stance), girth))
            Garment.Foot(pen, actor);
    }
}
