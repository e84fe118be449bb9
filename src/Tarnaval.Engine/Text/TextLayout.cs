using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tarnaval.Engine;

/// <summary>A text that has been shaped, ordered and broken into lines. Its coordinates run from the top left, y downward.</summary>
sealed class TextLayout
{
    /// <summary>The distance between lines, in font sizes. It is our own because the Persian fonts differ wildly in theirs.</summary>
    public const float LinePitch = 1.36f;

    const float Baseline = .98f;

    // The shaper's tables are shared between threads.
    static readonly Lock Shaper = new();

    readonly TextBlock block;
    readonly float fontSize;

    /// <param name="text">In logical order.</param>
    /// <param name="fontSize">In the layout's own units.</param>
    /// <param name="maxWidth">Where lines break; null for nowhere.</param>
    /// <param name="maxLines">After so many lines the text ends in an ellipsis.</param>
    public TextLayout(string text, float fontSize, float? maxWidth = null, int? maxLines = null)
    {
        this.fontSize = fontSize;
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
            block.AddText(text, new Style { FontSize = fontSize, FontWeight = 700 });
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

    public float CaretX(int stop) => Lines.Length == 0 ? 0 : block.GetCaretInfo(new CaretPosition(stop)).CaretXCoord - Lines[0].Left;

    public int StopNear(float x) => Lines.Length == 0 ? 0 : Math.Max(0, block.HitTest(x + Lines[0].Left, 1).ClosestCodePointIndex);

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
                using var font = new SKFont(run.Typeface, fontSize) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(PehMend.Paint(canvas, run, font, x, y, paint), font, run.GlyphPositions.AsSpan());
                using var blob = builder.Build();
                canvas.DrawText(blob, x, y, paint);
            }
        }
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
