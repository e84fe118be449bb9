/*
 * Builds the sacrifice window and words its two offers. One layout serves all three uses:
 * previewsLevel decides whether the panel holds the level preview or the offer with its tally, and
 * ShowMeritOffer or ShowPoolOffer then fills the latter.
 */
namespace Tarnaval.Game.Cards;

public sealed partial class UpChooseCardPopup
{
    /// <summary>The embedded list.</summary>
    CardsPopup CardsPopup = null!;

    /// <summary>The slots.</summary>
    CardSlots ChoosenCards = null!;

    /// <summary>
    /// The offer and the tally exist only when previewsLevel is false, the preview only when it is
    /// true; touching the wrong one meets null.
    /// </summary>
    Label title = null!, offer = null!;
    CardItem mainCard = null!;
    Picture pool = null!;
    LevelPreview preview = null!;

    /// <summary>The copies chosen for merit, or the powder that the pool would give.</summary>
    Amount tally = null!;

    TextButton UpgradeBt = null!;

    protected override Node Build()
    {
        // The list comes first because the slots are constructed with it.
        CardsPopup = new CardsPopup(this);
        ChoosenCards = new CardSlots(CardsPopup, CardStatus.ChosenForSacrifice, CardUnChoosen, 3, Enumerable.Range(0, Places).Select(_ => new CardSlot()));
        return CardsPopup.WindowWith(title = Kit.Title("ارتقای سطح"), Kit.Column(
            Kit.Panel(Kit.Row(
                mainCard = new CardItem().Hidden(),
                pool = Kit.Picture("buildings/magic-pool").Width(152).Hidden(),
                previewsLevel ? preview = new LevelPreview() : Kit.Column(offer = Kit.Paragraph(), tally = new Amount(size: 44).InInk())), 12).Height(176),
            Kit.Well(ChoosenCards, 6),
            UpgradeBt = Kit.Button(previewsLevel ? "ارتقا" : "تایید", Upgrade).Size(288, 60)), Exit);
    }

    void ShowMeritOffer()
    {
        // The track stops at the third while the bonus uses the merit itself: merit 0 names
        // attack, 1 defence, 2 and above health. A kind with 5 maximum stars reads its bonus from
        // "5max".
        var (track, bonus) = (Track.All[Math.Clamp(Main.Merit, 0, 2)], QuorPrefs.GC["sgc"]["shay"][Main.Kind["maxs"].Text + "max"][Main.Merit]);
        (title.Text, tally.Picture.Sprite) = ("افزایش شایستگی", Sprites.Get("icons/menu-cards"));
        offer.Text = QuorConnect.GetLang("کارت‌های همسان را فدا کنید تا {0} این کارت {1} بیشتر شود", QuorConnect.GetLang(track.Title), bonus.Text);
    }

    void ShowPoolOffer() => (title.Text, offer.Text, pool.Active, tally.Picture.Sprite) =
        ("حوض جادویی", "کارت‌هایی را که لازم ندارید انتخاب کنید", true, AssetManager.GItemz[ItemIndex.MagicPowder]);
}
