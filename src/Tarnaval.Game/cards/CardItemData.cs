namespace Tarnaval.Game.Cards;

/// <summary>A card list's view of one record. The card details popup refreshes it in place by setting <see cref="Data"/>.</summary>
public sealed class CardItemData(Json data, int position = 0)
{
    /// <summary>The record itself, shared with the card array.</summary>
    public Json Data { get; set; } = data;

    public CardRecord Record => new(Data);

    /// <summary>The record's position in the loaded list, before any filter.</summary>
    public int mId => position;

    /// <summary>The status as the list shows it.</summary>
    public int cwhr { get; init; } = data[4].Int;

    /// <summary>The kind id.</summary>
    public int cid => Record.KindId;

    /// <summary>The instance index.</summary>
    public int cInd => Record.Index;

    /// <summary>The experience.</summary>
    public int cnum => Record.Experience;

    /// <summary>The level.</summary>
    public int clvl => Record.Level;

    /// <summary>The stars.</summary>
    public int cstr => Record.Stars;

    /// <summary>The power.</summary>
    public int cpow => Record.Power;

    /// <summary>The colour letter.</summary>
    public string col => Record.Colour;
}
