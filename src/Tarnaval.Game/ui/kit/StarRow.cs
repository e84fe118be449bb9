/*
 * Creates six hidden star pictures once; each Show call then reuses them, switching visibility and
 * sprite.
 */
namespace Tarnaval.Game.Ui;

/// <summary>A row of stars, of which some may still be empty.</summary>
public sealed class StarRow : Stack
{
    const int Most = 6;

    public StarRow(float size = 24) : base(Axis.Horizontal)
    {
        (Gap, Size) = (-size * .12f, new(0, size));
        Stars = [.. Enumerable.Range(0, Most).Select(_ => Add(new Picture().Size(size).Hidden()))];
    }

    public IReadOnlyList<Picture> Stars { get; }

    public void Show(int stars, int outOf = 0)
    {
        // Show(2, 3) gives two full stars, one empty and three hidden; counts above Most simply
        // fill all six.
        foreach (var (index, star) in Stars.Index())
            (star.Active, star.Sprite) = (index < Math.Max(stars, outOf), Sprites.Get(index < stars ? "kit/star" : "kit/star-empty"));
    }
}
