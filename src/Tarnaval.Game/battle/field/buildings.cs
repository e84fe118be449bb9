namespace Tarnaval.Game.Battle;

#pragma warning disable CS8981 // The component has had this lower-case name from the start.

/// <summary>A building, which stands until its health is gone and then leaves its ruin. A tower also shoots.</summary>
public sealed class buildings : Combatant
{
    readonly Picture picture;

    /// <summary>A tower's repeating shot.</summary>
    Job? shots;

    /// <param name="field">Where it stands.</param>
    /// <param name="own">It is the player's.</param>
    /// <param name="key">Its picture; the ruin's is the same with "-ruin".</param>
    /// <param name="place">Its foot.</param>
    /// <param name="scale">The picture's.</param>
    public buildings(Battlefield field, bool own, string key, Vector3 place, float scale)
        : base(field, own ? WarTags.OwnBuilding : WarTags.EnemyBuilding, new Body(field.Ground) { Place = place, Radius = .72f, Height = 4 })
    {
        Active = false;
        picture = Add(Ruin.Standing(key, scale));
        Deaded = new Ruin(key + "-ruin", scale) { Position = field.Ground.Project(place), Active = false };
    }

    /// <summary>Its ruin.</summary>
    public Ruin Deaded { get; }

    public bool Fallen => Deaded.Active;

    /// <summary>It is a tower.</summary>
    public bool attacker { get; init; }

    /// <summary>A tower keeps its target, in range or not, until another is in range.</summary>
    public Combatant? target { get => field is { Destroyed: false } ? field : null; private set; }

    public bool attacking => shots != null;

    static Sprite bullet => Sprites.Get("missiles/bolt");

    /// <summary>The crossbow on a tower's roof.</summary>
    Vector3 shoot_place => Foot + new Vector3(IsOwn ? .76f : -.76f, 3.6f, 0);

    /// <summary>One shot of a tower.</summary>
    public void Atck()
    {
        if (target is not { } aim)
            return;
        Shoot(bullet, shoot_place, aim, "o");
        picture.Pop(1.05f);
    }

    protected override void OnStart() =>
        hbar = Field.BgUICanvas.Add(new Hbar(this, new(0, -14), 1.7f * (Name is "Blue_M" or "Red_M" ? 1.5f : 1.2f)));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (health <= 0)
        {
            Deaded.Crumble();
            Field.Shake(7);
            Destroy();
        }
        else if (attacker)
        {
            Watch();
        }
    }

    void Watch()
    {
        target = NearestFoe(Range) ?? target;
        if (target != null)
        {
            shots ??= Every(speed, Atck, first: speed);
        }
        else
        {
            shots?.Cancel();
            shots = null;
        }
    }
}
