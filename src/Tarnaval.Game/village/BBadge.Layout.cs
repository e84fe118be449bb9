using SkiaSharp;

namespace Tarnaval.Game.Village;

/// <param name="building">The building's picture in the world, which lies beneath all badges.</param>
/// <param name="caption">Its Persian name.</param>
public sealed partial class BBadge(BuildingView building, string caption)
{
    Node padlock = null!;
    Particles sparkles = null!;

    readonly List<Mark> marks = [];

    public Picture NamePlate { get; private set; } = null!;

    /// <summary>The plate and each sign.</summary>
    public IReadOnlyList<Mark> Marks => marks;

    public Node Red { get; private set; } = null!;

    public Badge LevelText { get; private set; } = null!;

    /// <summary>The information sign.</summary>
    public Sign Data { get; private set; } = null!;

    /// <summary>The collect sign.</summary>
    public Sign CollectData { get; private set; } = null!;

    /// <summary>Holds what shows only while the building is open.</summary>
    public Node OnOffs { get; private set; } = null!;

    /// <summary>Floats a sign at a place of the ground.</summary>
    public Sign Float(Sign sign, SKPoint place)
    {
        OnOffs.Add(Lifted(Over(place, sign).Bobbing(8, .9f).Hidden()));
        return sign;
    }

    protected override Node Build()
    {
        (Position, Size, Solid) = (building.Position, building.Size * .84f, true);
        var name = Kit.Text(caption, 17).Snug();
        OnOffs = new Node(Lifted(Data = Over(building.Site.Plate, Sign.Information(Click), lift: 44).Hidden()));
        // Farms and sawmills stand close: any higher, and a sign would cover its neighbour's plate.
        CollectData = Float(Sign.Bubble(Click).Named("Collect"), building.Crop == null ? building.Site.Sign : building.Site.Foot - new SKPoint(0, 92));
        NamePlate = Kit.Picture("kit/nameplate").Size(name.Measure(200).X + 44, 32).Solid().Holding(
            name,
            LevelText = new Badge(38).At(Align.Left, -20).Mirrored().Hidden(),
            padlock = Kit.Icon("lock", 30).At(Align.Left, -12, 2).Mirrored().Hidden(),
            Red = Kit.RedDot().Size(20).At(Align.TopRight, 2, 6).Mirrored());
        return new Node(Lifted(Over(building.Site.Plate, NamePlate)), OnOffs, sparkles = Kit.Sparkles().Size(120).Zoom(1.3f));
    }

    Node Lifted(Node part)
    {
        var mark = new Mark(part);
        marks.Add(mark);
        return mark.Lifter;
    }

    /// <summary>Lays a part on a place of the ground, at the size that it would have on the canvas.</summary>
    T Over<T>(SKPoint place, T part, float lift = 0) where T : Node =>
        part.Zoom(1 / VillageGround.StartZoom).Set(node => node.Position = VillageGround.PlaceOf(place) - building.Position + new Vector2(0, lift));
}
