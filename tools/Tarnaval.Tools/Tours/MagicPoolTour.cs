/*
 * Puts four cards into the magic pool and then shows its special powers, before and after their
 * levels are raised.
 */
using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

sealed class MagicPoolTour : Tour
{
    protected override void Walk()
    {
        Begin().Reveal("HozeJadooee").Tap("HozeJadooee").Tap("EntekhabCards").Wait(1.5f);
        // Marks the fifth to the eighth card of the list; a shorter list would give fewer.
        foreach (var card in Game.Find<CardsPopup>().CardItemDataList.Skip(4).Take(4).ToList())
            Game.Tap("Card" + card.cInd);
        Shot<UpChooseCardPopup>("pool");
        Game.Tap("UpChooseCardPopup/Upgrade");
        Shot<HozePopUp>();
        Game.Tap("Click_Specialpowers");
        Shot<HozePopUp>("powers");
        Game.Arrange(player => (player.KillCircleLevel, player.FireBallLevel) = (Powers.TopLevel, 14)).Tap("Click_Specialpowers");
        Shot<HozePopUp>("top");
    }
}
