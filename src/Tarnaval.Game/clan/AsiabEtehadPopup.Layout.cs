/*
 * Lays out the mill's window: the building and its upgrade button on one side, production and the
 * members' shares on the other. Build only creates the controls; Reload fills them from the
 * server's record, and Produced pops the coin figure and bursts the fountain.
 */
namespace Tarnaval.Game.Clan;

public sealed partial class AsiabEtehadPopup
{
    /// <summary>The mill's name, the coins of one production, and when the next one is allowed.</summary>
    Label title = null!, Line1 = null!, HelpLine = null!;

    /// <summary>The members with their contributions.</summary>
    CellList<MemberItemData> Memberlw = null!;

    Showcase showcase = null!;
    /// <summary>
    /// Reload greys only its background when production is not allowed, so a tap still reaches
    /// ProducBt, which can show the reason.
    /// </summary>
    TextButton produce = null!;
    Particles coins = null!;

    protected override Node Build() => Kit.Window(title = Kit.Title("آسیاب اتحاد"), Exit, 1120, 656, Kit.Row(
        Kit.Column(
            showcase = new Showcase("buildings/clan-mill"),
            Kit.Panel(Kit.Paragraph("هر عضو می تواند آسیاب را بچرخاند. سکه های آن به صندوق اتحاد می رود.")).Height(104),
            Kit.Button("ارتقا", UpgradeBt, Tone.Turquoise).Width(0)).Width(368),
        Kit.Column(
            Kit.Panel(Production()).Height(152),
            Kit.Heading("سهم اعضا"),
            Kit.Well(Memberlw = new(1, () => new MemberItem("items/0")), 8))).Gap(16));

    Stack Production() => Kit.Row(
        Kit.Picture("packs/coins-3").Size(120).Holding(coins = CoinFountain()),
        Kit.Column(
            Kit.Text("سکه در هر تولید", 20).SoftInk().Height(28),
            Line1 = Kit.Plain(size: 44).Gold(),
            HelpLine = Kit.Text(size: 20).Ink().Height(28).Set(line => line.active = false)).Gap(0),
        produce = Kit.Button("تولید", ProducBt).Size(176, 80));

    /// <summary>
    /// Gravity turns the coins within their life: one thrown straight up at 460 peaks after about
    /// .5 seconds (460 / 900) and falls for the rest.
    /// </summary>
    static Particles CoinFountain() =>
        new(Sprites.Get("icons/coin"))
        {
            Life = (.7f, 1.1f),
            Speed = (220, 460),
            Direction = (50, 130),
            Diameter = (24, 40),
            Gravity = new(0, -900),
            Spin = 300,
        };
}
