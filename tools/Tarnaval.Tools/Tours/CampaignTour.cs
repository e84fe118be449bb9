namespace Tarnaval.Tools.Tours;

/// <summary>The adventure hub, the campaign map from afar and from near, and the attack chooser.</summary>
sealed class CampaignTour : Tour
{
    protected override void Walk()
    {
        Begin().Tap("ShowAdventurePopup");
        Shot<AdventurePopup>();
        Game.Tap("Enter_Fath");
        Shot<MapPopup>();
        Game.Reveal("Lev (2)/DONEBt").Tap("Lev (2)/DONEBt");
        Shot<MapPopup>("chest", after: 1.5f);
        Game.Tap("RewCollect").Tap("back").Wait(1.5f).Reveal("CURRENTBt").Tap("CURRENTBt");
        Shot<MapPopup>("area", after: 1.5f);
        Game.Tap("Level23");
        Shot<HamleChooseCardPopup>("empty", after: 1.2f);
        Game.Tap("AutoChoose");
        Shot<HamleChooseCardPopup>();
    }
}
