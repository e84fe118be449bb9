namespace Tarnaval.Game.Battle;

// The two paid powers: armed by their buttons, placed by a tap on the ground.
public sealed partial class WarManager
{
    const float KillCircleRadius = 3, FireBallRadius = 2, PulseSeconds = .5f;
    const int KillCirclePulses = 8;

    /// <summary>The fire ball's flight from its launcher to the middle of the field.</summary>
    const float FlightSeconds = .4f;

    /// <summary>A power is armed, and the next tap places it.</summary>
    public bool WaitForPower { get; private set; }

    /// <summary>The damage that the powers did.</summary>
    public int spowersDamgs { get; private set; }

    /// <summary>The uses of the kill circle that the server has answered.</summary>
    public int kcn { get; private set; }

    /// <summary>Those of the fire ball.</summary>
    public int fbn { get; private set; }

    public void KillCircle_Action() => Arm(KillCircle, "چوب کافی ندارید");

    public void FireBall_Action() => Arm(FireBall, "گندم کافی ندارید");

    /// <summary>Colours the two prices by whether the player can pay them.</summary>
    public void GB_powers()
    {
        KillCircle.ColourPrice();
        FireBall.ColourPrice();
    }

    /// <summary>Hurts the enemy's units around a point, <paramref name="times"/> times.</summary>
    public IEnumerable<Wait> AreaDamage(float wait, Vector3 point, float Range, int damage, int times)
    {
        var bodies = new List<Body>();
        yield return wait;
        for (var pulse = 0; pulse < times; pulse++)
        {
            Field.Ground.Overlap(point, Range, bodies);
            foreach (var unit in bodies.Select(body => body.Node).OfType<AI>().Where(unit => !unit.IsOwn))
            {
                // A unit that a blow has just felled may be below 0, which must not count against the tally.
                var health = Math.Max(0, Rounded(unit.health));
                unit.health = Math.Max(0, (float)health - damage);
                spowersDamgs = Plus(spowersDamgs, Math.Min(damage, health));
                unit.Flash();
                Field.ShowNumber(unit, unit.Foot, damage);
            }

            yield return PulseSeconds;
        }
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        // The board and the dialogs lie over the ground, and keep their taps.
        var aim = WaitForPower && input.HitTest(input.Pointer) == null ? Field.Ground.Raycast(Field.Ground.RayThrough(input.Pointer), 10000) : null;
        Field.ShowAim(aim, KillCircle.Armed ? KillCircleRadius : FireBallRadius);
        if (aim is not { } point || !input.Released)
            return;
        if (KillCircle.Armed)
            PlaceKillCircle(point);
        if (FireBall.Armed)
            PlaceFireBall(point);
        WaitForPower = false;
        // The toast that asked for this tap would hide what it brings.
        World.Find<QuorToast>()?.FadeTo(0, .2f);
    }

    void Arm(PowerButton power, string shortage)
    {
        if (!power.Affordable)
        {
            QuorPlugins.ShowToast(shortage);
        }
        else if (power is { Armed: false, Ready: true })
        {
            power.Armed = true;
            After(.1f, () => WaitForPower = KillCircle.Armed || FireBall.Armed);
            QuorPlugins.ShowToast("روی مکان دلخواه در زمین جنگ کلیک کنید", 4, .8f);
        }
    }

    void PlaceKillCircle(Vector3 point)
    {
        Run(AreaDamage(1, point, KillCircleRadius, KillCircle.Damage, KillCirclePulses));
        Field.KillCircle_Object.Play(point, KillCircleRadius, seconds: 1 + KillCirclePulses * PulseSeconds);
        SoundManager.PlaySound("kc", .6f);
        Spend(KillCircle, () => kcn++);
    }

    void PlaceFireBall(Vector3 point)
    {
        var wait = Vector3.Distance(FireBallEffect.Launcher, point) / FireBallEffect.Launcher.Length() * FlightSeconds;
        Run(AreaDamage(wait, point, FireBallRadius, FireBall.Damage, 1));
        Field.FireBall_Object.Play(point, FireBallRadius, wait);
        SoundManager.PlaySound("fb1", .8f);
        After(wait, () =>
        {
            SoundManager.PlaySound("fb2", .8f);
            Field.Shake(9);
        });
        Spend(FireBall, () => fbn++);
    }

    void Spend(PowerButton power, Action count)
    {
        power.Refill();
        QuorConnect.POST(Form.Action("dtman", power.Code + "act"), _ =>
        {
            QuorConnect.SyncUserData(GB_powers);
            count();
        });
    }
}
