using Tarnaval.Art.Map;

namespace Tarnaval.Game.Adventures;

/// <summary>One area of the campaign map: from afar a sign that says how it stands, from near its ten levels.</summary>
/// <param name="AreaNum">From 1.</param>
/// <param name="clickMap">Gets the area's number when its sign is tapped.</param>
/// <param name="lunchLevel">Gets a tapped level's number, counted from 0 through all areas.</param>
public sealed class Lev(int AreaNum, Action<int> clickMap, Action<int> lunchLevel) : View
{
    public const int LevelsPerArea = 10;

    /// <summary>For each area, the <see cref="Pin"/> at which its picture comes to lie exactly on the screen.</summary>
    static readonly float[] Pins = [0, 1 / 7f, .4f, .6f, 8 / 9f, 1];

    /// <summary>The passed, current and locked looks, and the parent of the level buttons.</summary>
    Node DONE = null!, CURRENT = null!, LOCK = null!, LEVELS = null!;

    Node chestWaits = null!;
    Ls[] Levels = null!;

    public string AreaName => QuorPrefs.GC["mpa"][AreaNum - 1].Text;

    /// <summary>The share of the map's width that the view is sent to for this area.</summary>
    public float Pin => Pins[AreaNum - 1];

    /// <param name="passed">The levels passed in all areas.</param>
    public void ShowState(int passed)
    {
        var current = passed / LevelsPerArea + 1;
        (DONE.Active, CURRENT.Active, LOCK.Active, LEVELS.Active) = (AreaNum < current, AreaNum == current, AreaNum > current, false);
        chestWaits.Active = !MapChest.Collected(AreaNum);
    }

    /// <param name="completed">The levels passed in this area.</param>
    public void ShowLevels(int completed)
    {
        (DONE.Active, CURRENT.Active, LEVELS.Active) = (false, false, true);
        foreach (var level in Levels)
            level.Show(completed);
    }

    protected override Node Build()
    {
        (Name, Size) = ($"Lev ({AreaNum})", new(CampaignPlan.PanelWidth, CampaignPlan.PanelHeight));
        Levels = [.. CampaignPlan.Spots(AreaNum - 1).Select((spot, position) =>
            new Ls((AreaNum - 1) * LevelsPerArea + position, lunchLevel).At(spot.X - Size.X / 2, Size.Y / 2 - spot.Y))];
        return new Node(
            // A little wider than its place, or a seam would show between two areas while the map moves.
            Kit.Picture(CampaignPlan.Picture(AreaNum - 1)).Margin(-1, 0).Set(picture => picture.Fit = PictureFit.Stretch),
            LOCK = new Node(new Box(Theme.Night with { A = .55f }), Clouds(), Sign(Kit.Icon("lock", 88))),
            DONE = Look("DONEBt", Medal("map/node-passed"), chestWaits = Kit.Picture("chests/gold").Size(72).At(88, 24).Bobbing(6)),
            CURRENT = Look("CURRENTBt", Kit.Rays(300).At(0, 32), Medal("map/node-open"), Kit.Picture("map/marker").Size(56, 74).At(0, 108).Bobbing()),
            LEVELS = new Node(Levels));
    }

    Node Sign(params Node[] emblem) => new Node([
        .. emblem,
        Kit.Picture("kit/nameplate").Size(280, 56).At(0, -48).Holding(Kit.Text(AreaName, 26).Gold().Margin(28, 4)),
    ]).Size(340, 300).Zoom(MapScroll.ZoomedIn);

    Picture Medal(string key) => Kit.Picture(key).Size(104).At(0, 28).Holding(Kit.Plain($"{AreaNum}", 42).At(0, 3));

    /// <summary>A sign whose whole area is its button.</summary>
    Button Look(string name, params Node[] emblem) => new Button(() => clickMap(AreaNum), Sign(emblem)).Named(name);

    static Node Clouds() => new Node().Holding(new Vector2[] { new(-380, 200), new(340, 230), new(-330, -230), new(380, -170) }.Select((place, index) =>
        Kit.Picture("village/cloud").Size(480, 220).At(place.X, place.Y).Alpha(.6f).Bobbing(20, 2.5f + index * .4f)));
}
