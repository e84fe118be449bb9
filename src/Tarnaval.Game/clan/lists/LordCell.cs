namespace Tarnaval.Game.Clan;

/// <summary>What the cells of every list have in common: a place, a face, a name and a number, on gold for the player's own.</summary>
/// <param name="numberPicture">What the number is a count of.</param>
public abstract class LordCell<TData>(string numberPicture = "icons/power") : ListCell<TData>
{
    Picture bg = null!, medal = null!;
    Badge place = null!;
    Label name = null!;
    Amount number = null!;

    public bool Highlighted { get; private set; }

    protected Picture Avatar { get; private set; } = null!;

    /// <summary>The rank badge.</summary>
    protected Node RankingtBg { get; private set; } = null!;

    /// <summary>The row, for what a kind of cell adds at its end.</summary>
    protected Stack Row { get; private set; } = null!;

    protected void Draw(string rank, Sprite? avatar, string title, string amount, bool own)
    {
        (place.Text, Avatar.Sprite, name.Text, number.Number.Text, Highlighted) = (rank, avatar, title, amount, own);
        bg.Sprite = Sprites.Get(own ? "kit/row-gold" : "kit/row");
        medal.Sprite = rank is "1" or "2" or "3" ? Sprites.Get("icons/medal-" + rank) : null;
        place.Active = medal.Sprite == null;
    }

    /// <summary>For a row that stands for the entries left out.</summary>
    protected void ShowNumber(bool shown) => number.Active = shown;

    protected override Node Build() => bg = Kit.ListRow(Row = Kit.Row(
        RankingtBg = new Node(place = new Badge(48), medal = new Picture()).Size(52),
        Avatar = new Picture().Size(56),
        name = Kit.Verbatim().Ink().AtStart(),
        number = new Amount(numberPicture).InInk()));
}
