namespace Tarnaval.Game.Shop;

// PENDING
public sealed class OffersPopup : QuorPopup
{
    public static OffersPopup? instance => World.Current.Instance<OffersPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
