using SkiaSharp;

namespace Tarnaval.Art.Village;

/// <summary>One building of the <see cref="VillagePlan"/>. All its places are on the ground, not inside its picture.</summary>
/// <param name="Name">The kind of building, as in its pictures' keys.</param>
/// <param name="TopLeft">The corner of the box that its open, locked and crop pictures share.</param>
/// <param name="Foot">The middle of the plot on which it stands.</param>
public sealed record Site(string Name, SKPoint TopLeft, SKPoint Foot)
{
    /// <summary>The whole building, for its popup.</summary>
    public string Picture => $"buildings/{Name}";

    /// <summary>The building in the village: <see cref="Picture"/> without the parts that move.</summary>
    public string Open { get; init; } = $"buildings/{Name}";

    public string Locked => $"buildings/{Name}-locked";

    /// <summary>The wheat or logs that lie over a built farm or sawmill.</summary>
    public string? Crop { get; init; }

    /// <summary>The centre of the name plate, which has room for about 160 by 36 units.</summary>
    public SKPoint Plate => new(Foot.X, Foot.Y + 72);

    /// <summary>The centre of a sign that floats over the roof, with room for about 120 by 44 units.</summary>
    public SKPoint Sign => new(Foot.X, TopLeft.Y + 32);

    /// <summary>Where "village/smoke" rises while the building is open.</summary>
    public IReadOnlyList<SKPoint> Chimneys { get; init; } = [];

    /// <summary>The feet of the flags that fly while the building is open.</summary>
    public IReadOnlyList<SKPoint> Flags { get; init; } = [];

    /// <summary>Where the centre of "village/mill-sails" turns while the building is open.</summary>
    public SKPoint? SailHub { get; init; }
}
