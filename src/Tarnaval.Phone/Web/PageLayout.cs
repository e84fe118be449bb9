/*
 * Walks a document once and builds its widgets. Build starts Contents with the look that the body
 * inherits; Contents gathers text into lines and passes other elements to Widget, which calls
 * Contents again for containers. Place then puts each widget into the column, a row of buttons or
 * Fixed. The node budget and the list of fields are shared by the whole walk and never reset, so a
 * second Build would go on with what the first left. CommitFields relies on that list to write
 * typed text back.
 */
using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using static Tarnaval.Phone.SheetKit;
using Node = Tarnaval.Engine.Node;

namespace Tarnaval.Phone;

/// <summary>
/// Turns a document into widgets the way a reader's view does: one column of headings, text, pictures and fields,
/// with the links and buttons that follow each other side by side.
/// </summary>
/// <param name="pictures">By the text of their "src".</param>
/// <param name="click">Gets the link or button that was tapped.</param>
sealed class PageLayout(IReadOnlyDictionary<string, Sprite?> pictures, Action<IHtmlElement> click)
{
    const int MostNodes = 3000, DeepestNesting = 40, ButtonsInRow = 4;

    static readonly string[] Unseen = ["head", "script", "style", "template", "noscript", "iframe", "svg", "select"];
    static readonly string[] InLine = ["span", "b", "strong", "i", "em", "u", "small", "code", "label", "bdi", "font", "sub", "sup"];

    readonly List<(IHtmlInputElement Input, TextField Field)> fields = [];
    /// <summary>
    /// Counts down over the whole document, for text and unseen elements too.
    /// </summary>
    int nodesLeft = MostNodes;

    /// <summary>What stays in place while the page scrolls.</summary>
    public Node Fixed { get; } = new();

    /// <summary>Changes whenever what would be drawn does.</summary>
    public static int Fingerprint(INode node, int depth = 0) => depth > DeepestNesting ? 0 : node.ChildNodes.Aggregate(
        node is IElement element ? element.Attributes.Aggregate(1, (hash, attribute) => HashCode.Combine(hash, attribute.Name, attribute.Value)) : 0,
        (hash, child) => HashCode.Combine(hash, child, (child as IText)?.Data, Fingerprint(child, depth + 1)));

    /// <summary>
    /// The parent's style is applied first, so that the body's own overrides it.
    /// </summary>
    public Node Build(IElement body) => Contents(body, new Look(20, Ink, TextAlign.Start, 0).Of(body.ParentElement ?? body).Of(body)).Margin(32, 24);

    /// <summary>Puts what the player has typed into the document.</summary>
    public void CommitFields() => fields.ForEach(pair => pair.Input.Value = pair.Field.Text);

    /// <summary>
    /// Runs of whitespace become one space, and text of nothing else becomes "". Non-breaking
    /// spaces are kept.
    /// </summary>
    static string Tidy(string text) => string.Join(' ', text.Split([' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    static Label Words(string text, Look look) =>
        new(text) { FontSize = look.Size, Color = look.Color, TextAlign = look.Align, Wraps = true, FitsHeight = true };

    static Stack Snug(Stack stack) => stack.Set(s => (s.FitsContent, s.Gap, s.Gather) = (true, 12, 0));

    Stack Contents(IElement parent, Look look)
    {
        var (column, line) = (Snug(Column()), new StringBuilder());
        // The row that the next button may join; null once something else has entered the column.
        Stack? buttons = null;
        Walk(parent, look.Depth);
        // Text after the last element is still waiting in the line.
        EndLine();
        return column;

        // Elements in InLine are walked in place, so their text joins the current line and takes
        // the look of the block around them, not a style of their own. The filter is lazy: a
        // node's descendants use up the budget before its next sibling is counted. Depth is 0 only
        // directly under the body, so just the body's last child is exempt from the budget.
        void Walk(INode container, int depth)
        {
            // A page that is too long keeps its very end, which is where a way back gets added.
            foreach (var node in container.ChildNodes
                .Where(child => depth < DeepestNesting && (nodesLeft-- > 0 || (depth == 0 && child == container.LastChild))))
            {
                if (node is IText text)
                    line.Append(text.Data);
                else if (node is not IHtmlElement element || Unseen.Contains(element.LocalName) || new InlineStyle(element).Hidden)
                    continue;
                else if (InLine.Contains(element.LocalName))
                    Walk(element, depth + 1);
                else
                    Place(element, Widget(element, look.Of(element) with { Depth = depth + 1 }));
            }
        }

        void Place(IElement element, Node? widget)
        {
            // Comes before the null check, so that text stays above the element that follows it,
            // and a widget of null, as for a line break, still ends the line.
            EndLine();
            if (widget == null)
                return;
            if (element.Id is { Length: > 0 } id)
                widget.Name = id;
            if (new InlineStyle(element) is var style && style["position"] == "fixed")
            {
                // Corners count upwards from the bottom left, and so do offsets: "right: 10px;
                // bottom: 20px" gives corner (1, 0) and offset (-10, 20). Without any side it is
                // the top left.
                var corner = new Vector2(style["right"] == "" ? 0 : 1, style["bottom"] == "" ? 1 : 0);
                var offset = new Vector2(style.Pixels("left") ?? -style.Pixels("right") ?? 0, style.Pixels("bottom") ?? -style.Pixels("top") ?? 0);
                Fixed.Add(widget.At(corner, offset.X, offset.Y));
            }
            else if (widget is Button)
            {
                // A fifth button opens a new row, which takes its height from its first button.
                buttons = buttons is { Children.Count: < ButtonsInRow } ? buttons : column.Add(Row().Height(widget.Size.Y).Set(row => row.Gap = 12));
                buttons.Add(widget.Width(0));
            }
            else if (widget.Measure(World.ReferenceSize.X).Y >= 1)
            {
                // An element less than one unit high, such as an empty div, never gets here, so it
                // leaves no gap and does not break up a row of buttons.
                column.Add(widget);
                buttons = null;
            }
        }

        void EndLine()
        {
            // Whitespace between two buttons tidies to nothing, which keeps their row open.
            if (Tidy(line.ToString()) is { Length: > 0 } text)
            {
                column.Add(Words(text, look));
                buttons = null;
            }

            line.Clear();
        }
    }

    /// <summary>
    /// The order of the cases matters: hidden inputs and buttons must be caught before the general
    /// input, and the ground colour is tried only for elements that no earlier case took. Null adds
    /// no widget but still ends the line of text.
    /// </summary>
    Node? Widget(IHtmlElement element, Look look) => element switch
    {
        IHtmlBreakRowElement or IHtmlInputElement { Type: "hidden" } => null,
        IHtmlHrElement => Divider(),
        IHtmlImageElement => Image(element),
        IHtmlInputElement { Type: "submit" or "button" } input => Control(input, input.Value),
        IHtmlInputElement input => Field(input),
        IHtmlAnchorElement or IHtmlButtonElement => Control(element, Tidy(element.TextContent)),
        IHtmlListItemElement => new Block(Contents(element, look).Margin(24, 0, 0, 0).Mirrored())
            .Holding(new Box(Accent, 4).Size(8).At(Align.TopLeft, 4, -look.Size / 2).Mirrored()),
        IHtmlTableRowElement row => Contents(row, look).Children.ToList() is { Count: > 0 } cells ? new Columns(cells) : null,
        _ when new InlineStyle(element).Background is { } ground => new Block(Contents(element, look).Margin(24, 16), ground, 16),
        _ => Contents(element, look),
    };

    /// <summary>
    /// A picture that is missing from the dictionary, or null in it, is left out. A height of "600"
    /// is cut to 480, and one that is no whole number, such as "50%", gives way to the sprite's
    /// own.
    /// </summary>
    Picture? Image(IElement element) => pictures.GetValueOrDefault(element.GetAttribute("src") ?? "") is not { } sprite
        ? null
        : new Picture(sprite).Height(Math.Clamp(int.TryParse(element.GetAttribute("height"), out var height) ? height : sprite.Size.Y, 1, 480));

    Node Field(IHtmlInputElement input)
    {
        // Typed text stays in the widget until CommitFields copies it to the input, so that must
        // run before anything reads the document's values.
        fields.Add((input, new TextField { MaxLength = 200, Text = input.Value, Placeholder = { Text = input.Placeholder ?? "" } }));
        return Input(fields[^1].Field);
    }

    Button Control(IHtmlElement element, string caption)
    {
        var style = new InlineStyle(element);
        // A link without a ground of its own looks pale with accented text; anything else is
        // filled, with light text.
        var (ground, color) = element is IHtmlAnchorElement && style.Background == null ? (Mist, Accent) : (style.Background ?? Accent, Paper);
        var label = new Label(caption) { FontSize = Math.Clamp(style.Pixels("font-size") ?? 20, 16, 40), Color = style.Color ?? color, Wraps = true };
        // Measured on a label that does not wrap. Only fixed buttons keep this width, since Place
        // replaces it for those in a row.
        var width = new Label(caption) { FontSize = label.FontSize, FitsWidth = true }.Measure(World.ReferenceSize.X / 2).X + 40;
        Node face = element.QuerySelector("img") is { } image && Image(image) is { } picture ? Row(picture.Size(48), label) : label;
        var button = new Button(() => click(element), new Box(ground, 12), face.Margin(12, 2)) { Interactable = !element.HasAttribute("disabled") };
        // Small padding makes a compact button: font size 20 with "4px" gives 20 * 1.5 + 2 * 4 =
        // 38. With no padding, 10 or more, or several values, it is 56 high.
        return button.Size(width, style.Pixels("padding") is { } padding and < 10 ? label.FontSize * 1.5f + 2 * padding : 56);
    }

    /// <summary>What text inherits from the elements around it.</summary>
    sealed record Look(float Size, Color Color, TextAlign Align, int Depth)
    {
        /// <summary>
        /// The element's own font size comes before its heading's, and that before the inherited
        /// one. "text-align" outranks "dir"; another value, such as "justify", keeps the inherited
        /// side even when "dir" is set.
        /// </summary>
        public Look Of(IElement element)
        {
            var style = new InlineStyle(element);
            return this with
            {
                Size = Math.Clamp(style.Pixels("font-size") ?? element.LocalName switch { "h1" => 36, "h2" => 28, "h3" or "h4" => 24, _ => Size }, 16, 64),
                Color = style.Color ?? Color,
                Align = (style["text-align"], element.GetAttribute("dir")) switch
                {
                    ("center", _) => TextAlign.Centre,
                    ("right", _) or ("", "rtl") => TextAlign.Right,
                    ("left", _) or ("", "ltr") => TextAlign.Left,
                    _ => Align,
                },
            };
        }
    }

    /// <summary>A row of a table: equal cells, as high as the highest.</summary>
    sealed class Columns : Stack
    {
        public Columns(List<Node> cells) : base(Axis.Horizontal) => this.Holding(cells).Gap = 16;

        /// <summary>
        /// Three cells in 576 units get (576 + 16) / 3 - 16, about 181.3 each, which with two gaps
        /// fills the row again. Widget makes no row without cells, on which Max would throw.
        /// </summary>
        protected override Vector2 ContentSize(float width) => new(0, Children.Max(cell => cell.Measure((width + Gap) / Children.Count - Gap).Y));
    }
}
