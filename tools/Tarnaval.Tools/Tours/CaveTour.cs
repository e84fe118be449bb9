namespace Tarnaval.Tools.Tours;

/// <summary>The choice of caves, the cave chooser, and a climb from a blow on the third floor to its reward.</summary>
sealed class CaveTour : Tour
{
    protected override void Walk()
    {
        Begin().Arrange(player => player.Level = 12).Tap("ShowAdventurePopup").Tap("Enter_Ghar");
        Shot<AdventurePopup>("caves", after: 1.2f);
        Game.Tap("Enter_Ghar3").Wait(1).Tap("AutoChoose");
        Shot<GharChooseCardPopup>();
        Game.Tap("StartWar").WaitUntil(() => Game.Sounds.Count(sound => sound == "swhit1") == 7, "the thirteenth blow", 30);
        Shot<GharFloorPopup>(after: .16f);
        Game.WaitUntil(() => Game.CanTap("Leave"), "the end of the climb", 180);
        Shot<GharFloorPopup>("end", after: .5f);
    }
}
