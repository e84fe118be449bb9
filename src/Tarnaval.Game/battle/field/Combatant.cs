namespace Tarnaval.Game.Battle;

/// <summary>What units and buildings share: a side, health with a bar, and the numbers that they fight with.</summary>
public abstract class Combatant : Node
{
    /// <summary>The steps for which a hit lights its victim up.</summary>
    const int FlashSteps = 4;

    int flashLeft;

    protected Combatant(Battlefield field, string tag, Body body)
    {
        (Field, Tag, Body, IsOwn, enemytype) = (field, tag, Attach(body), WarTags.IsOwn(tag), WarTags.FoesOf(tag));
        Size = new(1);
    }

    /// <summary>On the player's side.</summary>
    public bool IsOwn { get; }

    public string mode => IsOwn ? "user" : "enemy";

    public bool alive => true;

    public float health { get; set; }

    public float maxhealth { get; set; }

    /// <summary>A unit's walking speed, or the seconds between a tower's shots.</summary>
    public float speed { get; set; }

    public float attack { get; set; }

    /// <summary>The distance that its bullets fly in a step.</summary>
    public float Bullet_speed { get; set; }

    /// <summary>The share of a bullet's damage that a unit absorbs.</summary>
    public float defence { get; set; }

    public float Range { get; set; }

    public Hbar? hbar { get; protected set; }

    /// <summary>The last bullet fired.</summary>
    public bullets? now_bullet { get; private set; }

    public Body Body { get; }

    public Vector3 Foot => Body.Place;

    /// <summary>The tags that it attacks.</summary>
    protected string[] enemytype { get; set; }

    protected Battlefield Field { get; }

    protected WarManager War { get; private set; } = null!;

    public void Take(UnitStats stats)
    {
        (health, maxhealth) = stats.Health;
        (speed, attack, Bullet_speed, defence, Range) = (stats.Speed, stats.Attack, stats.BulletSpeed, stats.Defence, stats.Range);
    }

    /// <summary>Takes a hit.</summary>
    /// <param name="damage">What the health falls by.</param>
    /// <param name="colour">The attacker's colour, under which damage to the enemy is counted; null counts it under none.</param>
    /// <param name="tallied">Whether it adds to the side's tally of damage to units or to buildings.</param>
    public void Hurt(float damage, string? colour, bool tallied = true)
    {
        health -= damage;
        if (tallied)
            War.Tally(Tag, WarManager.Rounded(damage));
        if (!IsOwn && colour != null)
            War.UserCardsDamgsAdd(colour, WarManager.Rounded(damage));
        Flash();
    }

    /// <summary>Lights it up, unless it just was: whatever a crowd beats on would stay white.</summary>
    public void Flash()
    {
        if (flashLeft <= -2 * FlashSteps)
            (flashLeft, Brightness) = (FlashSteps, this is AI { Qool: false } ? .5f : .14f);
    }

    protected override void OnCreate() => (War, flashLeft) = (WarManager.instance!, -2 * FlashSteps);

    protected override void OnUpdate()
    {
        if (--flashLeft == 0)
            Brightness = 0;
        hbar?.Show(health, maxhealth);
    }

    protected override void OnDestroy() => hbar?.Destroy();

    /// <summary>The nearest of those that it attacks.</summary>
    protected Combatant? NearestFoe(float within = float.PositiveInfinity) => (Combatant?)Field.Ground.Nearest(Foot, enemytype, within)?.Node;

    protected bullets Shoot(Sprite look, Vector3 from, Combatant at, string colour) => now_bullet = Field.Air.Add(
        new bullets(Field, look, from, at.Foot) { color = colour, speed = Bullet_speed, damage = attack, shooter_tag = Tag! });
}
