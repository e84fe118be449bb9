/*
 * Shows one avatar as a button and passes a tap on to SettingPopup by index; the tap itself leaves
 * Chosen as it was.
 */
namespace Tarnaval.Game.Guidance;

/// <summary>One avatar to choose in the settings, named "Avatar" and its index.</summary>
public sealed class AvaItem : Button
{
    public const float Side = 112;

    readonly Node mark, glow;

    /// <summary>
    /// The base gets null because an instance method can't be passed to a base constructor; Clicked
    /// is set in the body instead.
    /// </summary>
    public AvaItem(int index) : base(null)
    {
        (avaid, Name, Size, Clicked) = (index, $"Avatar{index}", new(Side), choose);
        glow = Face.Add(new Box(Theme.Gold, 22).Margin(1));
        Face.Add(new Picture(AssetManager.Avatar[index]).Margin(6));
        mark = Face.Add(new Box(Theme.Parchment, 18).Size(36).At(Align.BottomRight).Holding(Kit.Icon("check", 30)));
    }

    /// <summary>The avatar's index.</summary>
    public int avaid { get; }

    /// <summary>
    /// Kept in the mark's Active alone; the setter switches the glow with it.
    /// </summary>
    public bool Chosen
    {
        get => mark.Active;
        set => mark.Active = glow.Active = value;
    }

    public void choose()
    {
        SoundManager.PlaySound("Cardchoose1");
        SettingPopup.instace?.ChooseShirt(avaid);
    }
}
