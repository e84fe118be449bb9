namespace Tarnaval.Game.Ui;

/// <summary>A picture and a number side by side, as wide as the two need: a price, a reward or a stat.</summary>
public sealed class Amount : Stack
{
    /// <param name="picture">A key of the gallery, if the picture never changes.</param>
    /// <param name="size">The picture's side; the number is sized to match.</param>
    public Amount(string? picture = null, float size = 32) : base(Axis.Horizontal)
    {
        (Gap, FitsContent, Size) = (4, true, new(0, size));
        Picture = Add(Kit.Picture(picture).Size(size));
        Number = Add(Kit.Plain(size: Math.Clamp(size * .7f, 16, 30)).Snug());
    }

    public Picture Picture { get; }

    public Label Number { get; }

    /// <summary>With a dark number, for parchment.</summary>
    public Amount InInk() => this.Set(_ => Number.Ink());

    public Amount Show(Sprite picture, string number) => this.Set(_ => (Picture.Sprite, Number.Text) = (picture, number));

    public Amount Show(int item, int count) => Show(AssetManager.GItemz[item], QuorPlugins.KMBMaker(count));
}
