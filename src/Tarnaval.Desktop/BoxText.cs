using System.Text.RegularExpressions;
using Tarnaval.Game.Core;

namespace Tarnaval.Desktop;

/// <summary>
/// Lays a reason out as plain lines that every message box draws right. A box takes each line's direction from its first letter, so
/// a path, an option or a size, whose slashes and hyphens would jump to the wrong ends amid Persian words, stands on a line of its own,
/// and no Persian line begins with a Latin word. SDL's own box never wraps, so long lines are broken here.
/// </summary>
public static partial class BoxText
{
    /// <summary>The longest line, in characters. In the font of SDL's own box that is about 530 pixels, well within a 1024×768 screen.</summary>
    public const int Width = 60;

    /// <summary>What stays on the line before it when it comes first on a line: what closes a sentence, a clause or a quotation.</summary>
    const string Closing = ".,:;!?،؛\"')"; // not shown

    /// <param name="format">The reason, whose placeholders of <see cref="Apart"/> values each get a line of their own.</param>
    public static string Lay(string format, object?[] values, int width = Width)
    {
        var lines = new List<string>();
        var at = 0;
        foreach (Match placeholder in Placeholder().Matches(format))
        {
            if (values.ElementAtOrDefault(placeholder.Groups[1].Value[0] - '0') is not Apart apart)
                continue;
            Add(lines, Placeholders.Fill(format[at..placeholder.Index], values), width);
            lines.AddRange(Break(apart.Text.ReplaceLineEndings(" ").Trim(), width, keepLeftToRightOff: false));
            at = placeholder.Index + placeholder.Length;
        }

        Add(lines, Placeholders.Fill(format[at..], values), width);
        return string.Join('\n', lines);
    }

    /// <summary>Adds a run of the reason's own words, whose first closing marks end the line before it.</summary>
    static void Add(List<string> lines, string run, int width)
    {
        run = run.ReplaceLineEndings(" ").Trim();
        var closing = run.TakeWhile(Closing.Contains).Count();
        if (closing > 0 && lines.Count > 0)
            (lines[^1], run) = (lines[^1] + run[..closing], run[closing..].TrimStart());
        if (run != "")
            lines.AddRange(Break(run, width, keepLeftToRightOff: run.Any(Arabic)));
    }

    /// <summary>
    /// Breaks at spaces, and a word longer than a line after its slashes, or anywhere when it has none.
    /// </summary>
    /// <param name="keepLeftToRightOff">Whether no line after the first may begin with a word that reads from the left.</param>
    public static IEnumerable<string> Break(string text, int width, bool keepLeftToRightOff)
    {
        var line = new List<string>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = Pieces(word, width).ToList();
            if (line.Count == 0 || Length(line) + 1 + pieces[0].Length <= width)
            {
                line.Add(pieces[0]);
            }
            else
            {
                // Words move down with the one that would begin the next line, so long as they still fit on it.
                List<string> next = [pieces[0]];
                while (keepLeftToRightOff && ReadsFromTheLeft(next[0]) && line.Count > 1 && line[^1].Length + 1 + Length(next) <= width)
                {
                    next.Insert(0, line[^1]);
                    line.RemoveAt(line.Count - 1);
                }

                yield return string.Join(' ', line);
                line = next;
            }

            // The rest of a word that was cut begins lines of its own, since a space between its pieces would change it.
            foreach (var piece in pieces.Skip(1))
            {
                yield return string.Join(' ', line);
                line = [piece];
            }
        }

        if (line.Count > 0)
            yield return string.Join(' ', line);
    }

    static int Length(IEnumerable<string> words) => words.Sum(word => word.Length + 1) - 1;

    /// <summary>A word as a line holds it: one longer than a line is cut after the last slash that fits, or at the line's end.</summary>
    static IEnumerable<string> Pieces(string word, int width)
    {
        while (word.Length > width)
        {
            var cut = word.LastIndexOfAny(['/', '\\'], width - 1) + 1;
            if (cut == 0)
                cut = width;
            yield return word[..cut];
            word = word[cut..];
        }

        yield return word;
    }

    /// <summary>Whether the first letter of a word is one that reads from the left.</summary>
    static bool ReadsFromTheLeft(string word) => word.FirstOrDefault(char.IsLetter) is var letter and not '\0' && !Arabic(letter);

    static bool Arabic(char letter) =>
        letter is (>= '\u0600' and <= '\u06FF') or (>= '\u0750' and <= '\u077F') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF');

    [GeneratedRegex(@"\{([0-9])\}")]
    private static partial Regex Placeholder();
}
