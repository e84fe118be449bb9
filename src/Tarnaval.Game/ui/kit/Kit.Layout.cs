namespace Tarnaval.Game.Ui;

// Rows start on the side that the language reads from. What has no size shares the room that is left.
public static partial class Kit
{
    public static Stack Row(params ReadOnlySpan<Node> children) => new(Axis.Horizontal, children);

    public static Stack Column(params ReadOnlySpan<Node> children) => new(Axis.Vertical, children);

    /// <inheritdoc cref="Engine.Grid"/>
    public static Grid Grid(int columns, float rowHeight, params IEnumerable<Node> cells) => new Grid(columns, rowHeight).Holding(cells);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Node Spacer() => new();

    /// <summary>Scrolls a column or row that fits its content, or a grid with a row height.</summary>
    public static ScrollView Scroll(Node content, Axis axis = Axis.Vertical) => WithThumb(new ScrollView(content, axis), axis);

    /// <inheritdoc cref="RecyclingList{TRow}"/>
    public static RecyclingList<TRow> List<TRow>(float rowHeight, Func<TRow> makeRow, Action<TRow, int> fillRow) where TRow : Node =>
        WithThumb(new RecyclingList<TRow>(rowHeight, makeRow, fillRow), Axis.Vertical);

    /// <summary>The two canvases that the popup factory looks for, for a scene that has nothing else on them.</summary>
    public static Node PopupCanvases() => new(new Node().Named(SceneNames.OverlayCanvas), new Node().Named(SceneNames.TopCanvas));

    static T WithThumb<T>(T view, Axis axis) where T : ScrollView
    {
        const float Lane = 14;
        view.Thumb = Picture("kit/scroll-thumb");
        view.Content.Margin = axis == Axis.Horizontal ? new(0, 0, 0, Lane) : view.World.RightToLeft ? new(Lane, 0, 0, 0) : new(0, 0, Lane, 0);
        return view;
    }

    extension(Stack stack)
    {
        public Stack Gap(float gap) => stack.Set(s => s.Gap = gap);

        /// <summary>Keeps children that leave room over at the start, not in the middle.</summary>
        public Stack FromStart() => stack.Set(s => s.Gather = 0);

        /// <summary>As long as its children together.</summary>
        public Stack Snug() => stack.Set(s => s.FitsContent = true);

        public Stack LeftToRight() => stack.Set(s => s.AlwaysLeftToRight = true);
    }
}
