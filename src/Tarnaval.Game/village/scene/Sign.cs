namespace Tarnaval.Game.Village;

/// <summary>An item's picture and a short text over a building.</summary>
public sealed class Sign : Button
{
    const float Padding = 20, WidestText = 160;

    readonly Amount amount;

    Sign(Action clicked, string background, float height, Amount amount) : base(clicked, Kit.Picture(background).Holding(amount)) =>
        (this.amount, Size) = (amount, new(height));

    /// <summary>A speech bubble that asks to be tapped.</summary>
    public static Sign Bubble(Action clicked) => new Sign(clicked, "kit/bubble", 42, new Amount(size: 32).Set(amount => amount.Number.Ink().FontSize = 19))
        .Set(sign => sign.Face.Add(Kit.Picture("kit/bubble-tail").Size(16, 12).At(Align.Bottom, 0, -10)));

    public static Sign Information(Action clicked) => new(clicked, "kit/panel-glass", 26, new Amount(size: 22));

    /// <param name="sign">[1 when shown, item index, text].</param>
    public void Show(Json sign)
    {
        if (Active = sign[0].Int == 1)
            Show(sign[1].Int, sign[2].Text);
    }

    public Sign Show(int item, string text)
    {
        amount.Show(AssetManager.GItemz[item], text).Number.Active = text != "";
        return this.Width(amount.Measure(WidestText).X + Padding);
    }
}
