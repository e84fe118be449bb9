namespace Tarnaval.Game.Village;

/// <summary>Where one of the three event chests stands: its row of the table "heven", and the player's counter.</summary>
public readonly record struct EventChest(Json Row, int Count)
{
    public string Title => Row[0].Text;

    /// <summary>The count that opens it.</summary>
    public int Goal => Row[1].Int;

    /// <summary>The reward box, which goes back to the server as it came.</summary>
    public Json Box => Row[3];

    public bool Ready => Goal > 0 && Count >= Goal;

    public static EventChest Of(int num) => new(QuorPrefs.GC["sgc"]["heven"][QuorPrefs.GetInt($"e{num}")], QuorPrefs.GetInt($"e{num}c"));
}

/// <summary>One of the village's event chests, which fills as the player does what it asks for.</summary>
/// <param name="num">Its event number, from 1.</param>
/// <param name="look">A picture of "chests/".</param>
public sealed class Event1(int num, string look) : View
{
    Node CollectAnim = null!;
    Picture chest = null!;
    Label Title = null!;
    Bar Bar = null!;
    EventChest shown;

    public void Collect()
    {
        CollectAnim.Active = false;
        GamesManager.instance?.EventCollect(num);
    }

    protected override void OnStart() => Every(.3f, Refresh);

    protected override Node Build()
    {
        (Name, Size) = ($"EventChest{num}", new(108, 112));
        return new Button(Collect, Kit.Picture("village/plaque").Margin(0, 24, 0, 0).Holding(
            CollectAnim = new Node(Kit.Rays(128).At(0, 36), Kit.RedDot().Set(dot => dot.Active = true)).Hidden(),
            chest = new Picture().Size(76, 66).At(Align.Top, 0, 28),
            Title = Kit.Text(size: 16).Height(24).At(Align.Bottom, 0, 32),
            Bar = new Bar("gold").Size(88, 22).At(Align.Bottom, 0, 11).Set(bar => bar.Label.FontSize = 16)));
    }

    void Refresh()
    {
        var now = EventChest.Of(num);
        CollectAnim.Active = now.Ready && ItemBoxPopup.instance == null;
        if (now == shown)
            return;
        (shown, Title.Text, chest.Sprite) = (now, now.Title, Sprites.Get($"chests/{look}{(now.Ready ? "-open" : "")}"));
        Bar.Show(Math.Min(now.Count, now.Goal), now.Goal);
        chest.Pop();
    }
}
