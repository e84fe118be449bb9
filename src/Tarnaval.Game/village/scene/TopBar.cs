/*
 * Builds the profile plate and the row of counters, which slide in together, and flies collected
 * goods into the counters. The SetText and SetAvatar parts attached here fill in the values, so no
 * method of the bar sets them. Counter notes the icons of some goods in purses while Build runs,
 * and Receive looks its target up there; it can therefore be called only after Build, and only for
 * an item that has a purse.
 */
namespace Tarnaval.Game.Village;

/// <summary>Along the top of the village: who the lord is, and what they own. The numbers count by themselves.</summary>
public sealed class TopBar : View
{
    /// <summary>Where collected goods fly to, by item index.</summary>
    readonly Dictionary<int, Node> purses = [];

    /// <summary>
    /// Null until Build has run, as Profile sets it while putting the plate together.
    /// </summary>
    public Bar ExpBar { get; private set; } = null!;

    public Label NextFreeEnergyTimer { get; private set; } = null!;

    /// <summary>The tiled beam that the controls of the screen's "top" or "bottom" edge sit on.</summary>
    public static Picture Beam(string edge) =>
        Kit.Picture("village/beam-" + edge).Solid().Named("Beam").Set(beam => (beam.Fit, beam.Size) = (PictureFit.Tile, beam.Sprite!.Size with { X = 0 }));

    /// <summary>Shows goods flying from where they were collected into their counter.</summary>
    public void Receive(int item, Node from)
    {
        const int Pieces = 7;
        SoundManager.PlaySound("Collect1");
        // The source may hang in another tree with its own zoom, so its place goes through the
        // canvas into this node's units. Coins, wheat and wood have a purse; another index throws.
        var (start, purse) = (FromCanvas(from.CanvasPosition), purses[item]);
        for (var i = 0; i < Pieces; i++)
        {
            var piece = Add(new Picture(AssetManager.GItemz[item]) { Size = new(44), Position = start });
            // Spreads the pieces evenly round a circle: piece 0 goes straight to the right, and
            // each next one a seventh of a turn on.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Pieces);
            piece.MoveTo(start + new Vector2(cos, sin) * 52, .25f, Ease.OutCubic);
            // Waits out the .25 seconds of the first move, then .05 more per piece, so they arrive
            // one by one: the first lands at .75 seconds and the last at 1.05. The target is
            // worked out now, not when the piece sets off.
            piece.MoveTo(FromCanvas(purse.CanvasPosition), .5f, Ease.InCubic).Delay(.25f + .05f * i).Then(() =>
            {
                piece.Destroy();
                purse.Pop();
            });
        }
    }

    protected override Node Build() => new Node(
        Beam("top").At(Align.Top),
        Profile().At(Align.TopLeft, 8, -6).Mirrored(),
        Kit.Row(
                Counter("Coins", "items/0", new SetText("uco") { KMB = true }, shop: "Coins", ItemIndex.Coins),
                Counter("Crystal", "items/30", new SetText("ucr") { KMB = true }, shop: "Crystal"),
                Counter("Wheat", "items/1", SetText.OfItem(ItemIndex.Wheat), shop: null, ItemIndex.Wheat),
                Counter("Wood", "items/2", SetText.OfItem(ItemIndex.Wood), shop: "Choobs", ItemIndex.Wood),
                Counter("Energy", "items/energy", new SetText("iuen") { KMB = true }, shop: "Energys").Holding(EnergyTimer()),
                Kit.PictureButton("icons/menu-rankings", HomeManager.ShowRankingsPopup, 52),
                Kit.PictureButton("icons/menu-settings", HomeManager.ShowSettingPopup, 52))
            .Gap(8).Snug().Height(56).At(Align.TopRight, -10, -2).Mirrored().Named("Counters"))
        .With(new MoveEffect { effectType = EffectType.ToBottom, space = 110, duration = .3f });

    /// <summary>
    /// VillageGround.KeepClearOf finds the plate by the name "Profile"; under another name, the
    /// buildings' plates would no longer step out from under all of it.
    /// </summary>
    Node Profile() => new Node(
        Kit.Picture("village/plaque").Size(268, 84).At(Align.Right).Mirrored().Holding(Kit.Column(
                Kit.Row(
                    Kit.Verbatim(size: 18).AtStart().With(new SetText("un", Stype.strEN)),
                    Kit.Icon("power", 24),
                    Kit.Plain(size: 18).Gold().Width(64).With(new SetText("fpw"))).Gap(2).Height(28),
                ExpBar = new Bar("blue").Height(24).Set(bar => bar.Label.FontSize = 16))
            .Gap(2).Margin(56, 0, 16, 6).Mirrored()),
        new Button(HomeManager.ShowSettingPopup, Kit.Picture("kit/cell-gold"), new Picture().Margin(7).With(new SetAvatar()))
            .Size(88).At(Align.Left).Mirrored().Named("Avatar"),
        new Badge(44).At(Align.BottomLeft, 60, -10).Mirrored().Set(level => level.Label.With(new SetText("lul"))))
        .Size(316, 88).Solid().Named("Profile");

    /// <summary>A pill with a number; a tap leads to the shop's tab for that good, or to the storehouse when it has none.</summary>
    Button Counter(string name, string picture, SetText value, string? shop, int? item = null)
    {
        var icon = Kit.Picture(picture).Size(52).At(Align.Left).Mirrored();
        // Tests for null and not for zero, so an item with index 0 gets its purse too.
        if (item is { } index)
            purses[index] = icon;
        // The pill begins 16 from the left and its number 36 further on, at 52, just where the
        // icon ends. On the right, 34 leaves room for the plus, which reaches 9 + 24 = 33 inwards.
        var pill = Kit.Picture("kit/pill").Height(40).Margin(16, 0, 0, 0).Mirrored().Holding(
            Kit.Plain(size: 20).Margin(36, 0, shop == null ? 12 : 34, 0).Mirrored().With(value));
        if (shop != null)
            pill.Add(Kit.Icon("plus", 24).At(Align.Right, -9).Mirrored());
        // The shop's lambda looks up the HomeManager at the tap, so it need not exist when the bar
        // is built.
        Action open = shop == null ? HomeManager.ShowGItemsPopup : () => HomeManager.instance?.OpenShop(shop);
        return new Button(open, pill, icon).Size(shop == null ? 134 : 160, 56).Named(name + "Counter");
    }

    /// <summary>
    /// Sets NextFreeEnergyTimer as it builds, and hangs partly below the counter that holds it.
    /// </summary>
    Picture EnergyTimer() =>
        Kit.Picture("kit/pill").Size(80, 28).At(Align.Bottom, 8, -20).Mirrored().Holding(NextFreeEnergyTimer = Kit.Plain(size: 16).Gold());
}
