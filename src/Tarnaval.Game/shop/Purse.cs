namespace Tarnaval.Game.Shop;

/// <summary>How much the player has of one good, beside what is for sale. It swells when the amount changes.</summary>
public sealed class Purse(Sprite picture, Func<int> count) : View
{
    Label number = null!;
    int? shown;

    public static Purse Of(int item) => new(AssetManager.GItemz[item], () => QuorPrefs.ItemCount(item));

    public static Purse OfEnergy() => new(Sprites.Get("items/energy"), () => QuorPrefs.GetInt("iuen"));

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (count() == shown)
            return;
        if (shown != null)
            number.Pop(1.4f);
        number.Text = QuorPlugins.KMBMaker((shown = count()).Value);
    }

    protected override Node Build() =>
        Kit.Picture("kit/pill").Holding(Kit.Row(new Picture(picture).Size(38), number = Kit.Plain(size: 20)).Gap(0).Margin(6, 0));
}
