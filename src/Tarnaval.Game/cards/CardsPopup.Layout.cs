/*
 * Lays out the card list in two forms. The main collection is a whole window with a summary beside
 * the cards; a chooser's list is only the shelf, which WindowWith sets beside the chooser's own
 * side. Both get their CardListManager from Shelf, and Reload draws through it and then calls
 * ShowTotals.
 */
namespace Tarnaval.Game.Cards;

public sealed partial class CardsPopup
{
    CardListManager CardListManager = null!;

    /// <summary>The main collection's summary.</summary>
    Amount? cardCount, totalPower;

    /// <summary>A chooser's whole window: its own side, 424 by 576 units, and this list.</summary>
    /// <param name="close">The list's own close operation, unless another is given.</param>
    public Node WindowWith(Label title, Node side, Action? close = null) =>
        Kit.Window(title, close ?? Exit, 1240, 664, Kit.Row(side.Width(424), this).Gap(16));

    protected override Node Build() => Indiv ? Collection() : Shelf(cardsPerRow: 5);

    Node Collection()
    {
        // Lets other screens find the collection through CardsPopupMain.instance; CSpop casts the
        // node that carries the component, so it belongs on this list.
        Attach(new CardsPopupMain());
        var hint = BorjeEtehadPopup.instance != null ? "کارتی را که به برج اتحاد می رود انتخاب کنید" : "روی هر کارت بزنید تا آن را ببینید و نیرومندترش کنید";
        return Kit.WindowWithHelp("cards", Kit.Title("کارت های من"), Exit, 1240, 664, Kit.Row(
            Kit.Column(
                new Showcase("buildings/camp"),
                Kit.Panel(Kit.Column(
                    Total("تعداد کارت ها", cardCount = new Amount("icons/menu-cards", 36).InInk()),
                    Total("قدرت کل", totalPower = new Amount("icons/power", 36).InInk()),
                    Kit.Divider(),
                    Kit.Paragraph(hint, 19)), 20).Height(240)).Gap(16).Width(288),
            Shelf(cardsPerRow: 6)).Gap(16));
    }

    Picture Shelf(int cardsPerRow) => Kit.Well(CardListManager = new CardListManager(cardsPerRow), 10);

    static Stack Total(string caption, Amount amount) => Kit.Row(Kit.Text(caption, 20).SoftInk().AtStart(), amount).Height(40);

    /// <summary>
    /// Counts the loaded cards before any filter. In a chooser both fields stay null, and the
    /// assignments are skipped.
    /// </summary>
    void ShowTotals()
    {
        cardCount?.Number.Text = QuorPlugins.KMBMaker(UCList.Count);
        totalPower?.Number.Text = QuorPlugins.KMBMaker(CardRecord.PowerOf(UCList));
    }
}
