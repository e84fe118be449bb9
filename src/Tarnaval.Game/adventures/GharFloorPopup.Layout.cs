/*
 * Builds the screen of the cave climb and keeps the nodes that the fight changes while it runs.
 * The fight loads guards into the card slots, moves the floor tower and fills the reward cells; at
 * the end it hides the floor's reward and, if the report was accepted, shows the end panel.
 * Cave.Chosen supplies the name, picture and light during the build, so it has to be set before
 * this screen opens.
 */
namespace Tarnaval.Game.Adventures;

public sealed partial class GharFloorPopup
{
    const int CardsPerSide = 4;

    /// <summary>
    /// Slots rather than fighters: the guards' ones are loaded anew on each floor, and those past
    /// that floor's number of guards are switched off.
    /// </summary>
    CaveFighter[] userCardsList = null!, enemyCardsList = null!;
    FloorTower FloorList = null!;
    Label FloorTitleText = null!, endTitle = null!;

    /// <summary>The panel of the current floor's reward, and the one that ends the run.</summary>
    Node Reward_gameobject = null!, EndFloor = null!;

    RewardCell[] rewards = null!, endRewards = null!;
    Particles endSparkles = null!;
    Button BackButton = null!;

    /// <summary>
    /// The two sides are made first, because the rows below take their arrays. Maxfloor is one less
    /// than the entries of "crds", as the climb starts at entry 1: six entries give a tower of five
    /// floors. The end panel comes after the board, and the back button after both, so that it
    /// stays within reach when the run is over.
    /// </summary>
    protected override Node Build()
    {
        (userCardsList, enemyCardsList) = (Side(), Side());
        // The cave itself is there at once, over all that the tap came from, and the floor's board fades in on it.
        return new Node(
            Kit.Backdrop("backdrops/cave").Solid().Opaque(),
            Kit.Picture("kit/glow").Size(1500, 1100).Alpha(.4f).Set(glow => (glow.Fit, glow.Tint) = (PictureFit.Stretch, Cave.Chosen.Light)),
            Motes(),
            new Node(
                new Node(
                    FloorList = new FloorTower(Maxfloor).Size(232, 648).At(Align.Left, 24),
                    CaveAndReward().Size(232, 560).At(Align.Right, -24, -44),
                    Kit.TitlePlate(Kit.Row(Kit.Title("طبقه").Snug(), FloorTitleText = Kit.Plain("1", 34).Gold().Snug()), 320).At(Align.Top, 0, -12),
                    Kit.Icon("swords", 64).At(0, -36).Pulsing(),
                    Kit.Row(enemyCardsList).Gap(16).Size(720, 260).At(0, 132),
                    Kit.Row(userCardsList).Gap(16).Size(720, 260).At(0, -204)).Size(1280, 720),
                EndFloor = EndPanel().Hidden(),
                BackButton = Kit.PictureButton("kit/back", Escape, 76).At(Align.TopRight, -16, -16)).With(new FadeInEffect(.25f)));
    }

    /// <summary>One of the team's cards, as the floor shows it.</summary>
    public static CaveFighter Fighter(Json card)
    {
        var fighter = Fighter();
        fighter.loadCard(card);
        return fighter;
    }

    /// <summary>
    /// The board and the public Fighter share this scale, so a card has the same size in both.
    /// </summary>
    static CaveFighter Fighter() => new CaveFighter().Zoom(1.4f);

    static CaveFighter[] Side() => [.. Enumerable.Range(0, CardsPerSide).Select(_ => Fighter().Hidden())];

    /// <summary>
    /// ShowRewards switches off a cell that has no reward, so a floor may give fewer than two.
    /// </summary>
    static RewardCell[] RewardPair(float zoom) => [new RewardCell().Zoom(zoom), new RewardCell().Zoom(zoom)];

    static Particles Motes() => new(Sprites.Get("fx/dot"))
    {
        Size = new(1280, 720),
        Color = Cave.Chosen.Light,
        Rate = 10,
        Life = (2, 4),
        Speed = (8, 32),
        Direction = (60, 120),
        Diameter = (6, 16),
    };

    /// <summary>
    /// The reward panel stays hidden until LoadFloor has filled its cells for the first floor.
    /// </summary>
    Stack CaveAndReward() => Kit.Column(
        Kit.Scenery(Cave.Chosen.Picture).Height(368)
            .Holding(Kit.Picture("kit/nameplate").Height(48).Margin(12, 0).At(Align.Bottom, 0, 10).Holding(Kit.Text(Cave.Chosen.Name).Gold().Margin(20, 4))),
        Reward_gameobject = Kit.Panel(Kit.Column(Kit.Text("جایزه این طبقه").Ink().Height(32), Kit.Row(rewards = RewardPair(1))))
            .Height(176).Hidden()).Gap(16).FromStart();

    /// <summary>
    /// The window gets no closing action of its own; its button leaves through Escape, as the back
    /// button does.
    /// </summary>
    Node EndPanel() => new Node(
        Kit.Window(Kit.Title(Cave.Chosen.Name), null, 800, 600, Kit.Column(
            Kit.Scenery("backdrops/cave",
                Kit.Rays(640).At(0, 16),
                Kit.Picture("chests/gold-open").Size(272).At(0, -40).Bobbing(4, 1.2f),
                Kit.Row(endRewards = RewardPair(1.6f)).Gap(320).At(0, -56),
                Kit.Ribbon(endTitle = Kit.Text(size: 30)).Size(480, 72).At(Align.Top, 0, -20)),
            Kit.Button("بازگشت", Escape).Named("Leave").Size(240, 72))),
        endSparkles = Kit.Sparkles().Size(320, 120)).With(new FadeInEffect(.3f));
}
