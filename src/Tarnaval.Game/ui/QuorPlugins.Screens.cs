/*
 * Builds a new popup on each call and hangs it below a canvas that is looked up by name, which
 * decides what the popup covers. InVillage asks for the overlay canvas and OnTop for the top
 * canvas; both go through Under, which adds the popup and returns it. When the wanted canvas is
 * not found, Under falls back to the overlay canvas and then to the root of the scenes. The popup
 * is constructed before that search, because Under reads the world from the popup itself.
 */
namespace Tarnaval.Game.Ui;

// One show operation for each screen. A caller that gets the popup back fills it in the same frame, before it first runs.
public sealed partial class QuorPlugins
{
    /// <summary>
    /// Adds another notice even if one is open; a caller can look at noInternet first, which is
    /// null when there is none or the one found is closing.
    /// </summary>
    public static void ShowNoInternetPopup() => InVillage(new NoInternetPopup());

    public static void ShowCardsPopup() => InVillage(new CardsPopup());

    public static void ShowMosaferKhonePopup() => InVillage(new MosaferKhonePopup());

    public static void ShowMakhfigahPopup() => InVillage(new MakhfigahPopup());

    public static void ShowEtehadPopup() => InVillage(new EtehadPopup());

    public static void ShowBorjeEtehadPopup() => InVillage(new BorjeEtehadPopup());

    public static void ShowAsiabEtehadPopup() => InVillage(new AsiabEtehadPopup());

    public static void ShowReportsPopup() => InVillage(new ReportsPopup());

    /// <summary>
    /// Returned because the constructor takes no card: the caller still has to say what to show.
    /// </summary>
    public static CardPopup2 ShowCardPopup() => InVillage(new CardPopup2());

    /// <summary>The raid goes above the adventure hub when that is open.</summary>
    public static void ShowGharatPopup() => Under(AdventurePopup.instance != null ? SceneNames.TopCanvas : SceneNames.OverlayCanvas, new GharatPopup());

    public static void ShowMaintainPopup() => OnTop(new MaintainPopup());

    public static void ShowUpdatePopup() => OnTop(new UpdatePopup());

    public static void ShowBanPopup() => OnTop(new BanPopup());

    /// <summary>
    /// The callback goes in through the constructor, so the popup holds it before it joins the
    /// tree.
    /// </summary>
    public static void ShowDeviceResetPopup(Action goOn) => OnTop(new DeviceResetPopup(goOn));

    public static void ShowBannerPopup() => OnTop(new BannerPopup());

    public static void ShowBlackMarketPopup() => OnTop(new BlackMarketPopup());

    /// <summary>
    /// The canvas does not decide whether the village's controls hide: QuorPopup.HidePops goes by
    /// type name and lists this popup as well as CardsPopup, which opens on the overlay canvas.
    /// </summary>
    public static void ShowShopPopup() => OnTop(new ShopPopup());

    public static void ShowHamleChooseCardPopup() => OnTop(new HamleChooseCardPopup());

    public static void ShowGItemsPopup() => OnTop(new GItemsPopup());

    /// <summary>
    /// ShowGharatPopup counts on this canvas: it picks the top one while AdventurePopup.instance is
    /// set, so a move here needs the same move there.
    /// </summary>
    public static void ShowAdventurePopup() => OnTop(new AdventurePopup());

    public static void ShowEventsPopup() => OnTop(new EventsPopup());

    public static void ShowGharChooseCardPopup() => OnTop(new GharChooseCardPopup());

    public static void ShowGharFloorPopup() => OnTop(new GharFloorPopup());

    public static void ShowFlagMatchPopup() => OnTop(new FlagMatchPopup());

    public static void ShowFourStarPathPopup() => OnTop(new FourStarPathPopup());

    public static void ShowFiveStarPathPopup() => OnTop(new FiveStarPathPopup());

    public static void ShowTownHallPopup() => OnTop(new TownHallPopup());

    public static void ShowMapPopup() => OnTop(new MapPopup());

    public static void ShowQoolPopup() => OnTop(new QoolPopup());

    public static void ShowBonusPopup() => OnTop(new BonusPopup());

    public static void ShowSettingPopup() => OnTop(new SettingPopup());

    public static void ShowFiveStarPopup() => OnTop(new FiveStarPopup());

    public static void ShowNewUpdatePopup() => OnTop(new NewUpdatePopup());

    public static void ShowRankingsPopup() => OnTop(new RankingsPopup());

    public static void ShowAhangariPopup() => OnTop(new AhangariPopup());

    public static void ShowTaskManagerPopup() => OnTop(new TaskManagerPopup());

    public static void ShowHozePopUp() => OnTop(new HozePopUp());

    public static void ShowLosePopup() => OnTop(new LosePopup());

    public static MissionChooseCardPopup ShowMissionChooseCardPopup() => OnTop(new MissionChooseCardPopup());

    /// <summary>
    /// Leaves previewsLevel at the constructor's default, where ShowUpChooseCardPopupShayestegi
    /// passes false.
    /// </summary>
    public static UpChooseCardPopup ShowUpChooseCardPopup() => OnTop(new UpChooseCardPopup());

    public static PaymentPopup ShowPaymentPopup() => OnTop(new PaymentPopup());

    public static OffersPopup ShowOffersPopup() => OnTop(new OffersPopup());

    public static KiseEhdaPopup ShowKiseEhdaPopup() => OnTop(new KiseEhdaPopup());

    public static ItemBoxPopup ShowItemBoxPopup() => OnTop(new ItemBoxPopup());

    public static OpenNewCardPackPopup ShowOpenNewCardPackPopup() => OnTop(new OpenNewCardPackPopup());

    public static TajhizatPopup ShowTajhizatPopup() => OnTop(new TajhizatPopup());

    /// <summary>The upgrade chooser in its merit variant.</summary>
    public static UpChooseCardPopup ShowUpChooseCardPopupShayestegi() => OnTop(new UpChooseCardPopup(previewsLevel: false));
}
