using System.Text;
using SkiaSharp;
using Topten.RichTextKit;
using Topten.RichTextKit.Utils;

namespace Tarnaval.Engine;

/// <summary>A text that has been shaped, ordered and broken into lines. Its coordinates run from the top left, y downward.</summary>
sealed class TextLayout
{
    /// <summary>The distance between lines, in font sizes. It is our own because the Persian fonts differ wildly in theirs.</summary>
    public const float LinePitch = 1.36f;

    const float Baseline = .98f;

    /// <summary>U+202C, which ends an embedding.</summary>
    const string PopDirection = "\u202C";

    /// <summary>
    /// How many shaped texts are kept for the next one who asks: about what the village, the map and a battle show, with what the
    /// village makes ahead for its popups, which come to some 500 by the fifth battle. Each is some 2.7 KB of the managed heap. Each
    /// battle and return to the village then brings some thirty new ones (counts, timers and the loot's line), seen once; twice as
    /// many kept held 1.7 MB more of them after thirty battles, and opened no popup faster.
    /// </summary>
    const int MostKept = 512;

    // The shaper's tables are shared between threads.
    static readonly Lock Shaper = new();

    // A label that fits its text shapes it to measure it and again to draw it, often on another thread.
    static readonly Dictionary<(string, float, float?, int?), LinkedListNode<((string, float, float?, int?) Key, TextLayout Layout)>> Kept = [];
    static readonly LinkedList<((string, float, float?, int?) Key, TextLayout Layout)> KeptByAge = [];

    readonly TextBlock block;
    readonly float fontSize;

    /// <summary>The text's length in code points, without the mark that closes the emoji's embedding.</summary>
    readonly int codePoints;

    /// <param name="text">In logical order.</param>
    /// <param name="fontSize">In the layout's own units.</param>
    /// <param name="maxWidth">Where lines break; null for nowhere.</param>
    /// <param name="maxLines">After so many lines the text ends in an ellipsis.</param>
    public TextLayout(string text, float fontSize, float? maxWidth = null, int? maxLines = null)
    {
        this.fontSize = fontSize;
        codePoints = text.EnumerateRunes().Count();
        RightToLeft = StartsRightToLeft(text);
        lock (Shaper)
        {
            block = new TextBlock
            {
                FontMapper = Fonts.Mapper,
                BaseDirection = RightToLeft ? TextDirection.RTL : TextDirection.LTR,
                Alignment = TextAlignment.Left,
                MaxWidth = maxWidth,
                MaxLines = maxLines,
            };
            AddText(block, text, fontSize);
            block.Layout();
        }

        Lines = [.. block.Lines.Select(Span)];
        Size = new(Lines.Length == 0 ? 0 : Lines.Max(line => line.Width), Math.Max(1, Lines.Length) * fontSize * LinePitch);
    }

    public bool RightToLeft { get; }

    public Vector2 Size { get; }

    public int LineCount => Lines.Length;

    public bool Truncated => block.Truncated;

    (float Left, float Width)[] Lines { get; }

    /// <summary>A layout that is shared, so it must not be changed: the same as a new one, but shaped only once for each text, size and width.</summary>
    public static TextLayout Shared(string text, float fontSize, float? maxWidth = null, int? maxLines = null)
    {
        var key = (text, fontSize, maxWidth, maxLines);
        lock (Kept)
        {
            if (Kept.TryGetValue(key, out var found))
            {
                KeptByAge.Remove(found);
                KeptByAge.AddLast(found);
                return found.Value.Layout;
            }
        }

        var layout = new TextLayout(text, fontSize, maxWidth, maxLines);
        lock (Kept)
        {
            if (Kept.ContainsKey(key))
                return layout;
            Kept[key] = KeptByAge.AddLast((key, layout));
            if (KeptByAge.Count > MostKept)
            {
                Kept.Remove(KeptByAge.First!.Value.Key);
                KeptByAge.RemoveFirst();
            }
        }

        return layout;
    }

    /// <summary>The stretches of code points that are each set in one font, with where they are drawn.</summary>
    public IEnumerable<(int Start, int End, string Family, int Glyphs, float Left)> Runs => Lines.Length == 0 ? [] :
        block.FontRuns.Select(run => (run.Start, run.End, run.Typeface.FamilyName, run.Glyphs.Length, run.XCoord - Lines[0].Left));

    public float CaretX(int stop) => Lines.Length == 0 ? 0 : block.GetCaretInfo(new CaretPosition(stop)).CaretXCoord - Lines[0].Left;

    /// <summary>
    /// The caret stop nearest to a point of the first line. Beside the line the stop is the end that lies on that side, whatever the
    /// direction of the letters there: past the right of "abc سلام" the caret goes after the last letter, not before the Persian word.
    /// </summary>
    public int StopNear(float x)
    {
        if (Lines.Length == 0)
            return 0;
        if (x <= 0 || x >= Lines[0].Width)
            return (x <= 0) == RightToLeft ? codePoints : 0;
        return Math.Max(0, block.HitTest(x + Lines[0].Left, 1).ClosestCodePointIndex);
    }

    /// <summary>The stretches of a one-line text that a range covers; where directions mix there are several.</summary>
    public IEnumerable<(float Left, float Right)> Covered(int from, int to) =>
        from run in block.FontRuns
        let start = Math.Max(@from, run.Start)
        let end = Math.Min(to, run.End)
        where start < end
        let a = run.GetXCoordOfCodePointIndex(start) - Lines[0].Left
        let b = run.GetXCoordOfCodePointIndex(end) - Lines[0].Left
        select (Math.Min(a, b), Math.Max(a, b));

    /// <param name="canvas">Where to paint.</param>
    /// <param name="align">Where the shorter lines stand: 0 left, 0.5 in the middle, 1 right.</param>
    /// <param name="paint">A fill, or a stroke for the outline.</param>
    public void Paint(SKCanvas canvas, float align, SKPaint paint)
    {
        for (var i = 0; i < Lines.Length; i++)
        {
            var line = block.Lines[i];
            var x = (Size.X - Lines[i].Width) * align - Lines[i].Left;
            var y = (i * LinePitch + Baseline) * fontSize - line.YCoord - line.BaseLine;
            foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0))
            {
                // A picture has no outline: drawn twice, once a little low, it would look doubled.
                if (paint.Style != SKPaintStyle.Fill && run.Style.FontFamily == Fonts.EmojiFamily)
                    continue;
                using var font = new SKFont(run.Typeface, fontSize) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(PehMend.Paint(canvas, run, font, x, y, paint), font, run.GlyphPositions.AsSpan());
                using var blob = builder.Build();
                canvas.DrawText(blob, x, y, paint);
            }
        }
    }

    /// <summary>Each emoji sequence goes in a style of its own, so that the colour font shapes it whole into one picture.</summary>
    static void AddText(TextBlock block, string text, float fontSize)
    {
        var plain = new Style { FontSize = fontSize, FontWeight = 700 };
        if (!Fonts.EmojiAvailable || !EmojiRuns.MayHold(text))
        {
            block.AddText(text, plain);
            return;
        }

        var emoji = new Style { FontSize = fontSize, FontWeight = 700, FontFamily = Fonts.EmojiFamily };
        // Handed over as code points, since the layout reads the tags of a flag, beyond U+E0000, wrongly from UTF-16.
        foreach (var (start, length, isEmoji) in EmojiRuns.Split(text, Fonts.HasPicture))
            block.AddText(CodePoints(text.AsSpan(start, length)), isEmoji ? emoji : plain);
        // Without an embedding anywhere in the text, the ordering takes the joiners and tags inside a sequence for left-to-right letters,
        // and a family in a Persian line falls apart into runs of its own. A closing mark with nothing to close changes no order.
        block.AddText(PopDirection, plain);
    }

    static Slice<int> CodePoints(ReadOnlySpan<char> text)
    {
        var points = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
            points.Add(rune.Value);
        return new Slice<int>([.. points]);
    }

    static (float Left, float Width) Span(TextLine line)
    {
        var runs = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
        if (runs.Count == 0)
            return default;
        var left = runs.Min(run => run.XCoord);
        return (left, runs.Max(run => run.XCoord + run.Width) - left);
    }

    static bool IsArabicScript(char c) => c is (>= '\u0600' and <= '\u08FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>The first letter or direction mark decides.</summary>
    static bool StartsRightToLeft(string text) =>
        text.EnumerateRunes().FirstOrDefault(rune => Rune.IsLetter(rune) || rune.Value is 0x200E or 0x200F) is { IsBmp: true, Value: var first }
        && (first is 0x200F or (>= 0x590 and <= 0x5FF) || IsArabicScript((char)first));
}
