/*
 * Shows the price of the product in the persisted key "item" and lets the player choose a way and
 * pay. RunPay opens the popup and calls Init, which fills in the price and selects the bank. PayBT
 * hands over to BuyBanki, which takes its product from "itemb", so Exit can clear "item" without
 * losing it.
 */
namespace Tarnaval.Game.Shop;

/// <summary>The payment-way chooser. Of its three ways only the bank takes payments.</summary>
public sealed partial class PaymentPopup : QuorPopup
{
    const string Bank = "bank";

    /// <summary>The chosen way: "bank", "cafe" or "mtn".</summary>
    string choosen = Bank;

    public static PaymentPopup? instance => World.Current.Instance<PaymentPopup>();

    public static void OpenEmail() => QuorConnect.OpenURL(QuorPrefs.GetText("email"));

    public static void OpenTelegram() => QuorConnect.OpenURL(QuorPrefs.GetText("telegram"));

    public void Init()
    {
        priceTop.Text = priceBank.Text = QuorPurchaseHandler.BankPrice(PlayerPrefs.GetString("item"));
        kmBank.Text = "0%";
        ChoosePayWay(Bank);
        Elements.Active = true;
    }

    public void ChoosePayWay(string way)
    {
        // An unknown way leaves the earlier choice standing.
        if (!ways.ContainsKey(way))
            return;
        foreach (var (name, (button, check)) in ways)
        {
            button.ScaleTo(name == way ? 1 : .95f, .5f, Ease.OutBack);
            check.Active = name == way;
        }

        choosen = way;
        // The assignment is also the condition: for "cafe" the pay button goes dead and priceBot
        // keeps the bank's price.
        if (pay.Interactable = way == Bank)
            priceBot.Text = priceBank.Text;
    }

    public void PayBT()
    {
        if (choosen != Bank || Doomed)
            return;
        QuorPurchaseHandler.instace?.BuyBanki();
        Exit();
    }

    public override void Exit()
    {
        PlayerPrefs.SetString("item", "");
        base.Exit();
    }
}
