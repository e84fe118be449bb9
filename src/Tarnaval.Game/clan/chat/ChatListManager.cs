/*
 * Lists chat messages of unequal height while keeping rows only for those in view. Append measures
 * each message with the hidden gauge and stores its top and height, then OnScrolled compares these
 * with the visible span. Rows that leave it go to a stack of spares, from which OnGetItemByIndex
 * takes before it creates new ones.
 */
namespace Tarnaval.Game.Clan;

/// <summary>The messages of the open room, oldest first. Each is as high as its text, and only those in view have a row.</summary>
public sealed class ChatListManager : ScrollView
{
    const float Gap = 8, Lane = 14;

    readonly List<(ChatItemData Data, float Top, float Height)> messages = [];
    /// <summary>
    /// Keyed by index in messages. Messages are only added at the end or cleared together, so an
    /// index keeps its message while its row is out.
    /// </summary>
    readonly Dictionary<int, ChatItem> rowsInView = [];
    readonly Stack<ChatItem> spareRows = [];

    /// <summary>A row that is never shown; it measures the messages.</summary>
    readonly ChatItem gauge;

    readonly float rowWidth;

    public ChatListManager(float width) : base(new Node().Height(1))
    {
        rowWidth = width - Lane;
        gauge = Add(new ChatItem().Hidden());
        Thumb = Kit.Picture("kit/scroll-thumb");
        Content.Margin(0, 0, Lane, 0).Mirrored();
    }

    public IEnumerable<ChatItemData> ChatItemDataList => messages.Select(message => message.Data);

    float Length => messages.Count == 0 ? 0 : messages[^1].Top + messages[^1].Height + Gap;

    /// <summary>Adds messages at the end, without moving the view.</summary>
    public void Append(IEnumerable<ChatItemData> newer)
    {
        // Length is read before the message is added, so it is the new top. Heights of 80 and 100
        // give tops of 0 and 88, and then a length of 196.
        foreach (var data in newer)
            messages.Add((data, Length, gauge.HeightOf(data, rowWidth)));
        Content.Height(Math.Max(1, Length));
        OnScrolled();
    }

    public void Empty()
    {
        messages.Clear();
        // Appending nothing shrinks the content to 1 and runs OnScrolled, which retires the rows
        // because no index is below the count any more.
        Append([]);
    }

    protected override void OnScrolled()
    {
        var (top, bottom) = (Offset, Offset + Extent.Y);
        bool InView(int index) => index < messages.Count && messages[index].Top <= bottom && messages[index].Top + messages[index].Height >= top;

        foreach (var (index, row) in rowsInView)
        {
            // Retiring comes before filling so that the freed rows can be used at once. A
            // Dictionary allows Remove during its own enumeration.
            if (!InView(index) && rowsInView.Remove(index))
                spareRows.Push(row.Hidden());
        }

        for (var index = 0; index < messages.Count; index++)
        {
            if (InView(index) && !rowsInView.ContainsKey(index))
                rowsInView[index] = OnGetItemByIndex(index);
        }
    }

    ChatItem OnGetItemByIndex(int index)
    {
        var (data, top, height) = messages[index];
        var row = spareRows.TryPop(out var spare) ? spare : Content.Add(new ChatItem());
        row.Height(height).At(Align.Top, 0, -top).SetItemData(data);
        row.Active = true;
        return row;
    }
}
