namespace Tarnaval.Desktop;

/// <summary>
/// Lays a text out for a box that draws each line's characters one after another from the left, with no shaping and no ordering of
/// its own, as the box that SDL draws itself does. Each line comes back in the order in which it is seen: the Persian letters in their
/// joined forms, and the right-to-left runs reversed by the bidirectional rules, for a line of one direction with no embeddings.
/// A line's direction is that of its first letter, as the box takes it to align the line.
/// </summary>
public static class DisplayOrder
{
    /// <summary>
    /// Each line of a text in the order in which it is seen, those that read from the right put against the right edge of the widest
    /// line by spaces before them: that box puts every line against the left edge, and its fonts give each character one width.
    /// </summary>
    public static string Of(string text)
    {
        var lines = text.Split('\n').Select(line => (Seen: Line(line), Right: FromTheRight(line))).ToList();
        var width = lines.Max(line => line.Seen.Length);
        return string.Join('\n', lines.Select(line => line.Right ? line.Seen.PadLeft(width) : line.Seen));
    }

    /// <summary>A line in the order in which it is seen, shaped.</summary>
    public static string Line(string line) => Order(Shape(line));

    // Shaping

    enum Joining { None, Right, Dual, Causing }

    /// <summary>
    /// Each Arabic letter that Persian uses, with its isolated form in the presentation forms. A letter's final, initial and medial forms
    /// follow its isolated one there, and a letter that joins only to the letter before it has no initial or medial form.
    /// </summary>
    static readonly Dictionary<char, (char Isolated, Joining Joining)> Letters = new()
    {
        ['\u0621'] = ('\uFE80', Joining.None), // hamza
        ['\u0622'] = ('\uFE81', Joining.Right), // alef with madda above
        ['\u0623'] = ('\uFE83', Joining.Right), // alef with hamza above
        ['\u0624'] = ('\uFE85', Joining.Right), // waw with hamza above
        ['\u0625'] = ('\uFE87', Joining.Right), // alef with hamza below
        ['\u0626'] = ('\uFE89', Joining.Dual), // yeh with hamza above
        ['\u0627'] = ('\uFE8D', Joining.Right), // alef
        ['\u0628'] = ('\uFE8F', Joining.Dual), // beh
        ['\u0629'] = ('\uFE93', Joining.Right), // teh marbuta
        ['\u062A'] = ('\uFE95', Joining.Dual), // teh
        ['\u062B'] = ('\uFE99', Joining.Dual), // theh
        ['\u062C'] = ('\uFE9D', Joining.Dual), // jeem
        ['\u062D'] = ('\uFEA1', Joining.Dual), // hah
        ['\u062E'] = ('\uFEA5', Joining.Dual), // khah
        ['\u062F'] = ('\uFEA9', Joining.Right), // dal
        ['\u0630'] = ('\uFEAB', Joining.Right), // thal
        ['\u0631'] = ('\uFEAD', Joining.Right), // reh
        ['\u0632'] = ('\uFEAF', Joining.Right), // zain
        ['\u0633'] = ('\uFEB1', Joining.Dual), // seen
        ['\u0634'] = ('\uFEB5', Joining.Dual), // sheen
        ['\u0635'] = ('\uFEB9', Joining.Dual), // sad
        ['\u0636'] = ('\uFEBD', Joining.Dual), // dad
        ['\u0637'] = ('\uFEC1', Joining.Dual), // tah
        ['\u0638'] = ('\uFEC5', Joining.Dual), // zah
        ['\u0639'] = ('\uFEC9', Joining.Dual), // ain
        ['\u063A'] = ('\uFECD', Joining.Dual), // ghain
        ['\u0640'] = ('\u0640', Joining.Causing), // tatweel, which has no forms of its own
        ['\u0641'] = ('\uFED1', Joining.Dual), // feh
        ['\u0642'] = ('\uFED5', Joining.Dual), // qaf
        ['\u0643'] = ('\uFED9', Joining.Dual), // kaf
        ['\u0644'] = ('\uFEDD', Joining.Dual), // lam
        ['\u0645'] = ('\uFEE1', Joining.Dual), // meem
        ['\u0646'] = ('\uFEE5', Joining.Dual), // noon
        ['\u0647'] = ('\uFEE9', Joining.Dual), // heh
        ['\u0648'] = ('\uFEED', Joining.Right), // waw
        ['\u064A'] = ('\uFEF1', Joining.Dual), // yeh
        ['\u067E'] = ('\uFB56', Joining.Dual), // peh
        ['\u0686'] = ('\uFB7A', Joining.Dual), // tcheh
        ['\u0698'] = ('\uFB8A', Joining.Right), // jeh
        ['\u06A9'] = ('\uFB8E', Joining.Dual), // keheh
        ['\u06AF'] = ('\uFB92', Joining.Dual), // gaf
        ['\u06CC'] = ('\uFBFC', Joining.Dual), // farsi yeh
    };

    /// <summary>The isolated ligature of lam and each alef that follows it, whose final form follows it.</summary>
    static readonly Dictionary<char, char> LamAlef = new() { ['\u0622'] = '\uFEF5', ['\u0623'] = '\uFEF7', ['\u0625'] = '\uFEF9', ['\u0627'] = '\uFEFB' };

    /// <summary>Marks such as the vowel signs, which sit on a letter and leave its joining as it is.</summary>
    static bool Transparent(char mark) => mark is (>= '\u064B' and <= '\u065F') or '\u0670';

    static Joining JoiningOf(char letter) => Letters.TryGetValue(letter, out var entry) ? entry.Joining : Joining.None;

    /// <summary>The letters in their joined forms, in logical order, with the joiners and non-joiners that only steer the joining left out.</summary>
    static string Shape(string line)
    {
        var shaped = new System.Text.StringBuilder(line.Length);
        for (var at = 0; at < line.Length; at++)
        {
            var letter = line[at];
            if (letter is '\u200C' or '\u200D')
                continue;
            if (!Letters.TryGetValue(letter, out var entry))
            {
                shaped.Append(letter);
                continue;
            }

            var before = Neighbour(line, at, -1) is { } previous && JoiningOf(previous) is Joining.Dual or Joining.Causing;
            var next = Neighbour(line, at, +1);
            if (letter == '\u0644' && next is { } alef && LamAlef.TryGetValue(alef, out var ligature))
            {
                shaped.Append((char)(ligature + (before ? 1 : 0)));
                at = line.IndexOf(alef, at + 1);
                continue;
            }

            var after = entry.Joining is Joining.Dual or Joining.Causing && next is { } following && JoiningOf(following) != Joining.None;
            // Isolated, final, initial and medial, in the order of the presentation forms.
            var form = entry.Joining is Joining.Causing or Joining.None ? 0 : (after ? 2 : 0) + (before ? 1 : 0);
            // The fonts of SDL's box draw farsi yeh's own isolated and final forms with the two dots of the Arabic yeh, and those of
            // alef maksura, which are the same letter without them, as Persian writes it.
            shaped.Append(letter == '\u06CC' && form < 2 ? (char)('\uFEEF' + form) : (char)(entry.Isolated + form));
        }

        return shaped.ToString();
    }

    /// <summary>The next letter in a direction, past the marks that sit on letters; none at a non-joiner or the line's end.</summary>
    static char? Neighbour(string line, int at, int step)
    {
        for (at += step; at >= 0 && at < line.Length; at += step)
        {
            if (!Transparent(line[at]))
                return line[at] == '\u200C' ? null : line[at];
        }

        return null;
    }

    // Ordering

    enum Kind { L, R, AL, EN, AN, ES, ET, CS, NSM, WS, ON }

    static Kind KindOf(char letter) => letter switch
    {
        >= '0' and <= '9' or (>= '\u06F0' and <= '\u06F9') => Kind.EN,
        (>= '\u0660' and <= '\u0669') or '\u066B' or '\u066C' => Kind.AN,
        '+' or '-' => Kind.ES,
        '#' or '$' or '%' or '\u00B0' or '\u066A' => Kind.ET,
        ',' or '.' or '/' or ':' or '\u00A0' or '\u060C' => Kind.CS,
        ' ' or '\t' => Kind.WS,
        _ when Transparent(letter) => Kind.NSM,
        (>= '\u0590' and <= '\u05FF') => Kind.R,
        (>= '\u0600' and <= '\u06FF') or (>= '\u0750' and <= '\u077F') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFE') => Kind.AL,
        _ when char.IsLetter(letter) => Kind.L,
        _ => Kind.ON,
    };

    static bool Strong(Kind kind) => kind is Kind.L or Kind.R or Kind.AL;

    /// <summary>Whether a line reads from the right: whether its first letter does.</summary>
    static bool FromTheRight(string line) => line.Select(KindOf).FirstOrDefault(Strong, Kind.L) != Kind.L;

    /// <summary>
    /// The line's characters from left to right as they are seen: the weak and neutral types resolved, the levels found, and the runs
    /// reversed from the highest level down, with brackets mirrored where they read from the right.
    /// </summary>
    static string Order(string line)
    {
        var kinds = line.Select(KindOf).ToArray();
        var paragraph = FromTheRight(line) ? 1 : 0;
        var edge = paragraph == 0 ? Kind.L : Kind.R;
        var n = kinds.Length;

        // W1: a mark takes the type of what it sits on.
        for (var i = 0; i < n; i++)
        {
            if (kinds[i] == Kind.NSM)
                kinds[i] = i == 0 ? edge : kinds[i - 1];
        }

        // W2, W3: digits after Arabic letters are Arabic numbers; Arabic letters are then right-to-left letters.
        var strong = edge;
        for (var i = 0; i < n; i++)
        {
            if (Strong(kinds[i]))
                strong = kinds[i];
            else if (kinds[i] == Kind.EN && strong == Kind.AL)
                kinds[i] = Kind.AN;
        }

        for (var i = 0; i < n; i++)
        {
            if (kinds[i] == Kind.AL)
                kinds[i] = Kind.R;
        }

        // W4: one separator between two numbers of a kind joins them.
        for (var i = 1; i < n - 1; i++)
        {
            var (previous, next) = (kinds[i - 1], kinds[i + 1]);
            if (previous == next && ((kinds[i] == Kind.ES && previous == Kind.EN) || (kinds[i] == Kind.CS && previous is Kind.EN or Kind.AN)))
                kinds[i] = previous;
        }

        // W5: terminators beside a number belong to it.
        for (var i = 0; i < n; i++)
        {
            if (kinds[i] != Kind.ET)
                continue;
            var end = i;
            while (end < n && kinds[end] == Kind.ET)
                end++;
            if ((i > 0 && kinds[i - 1] == Kind.EN) || (end < n && kinds[end] == Kind.EN))
                Array.Fill(kinds, Kind.EN, i, end - i);
            i = end - 1;
        }

        // W6, W7: what is left of the separators is neutral, and numbers after left-to-right letters read as those letters do.
        strong = edge;
        for (var i = 0; i < n; i++)
        {
            if (kinds[i] is Kind.ES or Kind.ET or Kind.CS)
                kinds[i] = Kind.ON;
            else if (kinds[i] is Kind.L or Kind.R)
                strong = kinds[i];
            else if (kinds[i] == Kind.EN && strong == Kind.L)
                kinds[i] = Kind.L;
        }

        // N1, N2: neutrals between two of one direction, numbers counting as right-to-left, take it; the rest take the line's.
        for (var i = 0; i < n; i++)
        {
            if (kinds[i] is not (Kind.WS or Kind.ON))
                continue;
            var end = i;
            while (end < n && kinds[end] is Kind.WS or Kind.ON)
                end++;
            var before = i == 0 ? edge : Direction(kinds[i - 1]);
            var after = end == n ? edge : Direction(kinds[end]);
            Array.Fill(kinds, before == after ? before : edge, i, end - i);
            i = end - 1;
        }

        // I1, I2: the levels.
        var levels = kinds.Select(kind => paragraph == 0
            ? kind switch { Kind.R => 1, Kind.AN or Kind.EN => 2, _ => 0 }
            : kind switch { Kind.L or Kind.AN or Kind.EN => 2, _ => 1 }).ToArray();

        // L1: the spaces that end a line are at the line's own level.
        for (var i = n - 1; i >= 0 && line[i] is ' ' or '\t'; i--)
            levels[i] = paragraph;

        // L2: from the highest level down to the lowest odd one, each run at that level or above is reversed.
        var seen = line.Select((letter, i) => levels[i] % 2 == 1 ? Mirrored(letter) : letter).ToArray();
        var highest = n == 0 ? 0 : levels.Max();
        for (var level = highest; level >= 1; level--)
        {
            for (var i = 0; i < n; i++)
            {
                if (levels[i] < level)
                    continue;
                var end = i;
                while (end < n && levels[end] >= level)
                    end++;
                Array.Reverse(seen, i, end - i);
                Array.Reverse(levels, i, end - i);
                i = end - 1;
            }
        }

        return new string(seen);
    }

    static Kind Direction(Kind kind) => kind == Kind.L ? Kind.L : Kind.R;

    /// <summary>L4: a bracket in a right-to-left run is drawn facing the other way.</summary>
    static char Mirrored(char letter) => letter switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '«' => '»',
        '»' => '«',
        _ => letter,
    };
}
