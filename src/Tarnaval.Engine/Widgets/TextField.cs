/*
 * Edits one line of text: presses and drags place the caret, Insert and Press change the text, and
 * OnDraw paints selection, text and caret. The editor counts places in UTF-16 units while the
 * layout counts code points, so CodePoints and PlaceAt convert between them. OnDraw also settles
 * the scroll that TextLeft reads, so a press is matched against the text as it was last drawn.
 */
using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>One line of text that the player edits, with caret, selection and clipboard. It draws no background.</summary>
public class TextField : Node, ITappable, IDraggable
{
    static readonly Color SelectionColor = new(.12f, .71f, .67f, .45f);

    readonly TextEditor editor = new();
    (string Text, float FontSize, TextLayout Layout)? laid;
    /// <summary>
    /// Shift of the text along the line, 0 or negative; OnDraw recomputes it from the caret's
    /// place.
    /// </summary>
    float scroll;
    /// <summary>
    /// The World.Time of the last edit, key or focus, from which the caret's blinking is counted.
    /// </summary>
    double lastEdit;

    public TextField()
    {
        Solid = true;
        Placeholder = Add(new Label { TextAlign = TextAlign.Start, Color = Color.Black, Alpha = .45f });
    }

    public string Text
    {
        get => editor.Text;
        // Selecting everything first makes the insertion replace the old text, and going through
        // Insert keeps the placeholder in step.
        set
        {
            editor.SelectAll();
            Insert(value);
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public int MaxLength { get => editor.MaxLength; set => editor.MaxLength = value; }

    public float FontSize { get; set; } = 24;

    public Color Color { get; set; } = Color.Black;

    /// <summary>The room between the text and the field's left and right edges.</summary>
    public float Padding { get; set => Placeholder.Margin(field = value, 0); }

    /// <summary>Runs on the enter key.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => World.Input.Focused == this;

    /// <summary>
    /// Kept until the text or the font size differs from what it was made for, so repeated reads in
    /// a frame cost only the comparison.
    /// </summary>
    TextLayout Layout
    {
        get
        {
            if (laid?.Text != Text || laid?.FontSize != FontSize)
                laid = (Text, FontSize, new TextLayout(Text, FontSize));
            return laid.Value.Layout;
        }
    }

    float Room => LaidExtent.X - 2 * Padding;

    /// <summary>Where the text's left edge is.</summary>
    float TextLeft => -Room / 2 + scroll + (World.RightToLeft ? Math.Max(0, Room - Layout.Size.X) : 0);

    public void Focus() => (World.Input.Focused, lastEdit) = (this, World.Time);

    bool IDraggable.CanDrag => HasFocus;

    void ITappable.Tap(Vector2 point) { }

    /// <summary>
    /// Acts on the press, not the release: focus has to be there before CanDrag allows a drag, and
    /// the drag then extends the selection from the place set here.
    /// </summary>
    void ITappable.SetPressed(bool pressed, Vector2 point)
    {
        if (!pressed)
            return;
        Focus();
        editor.MoveTo(PlaceAt(point), extend: false);
    }

    void IDraggable.Drag(Vector2 point, Vector2 delta) => editor.MoveTo(PlaceAt(point), extend: true);

    internal void Insert(string text)
    {
        editor.Insert(text);
        Edited();
    }

    internal void Press(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Enter: Submitted?.Invoke(); break;
            case Key.Backspace or Key.Delete: editor.Erase(forward: key == Key.Delete); break;
            // Compares two truths: in left-to-right text Left gives true == false, a step back; in
            // right-to-left text it gives true == true, a step forward.
            case Key.Left or Key.Right: editor.Step(forward: key == Key.Left == Layout.RightToLeft, shift); break;
            case Key.Home or Key.End: editor.MoveTo(key == Key.Home ? 0 : Text.Length, shift); break;
            case Key.SelectAll: editor.SelectAll(); break;
            case Key.Paste: editor.Insert(World.Input.Clipboard.Text); break;
            // Without a selection the case does not match, so the clipboard keeps what it had.
            case Key.Copy or Key.Cut when editor.Selected != "":
                World.Input.Clipboard.Text = editor.Selected;
                if (key == Key.Cut)
                    editor.Insert("");
                break;
        }

        // Runs for caret moves too, so that the caret stays visible while it travels.
        Edited();
    }

    protected override void OnDraw(Painter painter)
    {
        var (layout, height) = (Layout, FontSize * TextLayout.LinePitch);
        var caret = layout.CaretX(CodePoints(editor.Caret));
        // The inner clamp keeps the caret in the room, the outer one leaves no gap at either end.
        // With room 200, text 300 and caret 250, a scroll of 0 becomes -50, which puts the caret
        // at 200. Math.Max keeps the inner bounds in order when the padding exceeds the width, as
        // Math.Clamp throws otherwise.
        scroll = layout.Size.X <= Room ? 0 : Math.Clamp(Math.Clamp(scroll, -caret, Math.Max(0, Room) - caret), Room - layout.Size.X, 0);
        painter.Canvas.Save();
        // The 4 extra units keep the caret whole at the edges, where it reaches 1 unit past the
        // text.
        painter.Clip(new(Room + 4, LaidExtent.Y));
        if (HasFocus && editor.Caret != editor.Mark)
        {
            foreach (var (left, right) in layout.Covered(CodePoints(editor.Selection.Start), CodePoints(editor.Selection.End)))
                painter.Fill(new Rect(new(TextLeft + left, -height / 2), new(right - left, height)), SelectionColor);
        }

        if (Text != "")
        {
            using var paint = new SKPaint { IsAntialias = true, Color = (Color with { A = painter.State.Alpha }).ToSkia() };
            painter.Enter(new Rect(new(TextLeft, -height / 2), layout.Size), 1);
            layout.Paint(painter.Canvas, 0, paint);
            painter.Canvas.Restore();
        }

        // Shown for the first .6 of each unit of time: 2.3 after the last edit it is visible, 2.7
        // after it is not.
        if (HasFocus && (World.Time - lastEdit) % 1 < .6)
            painter.Fill(new Rect(new(TextLeft + caret - 1, -height / 2), new(2, height)), Color);
        painter.Canvas.Restore();
    }

    void Edited() => (Placeholder.Active, lastEdit) = (Text == "", World.Time);

    /// <summary>
    /// A surrogate pair has one low half, so leaving those out counts each pair once: place 3 in
    /// "a😀b" gives 2.
    /// </summary>
    int CodePoints(int place) => place - Text.AsSpan(0, place).CountLowSurrogates();

    /// <summary>
    /// The way back from code points: 2 stops into "a😀b" add up to 1 + 2 = 3 units, so the caret
    /// cannot land inside a pair.
    /// </summary>
    int PlaceAt(Vector2 point) => Text.EnumerateRunes().Take(Layout.StopNear(FromCanvas(point).X - TextLeft)).Sum(rune => rune.Utf16SequenceLength);
}

file static class Surrogates
{
    public static int CountLowSurrogates(this ReadOnlySpan<char> text)
    {
        var count = 0;
        foreach (var unit in text)
            count += char.IsLowSurrogate(unit) ? 1 : 0;
        return count;
    }
}
