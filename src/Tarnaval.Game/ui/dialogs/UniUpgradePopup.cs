namespace Tarnaval.Game.Ui;

/// <summary>The level-up dialog for anything that has a next level, up to two values that change, and a price. Its caller fills it.</summary>
public sealed class UniUpgradePopup : QuorPopup
{
    Requirements needItems = null!;
    Button UpgradeBT = null!;
    Node subject = null!;

    public static UniUpgradePopup? instance => World.Current.Instance<UniUpgradePopup>();

    public Picture topICON { get; private set; } = null!;

    public Label topTITLE { get; private set; } = null!;

    public Label Desc { get; private set; } = null!;

    /// <summary>The level now.</summary>
    public Label from { get; private set; } = null!;

    /// <summary>The level after the upgrade.</summary>
    public Label to { get; private set; } = null!;

    /// <summary>The rows of the values that change; each is hidden until it is given values.</summary>
    public StatChange upITEM1 { get; private set; } = null!;

    public StatChange upITEM2 { get; private set; } = null!;

    /// <summary>What the button does, including closing the dialog.</summary>
    public Action? upgradeFUNC { get; set; }

    /// <summary>Shows the building or the hero that gains, from pictures laid over each other.</summary>
    public void ShowSubject(params IEnumerable<string> pictures) => subject.Holding(pictures.Select(Kit.Picture));

    public void ShowLevel(int level) => (from.Text, to.Text) = (QuorPlugins.LevelName(level), QuorPlugins.LevelName(level + 1));

    /// <summary>Shows the price, and makes the button unusable when the player is short of anything.</summary>
    public void ShowNeeds(Json needs) => UpgradeBT.Interactable = needItems.Show(needs);

    public void Upgrade() => upgradeFUNC?.Invoke();

    protected override Node Build() => Kit.Window(topTITLE = Kit.Title(), Exit, 1040, 528, Kit.Row(
        Kit.Scenery("kit/showcase",
            Kit.Rays(560).Alpha(.45f),
            subject = new Node().Margin(16, 24, 16, 56),
            Kit.Picture("kit/nameplate").Height(56).Margin(24, 0).At(Align.Bottom, 0, 16).Holding(
                Kit.Row(from = Kit.Text(size: 24), StatChange.Arrow(), to = Kit.Text(size: 24).Gold()).Margin(32, 4))).Width(384),
        Kit.Column(
            Kit.Panel(Kit.Row(Kit.Haloed(topICON = new Picture().Pulsing(1.05f, 1), 120), Desc = Kit.Paragraph(size: 24)).Gap(24), 24),
            upITEM1 = new StatChange().Hidden(),
            upITEM2 = new StatChange().Hidden(),
            Kit.Row(needItems = new Requirements(), UpgradeBT = Kit.Button("ارتقا", Upgrade).Size(176, 80)).Gap(16).Height(104))).Gap(16));
}
