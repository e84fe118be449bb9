/*
 * Sends two missions out from the inn, pictures them under way and collected, and ends with the
 * inn at level 10.
 */
namespace Tarnaval.Tools.Tours;

sealed class InnTour : Tour
{
    protected override void Walk()
    {
        Begin().Reveal("Mosaferkhane").Tap("Mosaferkhane");
        Shot<MosaferKhonePopup>();
        Game.Tap("Mission0/StartMiss").Wait(1.5f).Tap("Card1").Tap("Card2");
        Shot<MissionChooseCardPopup>();
        Game.Tap("StartMission").Tap("Mission1/StartMiss").Wait(1.5f).Tap("Card3").Tap("StartMission").PassTime(TimeSpan.FromMinutes(3.5));
        Shot<MosaferKhonePopup>("running", after: 1.2f);
        Game.Tap("Mission0/Collect");
        Shot<MosaferKhonePopup>("collected", after: .1f);
        // The level and the three hours are set from the village, so the inn opens with both
        // already in effect.
        Game.BackToVillage().Arrange(player => player.InnLevel = 10).PassTime(TimeSpan.FromHours(3)).Tap("Mosaferkhane").Drag(new(0, -100), new(0, 1500));
        Shot<MosaferKhonePopup>("top");
    }
}
