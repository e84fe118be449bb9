namespace Tarnaval.Game.Core;

// What the phone's services know this build by.
public sealed partial class GameSettings
{
    /// <summary>The ad-mediation service's key.</summary>
    public string AdSdkKey => values["adSdkKey"].Text;

    /// <summary>The ad-mediation service's rewarded ad unit.</summary>
    public string AdUnitId => values["adUnitId"].Text;

    /// <summary>The game's id at the second ad network.</summary>
    public string AdApplicationId => values["adApplicationId"].Text;

    /// <summary>The second ad network's rewarded placement.</summary>
    public string RewardedPlacement => values["rewardedPlacement"].Text;

    /// <summary>The game's public key at Myket's billing.</summary>
    public string MyketKEY => values["myketKey"].Text;

    /// <summary>The game's public key at Cafe Bazaar's billing.</summary>
    public string BazaarKEY => values["bazaarKey"].Text;

    /// <summary>The game's id at the sign-in provider.</summary>
    public string WebClientId => values["webClientId"].Text;
}
