/*
 * Builds the campaign map's screen: the areas inside a scrolling strip, the legend around the
 * whole map, and the title and chest of a zoomed area. Taps on areas, levels and the chest go to
 * ClickMap, LunchLevel and RewCollect. Zooming fades the legend against the other two panels, so
 * the nodes kept here are what FadePanels and ZoomInto work on.
 */
using Tarnaval.Art.Map;

namespace Tarnaval.Game.Adventures;

public sealed partial class MapPopup
{
    /// <summary>The areas, in order.</summary>
    Lev[] LEVs = null!;

    /// <summary>
    /// Named like its type, so MapScroll.Turn reaches this instance while MapScroll.ZoomedIn still
    /// reads the constant.
    /// </summary>
    MapScroll MapScroll = null!;

    /// <summary>What is shown around the whole map, and above a zoomed area.</summary>
    Node MapLant = null!, TitleBG = null!;

    /// <summary>
    /// Both are empty until ZoomInto writes the area's name and its count of passed levels.
    /// </summary>
    Label TitleBGtit = null!, TitleBGsub = null!;

    /// <summary>The zoomed area's chest.</summary>
    MapChest Jav = null!;

    /// <summary>
    /// The areas have to exist before the scroll, which lays them out in its constructor. The title
    /// and the chest start both transparent and hidden: the first zoom switches them on and fades
    /// them up from 0.
    /// </summary>
    protected override Node Build()
    {
        // Areas are numbered from 1 but stored from 0, so area 3 is LEVs[2].
        LEVs = [.. Enumerable.Range(1, CampaignPlan.AreaCount).Select(area => new Lev(area, ClickMap, LunchLevel))];
        return new Node(
            new Box(Theme.Lapis).Solid().Opaque(),
            Kit.Backdrop("map/table"),
            MapScroll = new MapScroll(LEVs),
            MapLant = Legend(),
            TitleBG = new Node(
                Kit.Glass(TitleBGsub = Kit.Text(size: 20), 4).Size(380, 44).At(Align.Top, 0, -62),
                Kit.TitlePlate(TitleBGtit = Kit.Title()).At(Align.Top, 0, -4)).Alpha(0).Hidden(),
            Jav = new MapChest(RewCollect).At(Align.Bottom, 0, 4).Alpha(0).Hidden(),
            Kit.PictureButton("kit/back", back, 76).At(Align.TopRight, -16, -16)).With(new FadeInEffect(.2f));
    }

    /// <summary>What lies on the table around the map. The things keep to the edges of the screen, whatever its shape.</summary>
    static Node Things() => new(
        Kit.Picture("kit/glow").Size(420).At(Align.TopLeft, -150, 170).Set(glow => glow.Tint = Theme.Gold with { A = .6f }).Pulsing(1.08f, .35f),
        Thing("props/lamp", 160, 0).At(Align.TopLeft, 40, 8),
        Thing("packs/coins-2", 112, 0).At(Align.TopLeft, 208, -20),
        Thing("gear/15", 128, -30).At(Align.TopRight, -152, -4),
        Thing("props/astrolabe", 168, -24).At(Align.BottomLeft, 16, -16),
        Thing("gear/27", 128, 16).At(Align.BottomRight, -40, 8));

    /// <summary>
    /// The tilt goes straight into Rotation; 0 leaves the picture upright.
    /// </summary>
    static Picture Thing(string key, float size, float tilt) => Kit.Picture(key).Size(size).Set(thing => thing.Rotation = tilt);

    /// <summary>
    /// The things come first, so that the buttons and panels lie over them. The arrows look up
    /// MapScroll only when pressed. The bar is filled once, during the build, with the levels
    /// passed out of those in all areas; 23 passed levels fill it to 23 of LevelCount.
    /// </summary>
    Node Legend() => new(
        Things(),
        Kit.RoundButton("arrow-left", () => MapScroll.Turn(-1), 72).Named("West").At(-392, -292),
        Kit.RoundButton("arrow-right", () => MapScroll.Turn(1), 72).Named("East").At(392, -292),
        Kit.TitlePlate(Kit.Title("فتح سرزمین ها")).Zoom(1.3f).At(Align.Centre, 0, 292),
        Kit.Panel(Kit.Column(
            Kit.Text("سرزمینی را برای فتح انتخاب کنید", 24).Ink().Height(32),
            Kit.Row(Kit.Icon("menu-map", 48), new Bar("gold").Height(36).Set(bar => bar.Show(mlv, LevelCount)), Kit.Icon("crown", 48)).Height(48)).Gap(0), 16)
            .Size(672, 112).At(0, -292));
}
