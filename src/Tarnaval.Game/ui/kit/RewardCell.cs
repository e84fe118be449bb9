namespace Tarnaval.Game.Ui;

/// <summary>A square cell that shows an item or a piece of gear with its count. It is 88 units wide; zoom it for another size.</summary>
public sealed class RewardCell : Picture
{
    public RewardCell() : base(Sprites.Get("kit/cell"))
    {
        Size = new(88);
        Picture = Add(new Picture().Margin(10, 6, 10, 14));
        Stars = Add(new StarRow(15).At(Align.Top, 0, -3));
        Count = Add(Kit.Plain(size: 21).Size(80, 26).At(Align.Bottom, 0, 3));
    }

    public Picture Picture { get; }

    public StarRow Stars { get; }

    public Label Count { get; }

    /// <summary>From an [item index, count] pair.</summary>
    public RewardCell ShowItem(Json pair) => ShowItem(pair[0].Int, pair[1].Int);

    public RewardCell ShowItem(int item, int count) => Show(AssetManager.GItemz[item], QuorPlugins.KMBMaker(count));

    /// <summary>With the frame and the stars that the gear table gives it.</summary>
    public RewardCell ShowGear(string gearId, string count = "")
    {
        var entry = QuorPrefs.GC["sgc"]["giri"][gearId];
        Show(AssetManager.GearSprites[gearId], count).Stars.Show(entry[2].Int);
        if (entry[1].IsSet)
            Sprite = AssetManager.UniImagez[entry[1].Text];
        return this;
    }

    public RewardCell Show(Sprite picture, string count)
    {
        (Sprite, Picture.Sprite, Count.Text) = (Sprites.Get("kit/cell"), picture, count);
        Stars.Show(0);
        return this;
    }
}
