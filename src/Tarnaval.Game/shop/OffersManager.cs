namespace Tarnaval.Game.Shop;

// PENDING
public sealed class OffersManager : View
{
    public static OffersManager? instance => World.Current.Instance<OffersManager>();

    protected override Node Build() => new();
}
