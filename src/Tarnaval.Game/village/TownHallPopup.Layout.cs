/*
 * Lays out the command centre's window: the building with its level, income, capacity and upgrade
 * on one side, the six gem flags on the other. Build only creates and assigns the controls; their
 * texts, apart from fixed captions, start blank.
 */
namespace Tarnaval.Game.Village;

public sealed partial class TownHallPopup
{
    /// <summary>
    /// Created with the popup, before Build places them in the grid in this order. Each letter also
    /// picks the flag's sprite and tint and is what its button passes to GemFlagUpgrade, so it must
    /// be one that those know.
    /// </summary>
    readonly THUpItem[] THUpItems = [new("g"), new("r"), new("b"), new("y"), new("o"), new("p")];

    Label title2 = null!, Line1 = null!, Line2 = null!, Line3 = null!, Desc = null!;
    Showcase showcase = null!;
    StatChange level = null!, capacity = null!, income = null!;
    Requirements needItems = null!;
    Button UpgradeBt = null!;

    protected override Node Build() => Kit.WindowWithHelp(
        "village", title2 = Kit.Title("مرکز فرماندهی"), Exit, 1240, 664, Kit.Row(Building(), Flags().Width(504)).Gap(16));

    Stack Building() => Kit.Column(
        Kit.Row(
            showcase = new Showcase("buildings/command-centre").Width(304),
            Kit.Panel(Kit.Column(
                Desc = Kit.Paragraph(size: 19).Flex(1.7f),
                Kit.Divider(),
                Line1 = Kit.Paragraph(size: 17).SoftInk(),
                Line2 = Kit.Paragraph(size: 17).SoftInk()).Gap(2))),
        level = new StatChange("سطح", "xp"),
        income = new StatChange("درآمد در ساعت", "coin"),
        capacity = new StatChange("ظرفیت", "coins"),
        Kit.Row(needItems = new Requirements(), UpgradeBt = Kit.Button("ارتقا", CCUpgrade).Size(160, 80)).Height(104)).Gap(6);

    Picture Flags() => Kit.Well(Kit.Column(
        Kit.Heading("پرچم‌های گوهر"),
        Line3 = Kit.Text(size: 17).Height(24),
        Kit.Grid(3, 0, THUpItems)).Gap(4));
}
