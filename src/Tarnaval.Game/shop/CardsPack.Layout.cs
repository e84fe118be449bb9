/*
 * Builds one stall of the card shop and keeps the nodes that Fill and ShowFreeCard later write to
 * or switch. The lock and the three buttons share the counter, so those two methods must choose
 * which of them is active. Each button calls the same Buy, which decides by itself between the
 * free card, a refusal, a run of ten and a single card. Looks is read by index, which must
 * therefore be 0 to 5.
 */
namespace Tarnaval.Game.Shop;

public sealed partial class CardsPack
{
    /// <summary>By position. A pack that costs tokens is named by the server.</summary>
    static readonly (string Name, string Picture, int Awning)[] Looks =
    [
        ("بسته سرباز", "packs/card-0", 0x5DB33B), ("بسته سردار", "packs/card-1", 0x2A9BE8), ("بسته پهلوان", "packs/card-2", 0xD83A42),
        ("", "packs/card-simurgh", 0x1FB5AC), ("", "packs/card-moon", 0x6A70E8), ("", "packs/card-3", 0xA050E0),
    ];

    /// <summary>The buttons: for coins, for nothing, and for coins and tokens.</summary>
    Node CardPackBt1 = null!, CardPackBt1free = null!, CardPackBt2 = null!;

    Node CardPackBt1TimeBg = null!, CardBtLock = null!, tokensHeld = null!;
    Label CardPackName = null!, CardPackBt1Text = null!, CardPackBt1Time = null!, CardBtLockText = null!;
    Label CardPackBt2CoinText = null!, CardPackBt2ItemText = null!;
    Picture CardPackBt2ItemImage = null!;

    /// <summary>
    /// ShowFreeCard swaps its sprite for the free card's while that is ready, and otherwise puts
    /// back the one from Looks.
    /// </summary>
    public Picture PackImage { get; private set; } = null!;

    /// <summary>The power of the cards that the pack holds.</summary>
    public Label power { get; private set; } = null!;

    /// <summary>
    /// The second Bobbing value grows from 1.1 to 1.75 over the six packs, so that no two share it.
    /// </summary>
    protected override Node Build() => Stall.Around(this, Color.Rgb(Looks[index].Awning),
        PackImage = Kit.Picture(Looks[index].Picture).InNiche(147, 196).Bobbing(5, 1.1f + index * .13f),
        CardPackName = Stall.Sign(Looks[index].Name),
        Kit.Row(Kit.Icon("power", 30), power = Kit.Plain().Ink().Snug()).Gap(4).BelowNiche().At(0, 68),
        CardPackBt1TimeBg = OnSill(Kit.Framed("kit/pill", CardPackBt1Time = Kit.Text(size: 18).Gold().Margin(8, 0), 2)).Hidden(),
        tokensHeld = OnSill(new Node()).Width(104),
        CardBtLock = Lock(),
        CardPackBt1 = CoinButton(),
        CardPackBt1free = Kit.Button("رایگان", Buy).OnCounter().Pulsing(1.04f).Hidden(),
        CardPackBt2 = TokenButton());

    /// <summary>
    /// The waiting time and the tokens held use this same spot; the tokens' plate is narrowed to
    /// 104 afterwards.
    /// </summary>
    static Node OnSill(Node plate) => plate.Size(152, 32).At(Align.Bottom, 0, 112);

    Node Lock()
    {
        // Its number is kept because Fill writes the power needed there, shortened by KMBMaker.
        var needed = new Amount("icons/power", 28);
        CardBtLockText = needed.Number;
        return new Node(
            Kit.Icon("lock", 80).At(0, 8),
            Kit.Well(Kit.Column(Kit.Text("قدرت لازم", 16).Height(22), needed).Gap(0), 4).OnCounter()).Hidden();
    }

    /// <summary>
    /// The price of 0 lasts until Fill writes the entry's "ct" text into the captured label; Buy
    /// checks the separate number in coins.
    /// </summary>
    TextButton CoinButton() => Kit.Button("", Buy, Tone.Gold).Costs(ItemIndex.Coins, 0).OnCounter().Set(button => CardPackBt1Text = button.Price.Number);

    TextButton TokenButton()
    {
        // The token's amount starts without a picture, since Fill learns from the entry which item
        // it is.
        var (money, tokens) = (new Amount("items/0", 27), new Amount(size: 27));
        (CardPackBt2CoinText, CardPackBt2ItemText, CardPackBt2ItemImage) = (money.Number, tokens.Number, tokens.Picture);
        return Kit.Button("", Buy, Tone.Turquoise).OnCounter().Hidden().Set(button => button.Face.Add(Kit.Row(money, tokens).Margin(0, 0, 0, 7)));
    }
}
