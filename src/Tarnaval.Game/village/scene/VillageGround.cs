using SkiaSharp;
using Tarnaval.Art.Village;

namespace Tarnaval.Game.Village;

/// <summary>Everything that the village's camera looks at: the ground, the buildings and, above them all, their badges.</summary>
public sealed class VillageGround : View
{
    /// <summary>Canvas units for one unit of the ground when the village opens.</summary>
    public const float StartZoom = .7f;

    const int Inn = 2;

    /// <summary>By badge index: the name that the object is found by, and the one on its plate.</summary>
    static readonly (string Name, string Caption)[] Names =
    [
        ("MarkazFarmandehi", "مرکز فرماندهی"), ("Makhfigah", "مخفیگاه"), ("Mosaferkhane", "مسافرخانه"), ("Anbar", "انبار"),
        ("Didebani", "دیده‌بانی"), ("Camp", "اردوگاه"), ("MeydanQahraman", "میدان قهرمانان"), ("Kargah", "آهنگری"),
        ("HozeJadooee", "حوض جادویی"), ("MarkazeEtehad", "مرکز اتحاد"), ("BorjeEtehad", "برج اتحاد"), ("AsiabEtehad", "آسیاب اتحاد"),
        .. Enumerable.Range(1, 4).Select(number => ($"ChoobB{number}", "چوب بری")),
        .. Enumerable.Range(1, 6).Select(number => ($"Farm{number}", "مزرعه")),
    ];

    /// <summary>Room kept between a plate and a button, which some captions overhang.</summary>
    static readonly Insets Breathing = new(-8, -8, -8, -8);

    /// <summary>The parts of the screen's buttons and bars, which the plates step out from under; the raid's rank stands out over its button.</summary>
    Node[] covers = [];

    /// <summary>Where the covers were at the last frame; kept so that a frame allocates nothing.</summary>
    Rect[] coverRects = [];

    /// <summary>Every plate and sign, and what arranging them needs; kept so that a frame allocates nothing.</summary>
    Mark[] marks = [];
    Rect[] natural = [];
    bool[] showing = [], shows = [];
    Vector2[] shifts = [];

    public IReadOnlyList<BBadge> Badges { get; private set; } = null!;

    /// <summary>The button that collects the inn's coins.</summary>
    public Sign InnCoins { get; private set; } = null!;

    /// <summary>From a place of the <see cref="VillagePlan"/> to one in this node.</summary>
    public static Vector2 PlaceOf(SKPoint place) => new(place.X - VillagePlan.Size.Width / 2, VillagePlan.Size.Height / 2 - place.Y);

    /// <summary>Makes the bitmaps of the ground and the buildings ahead of the frame that shows them; for a background thread.</summary>
    public static void Rasterise(float pixelsPerUnit)
    {
        var keys = VillagePlan.Sites.SelectMany(site => (string?[])[site.Open, site.Locked, site.Crop])
            .Prepend(VillagePlan.Ground).OfType<string>().Distinct();
        Parallel.ForEach(keys, key => Sprites.Get(key).Raster(Sprites.Get(key).Size * pixelsPerUnit));
    }

    /// <summary>Keeps the plates clear of the buttons and bars in these trees.</summary>
    public void KeepClearOf(params ReadOnlySpan<Node> overlays)
    {
        covers = [.. overlays.ToArray().SelectMany(overlay => overlay.Tree())
            .Where(node => node is Button || node.Name is "Beam" or "Profile" or "TaskBar" or "RankPill")];
        coverRects = new Rect[covers.Length];
        marks = [.. Badges.SelectMany(badge => badge.Marks)];
        (natural, showing, shows, shifts) = (new Rect[marks.Length], new bool[marks.Length], new bool[marks.Length], new Vector2[marks.Length]);
    }

    protected override void OnUpdate()
    {
        var count = 0;
        foreach (var cover in covers)
        {
            if (cover.Shown && cover.Alpha > 0)
                coverRects[count++] = cover.CanvasRect.Inset(Breathing);
        }

        for (var i = 0; i < marks.Length; i++)
            (natural[i], showing[i]) = (marks[i].Part.Shown ? marks[i].Natural : default, marks[i].Showing);
        Clearance.Arrange(natural, showing, coverRects.AsSpan(0, count), World.Canvas.CanvasRect, shifts, shows);
        for (var i = 0; i < marks.Length; i++)
        {
            if (marks[i].Part.Shown)
                marks[i].Place(shifts[i], shows[i]);
        }
    }

    protected override Node Build()
    {
        (Size, Zoom) = (new(VillagePlan.Size.Width, VillagePlan.Size.Height), StartZoom);
        BuildingView[] buildings = [.. VillagePlan.Sites.Select(site => new BuildingView(site))];
        Badges = [.. buildings.Zip(Names, (building, names) => new BBadge(building, names.Caption).Named(names.Name))];
        InnCoins = Badges[Inn].Float(
            Sign.Bubble(() => GamesManager.instance?.CollectMosaferkhone()).Show(ItemIndex.Coins, "").Named(nameof(GamesManager.CollectMosaferkhone)),
            VillagePlan.Sites[Inn].Sign + new SKPoint(-88, 40));
        return Kit.Picture(VillagePlan.Ground)
            .Holding(Enumerable.Range(0, 3).Select(Scenery.Cloud))
            .Holding(VillagePlan.Ripples.Select(Scenery.Ripple))
            .Holding(VillagePlan.WallFlags.Select(Scenery.Flag))
            .Holding(buildings.OrderBy(building => building.Site.Foot.Y))
            .Holding(VillagePlan.Butterflies.Select(Scenery.Butterfly))
            .Holding(Enumerable.Range(0, 2).Select(Scenery.Flock))
            .Holding(Badges.OrderByDescending(badge => badge.Position.Y));
    }
}
