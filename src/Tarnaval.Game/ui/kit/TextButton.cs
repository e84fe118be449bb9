namespace Tarnaval.Game.Ui;

/// <summary>Green is the main action, turquoise a second one, gold a purchase and red a danger.</summary>
public enum Tone { Green, Turquoise, Gold, Red }

/// <summary>A glossy button with a caption, and a price if it is given one.</summary>
public sealed class TextButton : Button
{
    public TextButton(string caption, Action? clicked, Tone tone = Tone.Green) : base(clicked)
    {
        Size = new(200, 64);
        Background = Face.Add(new Picture());
        Face.Add(Kit.Row(Caption = Kit.Text(caption, 24), Price = new Amount().Margin(4, 0).Hidden()).Gap(4).Margin(12, 4, 12, 11));
        Tone = tone;
    }

    public Picture Background { get; }

    public Label Caption { get; }

    /// <summary>Hidden until <see cref="Costs(Sprite, string)"/> is called.</summary>
    public Amount Price { get; }

    public Tone Tone { get; set => Background.Sprite = Ground(field = value); }

    /// <summary>The stretchable picture of a button in that tone.</summary>
    public static Sprite Ground(Tone tone) => Sprites.Get("kit/button-" + tone.ToString().ToLowerInvariant());

    /// <summary>Sweeps the shine over the button's picture, under the caption: a shine over a picture needs no layer of its own.</summary>
    public TextButton Shining(Shine shine)
    {
        Background.With(shine);
        return this;
    }

    public TextButton Costs(int item, int count) => Costs(AssetManager.GItemz[item], QuorPlugins.KMBMaker(count));

    /// <summary>Shows a picture and a number beside the caption, or alone when the caption is empty.</summary>
    public TextButton Costs(Sprite picture, string amount)
    {
        Price.Show(picture, amount);
        (Price.Active, Caption.Active) = (true, Caption.Text != "");
        return this;
    }
}
