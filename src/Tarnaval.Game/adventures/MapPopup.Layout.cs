using Tarnaval.Art.Map;

namespace Tarnaval.Game.Adventures;

public sealed partial class MapPopup
{
    /// <summary>The areas, in order.</summary>
    Lev[] LEVs = null!;

    MapScroll MapScroll = null!;

    /// <summary>What is shown around the whole map, and above a zoomed area.</summary>
    Node MapLant = null!, TitleBG = null!;

    Label TitleBGtit = null!, TitleBGsub = null!;

    /// <summary>The zoomed area's chest.</summary>
    MapChest Jav = null!;

    protected override Node Build()
    {
        LEVs = [.. Enumerable.Range(1, CampaignPlan.AreaCount).Select(area => new Lev(area, ClickMap, LunchLevel))];
        return new Node(
            new Box(Theme.Lapis).Solid(),
            Kit.Picture("kit/pattern").Set(pattern => pattern.Fit = PictureFit.Tile),
            MapScroll = new MapScroll(LEVs),
            MapLant = Legend(),
            TitleBG = new Node(
                Kit.Glass(TitleBGsub = Kit.Text(size: 20), 4).Size(380, 44).At(Align.Top, 0, -62),
                Kit.TitlePlate(TitleBGtit = Kit.Title()).At(Align.Top, 0, -4)).Alpha(0).Hidden(),
            Jav = new MapChest(RewCollect).At(Align.Bottom, 0, 4).Alpha(0).Hidden(),
            Kit.PictureButton("kit/back", back, 76).At(Align.TopRight, -16, -16)).With(new FadeInEffect(.2f));
    }

    Node Legend() => new(
        Kit.RoundButton("arrow-left", () => MapScroll.Turn(-1), 72).Named("West").At(-400, -308),
        Kit.RoundButton("arrow-right", () => MapScroll.Turn(1), 72).Named("East").At(400, -308),
        Kit.TitlePlate(Kit.Title("فتح سرزمین ها")).Zoom(1.3f).At(Align.Centre, 0, 292),
        Kit.Column(
            Kit.Text("سرزمینی را برای فتح انتخاب کنید", 24).Height(36),
            Kit.Row(Kit.Icon("menu-map", 56), new Bar("gold").Height(36).Set(bar => bar.Show(mlv, LevelCount)), Kit.Icon("crown", 56)).Height(56))
            .Gap(4).Size(640, 96).At(0, -292));
}
