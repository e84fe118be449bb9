namespace Tarnaval.Game.Clan;

/// <summary>One message of a chat room.</summary>
/// <param name="uid">The author's user id, or <see cref="Administrator"/> or <see cref="Notice"/>.</param>
/// <param name="nam">The author's name.</param>
/// <param name="pow">The author's power.</param>
/// <param name="mess">The message.</param>
/// <param name="time">When it was sent, as it is shown.</param>
/// <param name="stamp">Tells it from every other message.</param>
/// <param name="ava">The author's avatar.</param>
public sealed record ChatItemData(int uid, string nam, string pow, string mess, string time, int stamp, int ava)
{
    public const int Administrator = -2, Notice = -1;

    public ChatItemData(Json row) : this(row[0].Int, row[1].Text, row[2].Text, row[3].Text, row[4].Text, row[5].Int, row[6].Int) { }
}
