using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Battle;

/// <summary>A unit: it walks to the nearest foe and strikes or shoots at the hit frame of its attack.</summary>
public sealed class AI : Combatant
{
    /// <summary>It stops and attacks within the first multiple of its range; a blow that is under way still lands within the second.</summary>
    const float AttackWithin = 1.05f, HitWithin = 1.2f;

    /// <summary>Shooters make way for those who must get close, and everybody for a giant.</summary>
    const int GiantPriority = 5, MeleePriority = 40, RangedPriority = 50;

    static readonly string[] OwnBuildingsOnly = [WarTags.OwnBuilding];

    readonly UnitTemplate template;
    readonly Animator animator;

    /// <summary>1 to the right, -1 to the left.</summary>
    int facing;

    Motion motion;

    /// <summary>An attack has begun and has not reached its hit frame.</summary>
    bool swinging;

    /// <summary>When the next attack may begin, so that stepping in and out of range brings no more blows than standing does.</summary>
    double nextSwing;

    public AI(Battlefield field, UnitTemplate template, bool enemy, UnitStats stats)
        : base(field, enemy ? WarTags.EnemyUnit : WarTags.OwnUnit, new Agent(field.Ground) { Radius = .4f, Height = template.Height })
    {
        (this.template, facing, level) = (template, enemy ? -1 : 1, stats.Level);
        agent.Priority = range ? RangedPriority : MeleePriority;
        Take(stats);
        var box = UnitTemplate.BoxOf(template.Side);
        animator = Add(new Animator { Size = box.Size, Position = box.Centre, Origin = new(.5f, .1f), Clip = template.Cycle(Motion.Idle, enemy, facing) });
        animator.FrameEvent += DoAttack;
    }

    /// <summary>It shoots.</summary>
    public bool range => template.bullet != null;

    public Combatant? Target { get => field is { Destroyed: false } ? field : null; private set; }

    public string level { get; }

    /// <summary>The colour letter of its card.</summary>
    public string color { get; init; } = "";

    /// <summary>It is a giant.</summary>
    public bool Qool { get; init; }

    public Agent agent => (Agent)Body;

    /// <summary>Where it is walking to.</summary>
    public Vector3 dest => agent.Destination ?? Foot;

    /// <summary>The distance to the target at the last step.</summary>
    public float remainingDistance { get; private set; }

    /// <summary>Where its bullets appear.</summary>
    Vector3 shoot_place => Foot + new Vector3(facing * .55f, 1, 0);

    /// <summary>Clears the battlefield of both sides' units.</summary>
    public static void RemoveAll()
    {
        foreach (var unit in World.Current.FindAll<AI>())
            unit.Destroy();
    }

    /// <summary>Gives the agent its values, with which it starts to walk.</summary>
    public void SetOff(UnitStats stats) =>
        (agent.Speed, agent.Acceleration, agent.StoppingDistance, agent.Radius) = (stats.Speed, stats.Acceleration, stats.StoppingDistance, stats.Radius);

    public void DoAttack()
    {
        (swinging, nextSwing) = (false, World.Time + UnitTemplate.RecoverySeconds);
        if (Target is not { } target || remainingDistance >= Range * HitWithin)
            return;
        if (template.bullet is { } bullet)
        {
            Shoot(bullet, shoot_place, target, color).Target = target;
            return;
        }

        // Defence is no help against a blow, and blows at a tower count only for the attacker's colour.
        target.Hurt(attack, color, tallied: target is not buildings { attacker: true });
        Field.ShowBlow(target.Foot, color);
        if (Qool)
            Field.Shake(4);
    }

    protected override void OnStart()
    {
        animator.Scale = new(.6f, .1f);
        animator.ScaleTo(1, .3f, Ease.OutBack);
        After(.5f, FinishSetUp);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (health <= 0)
        {
            // One that fell before its set-up waits for it, so that the log has its spawn before its death.
            (agent.Destination, Target) = (null, null);
            if (hbar != null)
                Die();
            return;
        }

        if ((Target = NearestFoe()) is not { } target)
        {
            agent.Destination = null;
            Play(Motion.Idle, 0);
            return;
        }

        remainingDistance = Vector3.Distance(Foot, target.Foot);
        var inRange = remainingDistance <= Range * AttackWithin;
        agent.Destination = inRange ? null : target.Foot;
        Play(inRange ? Motion.Attack : Motion.Walk, target.Foot.X - Foot.X);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        War.Log(this, died: true);
    }

    void FinishSetUp()
    {
        if (Qool)
            (enemytype, agent.Priority) = (OwnBuildingsOnly, GiantPriority);
        hbar = Field.BgUICanvas.Add(new Hbar(this, new(0, template.BarHeight), template.Giant ? 3 : 1, level));
        War.Log(this, died: false);
    }

    void Die()
    {
        Field.ShowFall(Foot, animator.Sprite!, template.Side, facing);
        if (Qool)
            Field.Shake(12);
        Destroy();
    }

    /// <param name="wanted">What it is doing now.</param>
    /// <param name="ahead">How far to the right its target is. A target almost straight above or below does not turn it round.</param>
    void Play(Motion wanted, float ahead)
    {
        var turned = Math.Abs(ahead) > .35f ? Math.Sign(ahead) : facing;
        if (swinging || (wanted == motion && turned == facing))
            return;
        if (wanted == Motion.Attack && World.Time < nextSwing)
            wanted = Motion.Idle;
        (motion, facing, swinging) = (wanted, turned, wanted == Motion.Attack);
        animator.Clip = template.Cycle(motion, !IsOwn, facing);
        animator.Speed = template.Giant && motion == Motion.Walk ? .55f : 1;
    }
}
