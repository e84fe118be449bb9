namespace Tarnaval.Game.Ui;

/// <summary>Has the pictures and captions of the larger popups made in the background, so that none holds up its first frame.</summary>
public static class PopupRehearsal
{
    /// <summary>All their bitmaps must fit into the sprites' cache together, so a popup that lies deeper is left to the one that leads to it.</summary>
    static readonly Func<Node>[] FromTheVillage =
    [
        () => new AdventurePopup(), () => new MapPopup(), () => new HamleChooseCardPopup(), () => new CardsPopup(), () => new ShopPopup(),
        () => new TownHallPopup(), () => new MakhfigahPopup(), () => new GItemsPopup(), () => new MosaferKhonePopup(), () => new AhangariPopup(),
        () => new HozePopUp(), () => new GharatPopup(), () => new BlackMarketPopup(), () => new EtehadPopup(), () => new BorjeEtehadPopup(),
        () => new AsiabEtehadPopup(), () => new RankingsPopup(), () => new EventsPopup(), () => new QoolPopup(), () => new FlagMatchPopup(),
        () => new SettingPopup(), () => new TaskManagerPopup(), () => new BonusPopup(), () => new CardPopup2(), () => new TajhizatPopup(),
    ];

    /// <summary>For the popups that the village leads to, while it opens.</summary>
    public static void Run(World world) => Run(world, FromTheVillage);

    /// <summary>
    /// For the splash, while the logo shows: its heroes with every picture of their breathing, which the frames that first showed them
    /// would wait for, four at a time, and the notices that may stop the start-up over it.
    /// </summary>
    public static void BeforeTheSplash(World world) => Run(
        world, [() => new SplashManager(), () => new MaintainPopup(), () => new UpdatePopup(), () => new BanPopup(), () => new DeviceResetPopup(() => { })],
        wholeClips: true);

    /// <summary>For what is about to be shown, at once.</summary>
    public static void Ahead(World world, params Func<Node>[] templates) => Run(world, templates);

    /// <summary>For the popups that <paramref name="screen"/> leads to, once it has grown into view.</summary>
    public static void Rehearse(this Screen screen, params Func<Node>[] next) => screen.After(.3f, () => Run(screen.World, next));

    static void Run(World world, Func<Node>[] templates, bool wholeClips = false)
    {
        if (!world.WarmsCaches)
            return;
        var errands = templates.SelectMany(template => Survey.Of(template(), wholeClips)).ToList();
        world.InBackground(() => errands.ForEach(errand => errand()));
    }
}
