namespace Tarnaval.Game.Battle;

/// <summary>
/// A power's damage, rising from its victim. The blows that land on one victim soon after each other add up in one number,
/// which swells at each, so that a power's pulses read as a count and not as a heap.
/// </summary>
public sealed class OverlayNum : Node
{
    /// <summary>Blows on one victim this close together share a number.</summary>
    public const float MergeSeconds = .7f;

    /// <summary>How long a number rises, and how long it stays after its last blow, fading for the last part of that.</summary>
    const float RiseSeconds = .6f, StaySeconds = .8f, FadeSeconds = .3f;

    /// <summary>How far it rises, in canvas units, and how long it swells after a blow.</summary>
    const float Rise = 36, SwellSeconds = .2f;

    readonly Label number;

    /// <summary>When it first showed, and when the last blow landed.</summary>
    double began, struck;

    int total;

    public OverlayNum() => number = Add(Kit.Plain(size: 24).Gold().Size(110, 32));

    /// <summary>Whose damage it counts.</summary>
    public Node? Victim { get; private set; }

    /// <summary>The seconds since it first showed.</summary>
    public float Age => (float)(World.Time - began);

    /// <summary>Where it stands now, risen as it is.</summary>
    public Vector2 Standing => Position + number.Position;

    /// <summary>Whether a blow on <paramref name="victim"/> now adds to this number.</summary>
    public bool Counts(Node victim) => Shown && Victim == victim && World.Time - struck < MergeSeconds;

    /// <summary>Starts counting anew, from one blow.</summary>
    public void Begin(Node victim, int damage)
    {
        (Victim, total, began) = (victim, 0, World.Time);
        Strike(damage);
        Animate();
    }

    /// <summary>Adds a blow to the count.</summary>
    public void Strike(int damage)
    {
        total = (int)Math.Min(int.MaxValue, (long)total + Math.Max(0, damage));
        (number.Text, struck) = (QuorPlugins.KMBMaker(total), World.Time);
    }

    protected override void OnUpdate() => Animate();

    void Animate()
    {
        var still = (float)(World.Time - struck);
        if (still >= StaySeconds)
        {
            (Active, Victim) = (false, null);
            return;
        }

        number.Position = new(0, Rise * Ease.OutCubic.At(Math.Min(1, Age / RiseSeconds)));
        number.Scale = new(1 + .4f * Math.Max(0, 1 - still / SwellSeconds));
        Alpha = Math.Min(1, (StaySeconds - still) / FadeSeconds);
    }
}
