namespace Tarnaval.Game.Cards;

/// <summary>A chooser's slots. It keeps them and the marks in the chooser's list in step.</summary>
public sealed class CardSlots : Grid
{
    /// <summary>What a chooser says of one card too many.</summary>
    public const string AllTaken = "حداکثر تعداد کارت انتخاب شده است";

    readonly CardsPopup list;
    readonly int mark;
    readonly Action<CardItemData> takeBack;

    /// <param name="list">The chooser's list.</param>
    /// <param name="mark">The <see cref="CardStatus"/> of a chosen card.</param>
    /// <param name="takeBack">Gets the card of a filled slot that is tapped, and is expected to <see cref="Remove"/> it.</param>
    /// <param name="columns">Slots in a row.</param>
    /// <param name="slots">They are named "Slot1", "Slot2" and so on.</param>
    public CardSlots(CardsPopup list, int mark, Action<CardItemData> takeBack, int columns, params IEnumerable<CardSlot> slots) : base(columns)
    {
        (this.list, this.mark, this.takeBack) = (list, mark, takeBack);
        Slots = [.. slots.Select((slot, index) => Add(slot.Named($"Slot{index + 1}")))];
    }

    public IReadOnlyList<CardSlot> Slots { get; }

    /// <summary>In slot order.</summary>
    public IReadOnlyList<CardItemData> Chosen => [.. Slots.Select(slot => slot.Data).OfType<CardItemData>()];

    public int Power => CardRecord.PowerOf(Chosen.Select(card => card.Data));

    /// <summary>Puts a card into the first empty slot that takes its colour, and marks it in the list.</summary>
    /// <returns>False, with nothing changed, when there is no such slot or the card is in one already.</returns>
    public bool Put(CardItemData card)
    {
        if (SlotOf(card) != null || Slots.FirstOrDefault(slot => slot.Data == null && (slot.Colour ?? card.col) == card.col) is not { } empty)
            return false;
        empty.Fill(card, () => takeBack(card));
        list.Mark(card, mark);
        return true;
    }

    /// <summary>Empties the card's slot, and frees the card in the list.</summary>
    public void Remove(CardItemData card)
    {
        SlotOf(card)?.Empty();
        list.Mark(card, CardStatus.Free);
    }

    CardSlot? SlotOf(CardItemData card) => Slots.FirstOrDefault(slot => slot.View.TakeBack != null && slot.Data?.cInd == card.cInd);
}
