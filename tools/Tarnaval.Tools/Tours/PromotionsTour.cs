/*
 * Brings up the banner, then the rating prompt, then a video in a second, fresh game.
 */
namespace Tarnaval.Tools.Tours;

/// <summary>The banner, the rating prompt and a rewarded video.</summary>
sealed class PromotionsTour : Tour
{
    protected override void Walk()
    {
        Begin().Arrange(player => (player.BannerTime, player.MapLevelsWon) = (0, 3)).Restart().ReachVillage();
        Shot<BannerPopup>();

        Game.Tap("BannerClick").Wait(4).Tap("ShowAdventurePopup").Tap("Enter_Fath");
        Shot<FiveStarPopup>();

        Game.Network.Delay("nazcoin", 1);
        // With the reply held back for a second and no settling after the tap, the picture at .3
        // seconds shows the prompt still waiting.
        Game.Tap("Star4", settle: false);
        Shot<FiveStarPopup>("rated", after: .3f);

        Begin().Tap("OpenShop").Tap("ShowEnergys").Tap("ShowVideoAd");
        Shot(nameof(VideoSheet), after: 2);
        Shot(nameof(VideoSheet) + "-end", after: 4);
    }
}
