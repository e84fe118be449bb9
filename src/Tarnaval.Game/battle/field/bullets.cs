namespace Tarnaval.Game.Battle;

#pragma warning disable CS8981 // The component has had this lower-case name from the start.

/// <summary>A missile that flies straight on and hits the first foe that it comes close to or touches.</summary>
public sealed class bullets : Picture, IContactListener
{
    const float LifeSeconds = 4, HitDistance = .3f;

    static readonly Dictionary<string, string> Sounds = BattleColours.Letters.ToDictionary(letter => letter, letter => $"Gem_{letter}_p");

    readonly Battlefield battlefield;
    readonly Trigger trigger;
    readonly Vector3 direction;

    /// <param name="battlefield">Where it flies.</param>
    /// <param name="look">A picture that flies to the right.</param>
    /// <param name="start">Where it is fired from.</param>
    /// <param name="foot">Where its target stands. It is aimed one unit higher.</param>
    public bullets(Battlefield battlefield, Sprite look, Vector3 start, Vector3 foot) : base(look)
    {
        (this.battlefield, this.start, end, Size) = (battlefield, start, foot + Vector3.UnitY, look.Size * .8f);
        direction = Vector3.Distance(start, end) > 1e-5f ? Vector3.Normalize(end - start) : default;
        trigger = Attach(new Trigger(battlefield.Ground) { Place = start, Radius = .15f });
        var seen = battlefield.Ground.Project(direction);
        Rotation = float.RadiansToDegrees(MathF.Atan2(seen.Y, seen.X));
    }

    public Vector3 start { get; }

    /// <summary>The point that it is aimed at.</summary>
    public Vector3 end { get; }

    /// <summary>A tower's bullet has none, and hits only what it touches.</summary>
    public Combatant? Target { get; set; }

    /// <summary>The distance that it flies in a step.</summary>
    public float speed { get; init; }

    public float damage { get; init; }

    public string shooter_tag { get; init; } = "";

    /// <summary>The shooter's colour letter.</summary>
    public string color { get; init; } = "";

    void IContactListener.ContactBegan(Body other) => Hit(other.Node as Combatant, color);

    void IContactListener.ContactEnded(Body other) => Hit(other.Node as Combatant, countedColour: null);

    protected override void OnStart() => After(LifeSeconds, Destroy);

    protected override void OnUpdate()
    {
        var place = trigger.Place += direction * speed;
        Visible = place.Y > 0 && battlefield.Ground.Walkable.Contains(place.Flat * .95f);
        if (Target is { Destroyed: false } && Vector3.Distance(place, Target.Foot) < HitDistance)
            Hit(Target, color);
    }

    void Hit(Combatant? victim, string? countedColour)
    {
        if (Doomed || victim == null || victim.IsOwn == WarTags.IsOwn(shooter_tag))
            return;
        if (Sounds.TryGetValue(color, out var sound))
            SoundManager.PlaySound(sound, Random.Shared.Between(.2f, .5f));
        battlefield.ShowHit(trigger.Place with { Y = trigger.Place.Y / 1.3f }, color);
        victim.Hurt(victim is AI ? damage * (1 - victim.defence) : damage, countedColour);
        Destroy();
    }
}
