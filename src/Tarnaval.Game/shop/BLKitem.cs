namespace Tarnaval.Game.Shop;

/// <summary>A cell of the black market: a piece of gear or an item with its price and limit, or the daily gift.</summary>
/// <param name="buy">What its button does.</param>
public sealed class BLKitem(Action buy) : View
{
    Label Title = null!, Limit = null!, gone = null!;
    TextButton BuyBt = null!;
    Picture ground = null!;
    RewardCell wares = null!;

    public void BUYBT() => buy();

    /// <param name="row">Price, kind, gear id or item index, count, limit, and how many have been bought.</param>
    public void ShowRow(Json row)
    {
        var (price, isGear, id, count, limit, bought) = (row[0], row[1].Text == "g", row[2], row[3].Text, row[4].Int, row[5].Int);
        Title.Text = isGear ? "ابزار جنگی" : ItemIndex.NameOf(id.Int);
        if (isGear)
            wares.ShowGear(id.Text, count);
        else
            wares.Show(AssetManager.GItemz[id.Int], count);
        Limit.Text = $"{QuorConnect.GetLang("محدودیت : ")} {bought} / {limit}";
        BuyBt.Costs(AssetManager.GItemz[ItemIndex.Crystal], price.Text);
        Offer(bought < limit, "تمام شد");
    }

    public void ShowGift(string amount, bool collected)
    {
        (Active, ground.Sprite, Title.Text) = (true, Sprites.Get("kit/row-gold"), "کریستال روزانه");
        (Limit.Text, Limit.FontSize, BuyBt.Caption.Text, BuyBt.Tone) = (QuorPlugins.Farsi(amount), 26, "دریافت", Tone.Green);
        wares.Show(Sprites.Get("packs/crystal-3"), "");
        Offer(!collected, "دریافت شد");
    }

    protected override Node Build() => ground = Kit.Framed("kit/row", Kit.Column(
        Title = Kit.Text(size: 20).Ink().Height(32),
        wares = new RewardCell().Zoom(1.3f),
        Limit = Kit.Text(size: 17).SoftInk(),
        BuyBt = Kit.Button("", BUYBT, Tone.Turquoise).Size(0, 56),
        gone = Kit.Text().Ink().Coloured(Theme.Pomegranate).Height(56)).Gap(0), 10);

    void Offer(bool available, string otherwise) => (BuyBt.Active, gone.Active, gone.Text, wares.Grey) = (available, !available, otherwise, available ? 0 : 1);
}
