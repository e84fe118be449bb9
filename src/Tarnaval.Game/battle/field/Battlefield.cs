namespace Tarnaval.Game.Battle;

/// <summary>The painted ground and all that stands, flies and flashes on it.</summary>
/// <param name="painting">The key of the ground's picture.</param>
public sealed class Battlefield(string painting) : View
{
    public const int Lanes = 7;

    /// <summary>The distance from the middle to the spawn points, and that between two lanes.</summary>
    const float SpawnX = 10, LaneGap = 2;

    /// <summary>The heights at which a blow is seen to land, and a number sets out.</summary>
    static readonly Vector3 Chest = new(0, 1, 0), Head = new(0, 2.2f, 0);

    QuorPooler<Magic> MagicPool = null!;
    QuorPooler<Flare> FlaresPool = null!;
    QuorPooler<Fall> impactPool = null!;
    QuorPooler<OverlayNum> OverlayNumPooler = null!;

    /// <summary>The most damage numbers that show at once.</summary>
    const int MostNumbers = 12;

    /// <summary>How near, in canvas units, two damage numbers may stand before the newer one is lifted over the older.</summary>
    static readonly Vector2 NumberRoom = new(60, 26);
    Picture aim = null!;

    public Space Ground { get; private set; } = null!;

    /// <summary>Holds the units and the buildings, the nearer ones over the farther.</summary>
    public Node WarlandParent { get; private set; } = null!;

    /// <summary>Holds the bullets.</summary>
    public Node Air { get; private set; } = null!;

    /// <summary>Holds the health bars.</summary>
    public Node BgUICanvas { get; private set; } = null!;

    public KillCircleEffect KillCircle_Object { get; private set; } = null!;

    public FireBallEffect FireBall_Object { get; private set; } = null!;

    /// <summary>Lane 0 is the nearest.</summary>
    public static Vector3 SpawnPoint(bool enemy, int lane) => new(enemy ? SpawnX : -SpawnX, 0, (lane - Lanes / 2) * LaneGap);

    public void ShowSpawn(Vector3 place, string colour) => Take(MagicPool, place).SetColor(colour);

    /// <summary>The flash of a bullet.</summary>
    public void ShowHit(Vector3 place, string colour) => Take(FlaresPool, place).Set(flare => flare.color = colour).OnHit();

    /// <summary>The flash of a blow at something that stands on <paramref name="foot"/>.</summary>
    public void ShowBlow(Vector3 foot, string colour) => ShowHit(foot + Chest, colour);

    public void ShowFall(Vector3 foot, Sprite figure, float side, int facing) => Take(impactPool, foot).Of = (figure, side, facing);

    /// <summary>
    /// Shows a blow's damage over its victim: on the victim's number if a blow has just made one, else on a new number,
    /// lifted clear of those that it would cover. When all are showing, the oldest gives way.
    /// </summary>
    public void ShowNumber(Node victim, Vector3 foot, int damage)
    {
        var numbers = OverlayNumPooler.Children;
        OverlayNum? oldest = null;
        for (var i = 0; i < numbers.Count; i++)
        {
            if (numbers[i] is not OverlayNum { Shown: true } live)
                continue;
            if (live.Counts(victim))
            {
                live.Strike(damage);
                return;
            }

            if (oldest == null || live.Age > oldest.Age)
                oldest = live;
        }

        var number = OverlayNumPooler.GetPooledObject() ?? oldest!;
        var place = Ground.Project(foot + Head);
        for (var lifts = 0; lifts < MostNumbers && Covered(place, number) is { } under; lifts++)
            place = place with { Y = under.Y + NumberRoom.Y };
        (number.Active, number.Position) = (true, place);
        number.Begin(victim, damage);
    }

    /// <summary>The place of a showing number, other than <paramref name="self"/>, that a number at <paramref name="place"/> would cover.</summary>
    Vector2? Covered(Vector2 place, OverlayNum self)
    {
        var numbers = OverlayNumPooler.Children;
        for (var i = 0; i < numbers.Count; i++)
        {
            if (numbers[i] is not OverlayNum { Shown: true } live || live == self)
                continue;
            var gap = Vector2.Abs(live.Standing - place);
            if (gap.X < NumberRoom.X && gap.Y < NumberRoom.Y)
                return live.Standing;
        }

        return null;
    }

    /// <summary>Rings the ground where an armed power would land; null for nowhere.</summary>
    public void ShowAim(Vector3? point, float radius)
    {
        const float RingMargin = 1.12f;
        aim.Active = point != null;
        if (point is { } place)
            (aim.Position, aim.Size) = (Ground.Project(place), Ground.UnitSize.Flat * radius * 2 * RingMargin);
    }

    /// <summary>Jolts the field by so many canvas units.</summary>
    public void Shake(float strength) => TweenValue(1, 0, .35f, left => Position = new Vector2(MathF.Sin(left * 31), MathF.Cos(left * 23)) * strength * left);

    protected override Node Build()
    {
        Ground = new Space(Rect.Between(new(-10.4f, -6.6f), new(10.4f, 6.6f)), unitSize: new(42, 27, 34)) { Tag = WarTags.Ground };
        // It reaches past the screen by as much as the strongest shake moves it.
        var least = World.Canvas.Extent + new Vector2(24);
        var picture = Kit.Picture(painting).Set(p => (p.Size, p.Fit) = (Vector2.Max(p.Sprite!.Size, least), PictureFit.Stretch));
        return new Node(picture, Ground.Size(1).At(184, -2).Holding(
            aim = new Picture(Glows.Of("fx/ring", Theme.Gold)) { Fit = PictureFit.Stretch }.Pulsing(1.05f, .3f).Hidden(),
            KillCircle_Object = new KillCircleEffect(Ground),
            MagicPool = new(() => new Magic(), 16),
            impactPool = new(() => new Fall(), 8),
            WarlandParent = new Node(),
            Air = new Node(),
            FlaresPool = new(() => new Flare(), 64),
            BgUICanvas = new Node(),
            FireBall_Object = new FireBallEffect(Ground),
            OverlayNumPooler = new(() => new OverlayNum(), MostNumbers, willGrow: false)));
    }

    protected override void OnUpdate() => WarlandParent.SortChildren(static node => -node.Position.Y);

    T Take<T>(QuorPooler<T> pool, Vector3 place) where T : Node
    {
        var effect = pool.GetPooledObject()!;
        (effect.Active, effect.Position) = (true, Ground.Project(place));
        return effect;
    }
}
