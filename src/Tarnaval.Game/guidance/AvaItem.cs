namespace Tarnaval.Game.Guidance;

/// <summary>One avatar to choose in the settings, named "Avatar" and its index.</summary>
public sealed class AvaItem : Button
{
    public const float Side = 112;

    readonly Picture cell;
    readonly Node mark;

    public AvaItem(int index) : base(null)
    {
        (avaid, Name, Size, Clicked) = (index, $"Avatar{index}", new(Side), choose);
        cell = Face.Add(new Picture().Margin(4).Holding(new Picture(AssetManager.Avatar[index]).Margin(6)));
        mark = Face.Add(Kit.Icon("check", 36).At(Align.BottomRight, -2, 2));
    }

    /// <summary>The avatar's index.</summary>
    public int avaid { get; }

    public bool Chosen
    {
        get => mark.Active;
        set => (mark.Active, cell.Sprite) = (value, Sprites.Get(value ? "kit/cell-gold" : "kit/cell"));
    }

    public void choose()
    {
        SoundManager.PlaySound("Cardchoose1");
        SettingPopup.instace?.ChooseShirt(avaid);
    }
}
