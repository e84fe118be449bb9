namespace Tarnaval.Game.Cards;

// PENDING
public sealed class AhangariPopup : QuorPopup
{
    public static AhangariPopup? instance => World.Current.Instance<AhangariPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
