namespace Tarnaval.Game.Guidance;

// PENDING
public sealed class FiveStarPopup : QuorPopup
{
    public static FiveStarPopup? instance => World.Current.Instance<FiveStarPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
