using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>A pack bought at a store, and one bought at the bank by a lord who has yet to give his number.</summary>
sealed class PaymentTour : Tour
{
    protected override void Walk()
    {
        Launch(options => options with { Store = "myk" }).ReachVillage().Tap("OpenShop").Tap("ShowCrystals").Tap("CrystalPack2/Buy");
        Shot("BillingSheet");
        Game.Network.Delay("zdt2", 2);
        Game.Tap("Pay").WaitUntil(Game.IsOpen<Toaster>);
        Shot<Toaster>();
        Game.Wait(4).Tap("OpenSupport");
        Shot<SimplePopUp2>("purchase-check");

        Launch(options => options with { Payment = PaymentRoad.BankPage }).ReachVillage().Arrange(player => player.Mobile = "");
        Game.Tap("OpenShop").Tap("ShowCoins").Tap("CoinsPack2/Buy").Tap("ButtonclickOK").Type("09001234567");
        Shot<SimplePopUp2>("mobile");
        Game.Tap("SaveMob").Wait(2.5f).Tap("CoinsPack2/Buy");
        Shot<PaymentPopup>();
        Game.Tap("PayBT");
        Shot("BankPage");
    }
}
