/*
 * Shows the product's title and price under the store's name, with a note that no real money
 * moves. Pay and Cancel both close the sheet and differ only in the answer they give to done;
 * recording the purchase is left to the caller, as Till does in its callback.
 */
using static Tarnaval.Phone.SheetKit;

namespace Tarnaval.Phone;

/// <summary>A store's payment screen.</summary>
/// <param name="done">Hears whether the player paid.</param>
public sealed class BillingSheet(string store, StoreProduct product, Action<bool> done) : Sheet
{
    public override void Cancel() => Close(() => done(false));

    protected override Node Build() => Card(Glyphs.Bag, store, 416, Column(
        Panel(Row(
            Column(Text(product.Title, 24), Note(Say("ترنوال", "Tarnaval")).Height(28)).Set(column => column.Gap = 0),
            new Label(product.Price) { FontSize = 28, Color = Accent, TextAlign = TextAlign.End }.Width(208))).Height(104),
        Row(
            Icon(Glyphs.Check, Good, 32),
            Note(Say("این پرداخت آزمایشی است و هیچ پول واقعی جابه‌جا نمی‌شود.", "This is a trial payment. No real money moves."))),
        Row(PlainButton(Say("انصراف", "Cancel"), Cancel), MainButton(Say("پرداخت", "Pay"), Pay)).Height(56)));

    void Pay() => Close(() => done(true));
}
