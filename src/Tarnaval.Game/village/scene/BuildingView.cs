using Tarnaval.Art.Village;

namespace Tarnaval.Game.Village;

/// <summary>A building on the ground, open or locked, with its smoke, flags and sails.</summary>
public sealed class BuildingView : Picture
{
    /// <summary>What shows only while the building is open. Its children are placed on the ground, like the building.</summary>
    readonly Node life;

    public BuildingView(Site site) : base(Sprites.Get(site.Open))
    {
        (Site, Size, Origin) = (site, Sprite!.Size, new(.5f, .25f));
        Position = VillageGround.PlaceOf(site.TopLeft) + Size * new Vector2(.5f, -.5f);
        life = Add(new Node { Position = -Position });
        if (site.Crop is { } crop)
            Crop = life.Add(Kit.Picture(crop).At(Position.X, Position.Y).Hidden());
        if (site.SailHub is { } hub)
            life.Add(Scenery.Sails(hub));
        life.Holding(site.Flags.Select(Scenery.Flag)).Holding(site.Chimneys.Select(Scenery.Smoke));
    }

    public Site Site { get; }

    /// <summary>The wheat or the logs of a farm or a sawmill that has been built.</summary>
    public Node? Crop { get; }

    public bool IsOpen
    {
        get => life.Active;
        set => (life.Active, Sprite) = (value, Sprites.Get(value ? Site.Open : Site.Locked));
    }
}
