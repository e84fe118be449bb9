namespace Tarnaval.Game.Shop;

// PENDING
public sealed class PaymentPopup : QuorPopup
{
    public static PaymentPopup? instance => World.Current.Instance<PaymentPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
