/*
 * Lays out the hideout window: the building and its description on one side, the vault and the
 * upgrade on the other. The texts and numbers start blank and are filled by Reload, from the fetch
 * in OnStart and again after each accepted deposit, withdrawal or upgrade.
 */
namespace Tarnaval.Game.Village;

public sealed partial class MakhfigahPopup
{
    Label title = null!, Line1 = null!, Line2 = null!, Desc = null!;

    /// <summary>The balance and the capacity.</summary>
    Amount Mojodi = null!, Zarfiat = null!;

    Showcase showcase = null!;
    /// <summary>
    /// Holds balance over capacity: 300 of 1200 gives .25. Reload divides by at least 1, so a
    /// capacity of zero does not divide by zero.
    /// </summary>
    Bar fullness = null!;
    StatChange level = null!, capacity = null!;
    /// <summary>
    /// Its Show returns the value that Reload uses to enable UpgradeBt, so the two are always
    /// updated together.
    /// </summary>
    Requirements needItems = null!;
    Button UpgradeBt = null!;

    protected override Node Build() => Kit.Window(title = Kit.Title("مخفیگاه"), Exit, 1080, 624, Kit.Row(
        Kit.Column(showcase = new Showcase("buildings/hideout"), Kit.Panel(Desc = Kit.Paragraph()).Height(144)).Gap(16).Width(368),
        Kit.Column(
            Kit.Panel(Vault(), 20),
            level = new StatChange("سطح", "xp"),
            capacity = new StatChange("ظرفیت", "coins"),
            Kit.Row(needItems = new Requirements(), UpgradeBt = Kit.Button("ارتقا", Upgrade).Size(192, 80)).Gap(16).Height(104))).Gap(16));

    Stack Vault() => Kit.Column(
        Line1 = Kit.Text(size: 24).Ink(),
        Kit.Row(
            Kit.Text("موجودی").SoftInk().Snug(), Mojodi = new Amount("items/0", 40).InInk(),
            Kit.Spacer(),
            Kit.Text("ظرفیت").SoftInk().Snug(), Zarfiat = new Amount("chests/wood", 40).InInk()).Height(40),
        fullness = new Bar("gold"),
        Kit.Row(Kit.Button("واریز", Variz), Kit.Button("برداشت", Bardasht, Tone.Turquoise)).Gap(24).Height(72),
        Line2 = Kit.Text(size: 18).SoftInk().Height(24));
}
