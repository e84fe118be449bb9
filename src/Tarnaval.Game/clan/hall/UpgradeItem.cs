/*
 * Draws one clan upgrade as a panel with its picture, titles, current and next value and level,
 * and a buy button. Build creates the labels, button and effects that Show and ShineUpgrade use,
 * so it has to run before either. Show refills the panel from a clan record, and a press goes to
 * the hall popup with the upgrade's number.
 */
namespace Tarnaval.Game.Clan;

/// <summary>One of the clan's upgrades.</summary>
/// <param name="UpgradeNum">Its number, from 1.</param>
sealed class UpgradeItem(int UpgradeNum) : View
{
    /// <summary>
    /// Indexed by UpgradeNum - 1 in Build, so the number must lie between 1 and 6; upgrade 6 takes
    /// the last picture.
    /// </summary>
    static readonly string[] Pictures =
        ["buildings/clan-hall", "portraits/68", "battle/own-tower", "buildings/clan-tower", "buildings/clan-mill", "chests/royal"];

    readonly Shine shiny1 = new(), shiny2 = new();

    Label UpgradeTitle = null!, UpgradeSubTitle = null!;

    /// <summary>The current and the next value, and the current and the next level.</summary>
    Label UpgradeC = null!, UpgradeN = null!, Clvl = null!, Nlvl = null!;

    TextButton buy = null!;
    Particles sparkles = null!;

    public void Show(ClanRecord clan)
    {
        // The second argument counts levels from the current one: 0 is the entry in force, 1 the
        // one on sale. In an entry, [0] is the value and [1] the price.
        var (titles, level, next) = (ClanRecord.Tables[$"up{UpgradeNum}t"], clan.UpgradeLevel(UpgradeNum), clan.UpgradeEntry(UpgradeNum, 1));
        (UpgradeTitle.Text, UpgradeSubTitle.Text) = (titles[0].Text, titles[1].Text);
        (UpgradeC.Text, UpgradeN.Text) = (clan.UpgradeEntry(UpgradeNum, 0)[0].Text, next[0].Text);
        (Clvl.Text, Nlvl.Text) = (Placeholders.Fill("{0}", level), Placeholders.Fill("{0}", level + 1));
        buy.Costs(AssetManager.GItemz[ItemIndex.Coins], next[1].Text);
        // At the top level there is no next entry, so the price disappears and the button below
        // turns grey.
        buy.Price.Active = next.Exists;
        // Coins equal to the price are enough: 500 against 500 gives 0, 499 gives 1.
        buy.Background.Grey = next.Exists && clan.Coins >= next[1].Int ? 0 : 1;
    }

    public void ShineUpgrade()
    {
        shiny1.Play();
        shiny2.Play();
        sparkles.Burst(24);
        SoundManager.PlaySound("Build");
    }

    protected override Node Build()
    {
        Name = "Upgrade" + UpgradeNum;
        var words = Kit.Column(
            UpgradeTitle = Kit.Text(size: 24).Ink(),
            UpgradeSubTitle = Kit.Text(size: 17).SoftInk().Wrapped().Height(44),
            Change(out UpgradeC, out UpgradeN),
            Change(out Clvl, out Nlvl, Kit.Text("سطح", 18).SoftInk().Snug())).Gap(0);
        return Kit.Panel(Kit.Column(
            Kit.Row(
                Kit.Scenery("kit/showcase", Kit.Picture(Pictures[UpgradeNum - 1]).Margin(2)).Width(148).With(shiny1).Holding(sparkles = Kit.Sparkles()),
                words),
            buy = Kit.Button("ارتقا", Upgrade).Size(0, 56).Shining(shiny2)), 14);
    }

    static Stack Change(out Label from, out Label to, params ReadOnlySpan<Node> before) => Kit.Row(
        [.. before, from = Kit.Plain().Ink().Snug(), StatChange.Arrow(22), to = Kit.Plain().Ink().Coloured(Color.Rgb(0x2E7D1E)).Snug()]);

    /// <summary>
    /// Without an open hall popup the press does nothing.
    /// </summary>
    void Upgrade() => EtehadPopup.instance?.UpgClick(UpgradeNum);
}
