/*
 * Builds the payment window: the price ribbon, three payment ways side by side, and a bottom row
 * with the amount due, the pay button and two contact buttons. Build assigns the label and button
 * fields inside the tree expression, and Way records each button with its check mark in ways, so
 * Init and ChoosePayWay can work only once Build has run. The content starts hidden, and Init
 * shows it after putting the prices in.
 */
namespace Tarnaval.Game.Shop;

public sealed partial class PaymentPopup
{
    /// <summary>Each way's button and check mark, by its name.</summary>
    readonly Dictionary<string, (Node Button, Node Check)> ways = [];

    Node Elements = null!;
    Button pay = null!;

    /// <summary>The price: at the top, on the bank's way, and of the chosen way.</summary>
    Label priceTop = null!, priceBank = null!, priceBot = null!;

    /// <summary>The bank's fee.</summary>
    Label kmBank = null!;

    protected override Node Build() => Kit.Window(Kit.Title("روش پرداخت"), Exit, 880, 528, Elements = Kit.Column(
        Kit.Ribbon(priceTop = Kit.Plain(size: 28)).Width(400),
        Kit.Row(
            Way("WayBank", Bank, "bank", "درگاه بانکی", Kit.Column(
                priceBank = Kit.Plain().Ink(),
                Kit.Row(Kit.Text("کارمزد", 18).SoftInk().Snug(), kmBank = Kit.Plain(size: 18).SoftInk().Snug())).Gap(0)),
            Way("WayCafeBazaar", "cafe", "store", "کافه بازار", NotYet()),
            Way("WayIrancell", "mtn", "phone", "شارژ ایرانسل", NotYet())).Gap(16),
        Kit.Row(
            Kit.Well(Kit.Row(Kit.Text("قابل پرداخت").AtStart(), priceBot = Kit.Plain(size: 26).Gold().AtEnd()).Margin(8, 0)),
            pay = Kit.Button("پرداخت", PayBT).Size(216, 72),
            Kit.RoundButton("mail", OpenEmail),
            Kit.RoundButton("send", OpenTelegram)).Height(72)).Gap(16).Hidden());

    static Label NotYet() => Kit.Text("فعلا در دسترس نیست", 18).SoftInk().Wrapped();

    /// <summary>
    /// The way is both the key in ways and what a click passes to ChoosePayWay, so a button always
    /// finds its own entry.
    /// </summary>
    Button Way(string name, string way, string icon, string caption, Node terms)
    {
        var check = new Node(Kit.Picture("kit/frame").Margin(-4), Kit.Icon("check", 64).At(Align.TopRight, 8, 12).Mirrored());
        var button = new Button(() => ChoosePayWay(way), Kit.Panel(Kit.Column(Kit.Icon(icon, 128), Kit.Text(caption, 26).Ink().Height(40), terms)), check);
        ways[way] = (button, check);
        return button.Named(name);
    }
}
