namespace Tarnaval.Game.Ui;

/// <summary>Has the pictures and captions of the larger popups made in the background while the village opens, so that none holds up its first frame.</summary>
public static class PopupRehearsal
{
    static readonly Func<Node>[] Templates =
    [
        () => new AdventurePopup(), () => new MapPopup(), () => new HamleChooseCardPopup(), () => new CardsPopup(), () => new CardPopup2(),
        () => new ShopPopup(), () => new OpenNewCardPackPopup(), () => new TownHallPopup(), () => new MakhfigahPopup(), () => new GItemsPopup(),
        () => new MosaferKhonePopup(), () => new AhangariPopup(), () => new TajhizatPopup(), () => new HozePopUp(), () => new GharatPopup(),
        () => new GharFloorPopup(), () => new BlackMarketPopup(), () => new EtehadPopup(), () => new BorjeEtehadPopup(), () => new AsiabEtehadPopup(),
        () => new RankingsPopup(), () => new EventsPopup(), () => new QoolPopup(), () => new FlagMatchPopup(), () => new FourStarPathPopup(),
        () => new FiveStarPathPopup(), () => new SettingPopup(), () => new TaskManagerPopup(), () => new BonusPopup(), () => new FiveStarPopup(),
    ];

    public static void Run(World world)
    {
        if (!world.WarmsCaches)
            return;
        var errands = Templates.SelectMany(template => Survey.Of(template())).ToList();
        world.InBackground(() => errands.ForEach(errand => errand()));
    }
}
