namespace Tarnaval.Game.Village;

/// <summary>What the server says of one building, read from its positional array.</summary>
public readonly struct BadgeEntry(Json entry)
{
    /// <summary>See <see cref="BBadge.clik"/>.</summary>
    public int State => entry[0].Int;

    public bool Red => entry[1].Int == 1;

    /// <summary>Above 0 once a farm or a sawmill is built.</summary>
    public Json Level => entry[2];

    /// <summary>[1 when shown, item index, text].</summary>
    public Json Information => entry[3];

    /// <inheritdoc cref="Information"/>
    public Json Collect => entry[4];

    public string LockedMessage => entry[5][1].Text;

    public bool IsLockedAt(int stage) => entry[5].Count > 0 && stage < entry[5][0].Int;
}
