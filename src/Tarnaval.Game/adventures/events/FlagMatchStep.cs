namespace Tarnaval.Game.Adventures;

/// <summary>A reward on a pole that stands on the flag match's bar, with the score that reaches it underneath.</summary>
/// <param name="collect">What its collect button does.</param>
sealed class FlagMatchStep(Action collect) : View
{
    /// <summary>How far above its lower edge the bar passes.</summary>
    public const float BarLevel = 68;

    Label title = null!;
    Prize prize = null!;

    public void Show(Json step, bool offered, bool collected)
    {
        (Active, title.Text) = (step.IsObject, step["dm"].Text);
        prize.Cell.Show(AssetManager.GItemz[step["flg"].Int], step["fln"].Text);
        prize.Show(offered, collected);
    }

    public void Celebrate() => prize.Celebrate();

    protected override Node Build()
    {
        Size = new(160, 296);
        return new Node(
            new Box(Theme.Ink, 6).Size(14, 140).At(Align.Bottom, 0, BarLevel).Holding(new Box(Color.Rgb(0xA9713A), 4).Margin(3)),
            Kit.Picture("kit/badge").Size(52).At(Align.Bottom, 0, BarLevel - 26),
            Kit.Picture("kit/pill").Size(152, 38).At(Align.Bottom).Holding(title = Kit.Plain().Margin(12, 2)),
            prize = new Prize(collect).Zoom(1.3f).At(Align.Top));
    }
}
