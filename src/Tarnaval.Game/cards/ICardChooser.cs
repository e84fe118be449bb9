namespace Tarnaval.Game.Cards;

/// <summary>A screen that carries a card list of its own and takes the cards that are tapped in it. It closes with that list.</summary>
public interface ICardChooser
{
    /// <summary>Whether cards in a clan tower or on a mission count as free.</summary>
    bool TakesBusyCards => false;

    /// <summary>A free card of the list was tapped.</summary>
    void CardChoosen(CardItemData Cdata);

    /// <summary>The list's first run: the moment to set its filters and load it, unless the opener has.</summary>
    void ListStarted(CardsPopup list) => list.GetAllCards();

    /// <summary>A condition of the chooser's own, beside the list's filters.</summary>
    bool Lists(CardRecord card) => true;

    /// <summary>The player has left by the list's own close operation.</summary>
    void ListLeft() { }
}
