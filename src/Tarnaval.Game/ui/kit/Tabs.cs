namespace Tarnaval.Game.Ui;

/// <summary>One of a row of <see cref="Tabs"/>.</summary>
public sealed class Tab : Button
{
    readonly Picture plate;
    readonly Label caption;

    /// <param name="caption">Its Persian text.</param>
    /// <param name="open">Shows its page. The tab is named after this method, unless it is given another name.</param>
    /// <param name="picture">A key of the gallery, for a small picture before the caption.</param>
    public Tab(string caption, Action open, string? picture = null) : base(open)
    {
        Name = open.Method.Name;
        plate = Face.Add(new Picture());
        var row = Face.Add(Kit.Row().Gap(4).Margin(12, 6));
        if (picture != null)
            row.Add(Kit.Picture(picture).Size(36));
        this.caption = row.Add(Kit.Text(caption));
        Red = Add(Kit.RedDot());
        Selected = false;
    }

    public Node Red { get; }

    public bool Selected
    {
        get;
        set => (field, plate.Sprite, caption.Color) = (value, Sprites.Get(value ? "kit/tab-on" : "kit/tab-off"), value ? Color.White : Theme.Parchment);
    }
}

/// <summary>A row of tabs of which one is lit. A tap only calls the tab's action; the screen calls <see cref="Select"/> when the page shows.</summary>
public sealed class Tabs : Stack
{
    readonly Tab[] tabs;

    public Tabs(params Tab[] tabs) : base(Axis.Horizontal, tabs)
    {
        (this.tabs, Size) = (tabs, new(0, 56));
        Select(0);
    }

    public Tab this[int index] => tabs[index];

    public void Select(int index)
    {
        foreach (var (position, tab) in tabs.Index())
            tab.Selected = position == index;
    }
}
