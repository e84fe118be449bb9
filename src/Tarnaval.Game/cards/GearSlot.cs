namespace Tarnaval.Game.Cards;

/// <summary>One of a card's six gear slots: what it holds, its level, and what the two add.</summary>
/// <param name="cat">The category that it takes.</param>
/// <param name="open">Opens the panel of a category.</param>
public sealed class GearSlot(int cat, Action<int> open) : View
{
    CGearItem cell = null!;

    /// <summary>The slot's level.</summary>
    Badge BlBadgeText = null!;

    /// <summary>The slot's own bonus.</summary>
    Label PlusPText = null!;

    /// <summary>The mark that says that there is something to put in the slot, or something better.</summary>
    Node UpExist = null!;

    /// <summary>The [price, bonus] of each level of a card's slot.</summary>
    public static Json LevelsOf(CardRecord card, int cat) => QuorPrefs.GC["sgc"]["gjrj"]["max" + card.Kind["maxs"].Text]["g" + cat];

    /// <summary>Draws what a card wears in a slot, or the empty socket.</summary>
    public static void ShowWorn(CGearItem cell, CardRecord card, int cat)
    {
        if (GearRecord.Parse(card.Gear(cat)) is { } gear)
            cell.ShowGear(gear).ShowBonus(cat, gear.Bonus.Text);
        else
            cell.ShowEmpty(cat).ShowBonus(cat, "0");
    }

    public void Show(CardRecord card)
    {
        var (worn, level) = (GearRecord.Parse(card.Gear(cat)), card.SlotLevel(cat));
        ShowWorn(cell, card, cat);
        (BlBadgeText.Text, PlusPText.Text) = ($"{level}", worn == null ? "+0" : "+" + LevelsOf(card, cat)[level][1].Text);
        UpExist.Active = GearRecord.LevelsOf(cat).Any(gear => gear.Level > (worn?.Level ?? 0) && gear.Stock.Int > 0);
    }

    protected override Node Build() => new Button(() => open(cat), Kit.Picture("kit/row-dark"), Kit.Row(
        (cell = new CGearItem()).Zoom(.94f)
            .Holding(UpExist = Kit.Icon("arrow-up", 32).Named(nameof(UpExist)).At(Align.TopLeft, 4, -4).Mirrored().Bobbing(6, .5f)),
        Kit.Column(
            Kit.Text(GearRecord.NameOf(cat), 20).Gold().Height(28),
            BlBadgeText = new Badge(52),
            PlusPText = Kit.Plain(size: 20).Coloured(Theme.Enough).Height(26)).Gap(4)).Gap(0).Margin(8, 6)).Named("Slot" + cat);
}
