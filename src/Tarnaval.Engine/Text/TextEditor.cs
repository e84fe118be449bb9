using System.Globalization;
using System.Text;

namespace Tarnaval.Engine;

/// <summary>One line of text with a caret and a selection, in logical order. Places count UTF-16 units.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; the same as the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int MaxLength { get; set; } = 500;

    public (int Start, int End) Selection => (Math.Min(Caret, Mark), Math.Max(Caret, Mark));

    public string Selected => Text[Selection.Start..Selection.End];

    /// <summary>Moves the caret to the nearest edge of a character as the player sees it, never into an emoji sequence or a letter's marks.</summary>
    public void MoveTo(int place, bool extend)
    {
        Caret = Edge(Math.Clamp(place, 0, Text.Length));
        Mark = extend ? Mark : Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void Step(bool forward, bool extend) =>
        MoveTo(Caret != Mark && !extend ? (forward ? Selection.End : Selection.Start) : Neighbour(forward), extend);

    public void Erase(bool forward)
    {
        if (Caret == Mark)
            MoveTo(Neighbour(forward), extend: true);
        Insert("");
    }

    /// <summary>Replaces the selection with as much of <paramref name="text"/> as there is room for; line breaks become spaces.</summary>
    public void Insert(string text)
    {
        var (start, end) = Selection;
        var kept = new StringBuilder();
        // A character as the player sees it goes in whole or not at all, so that the limit never leaves half a joined emoji.
        for (var elements = StringInfo.GetTextElementEnumerator(text); elements.MoveNext();)
        {
            var element = new StringBuilder();
            foreach (var rune in elements.GetTextElement().EnumerateRunes())
            {
                if (Rune.IsWhiteSpace(rune))
                    element.Append(' ');
                else if (!Rune.IsControl(rune))
                    element.Append(rune.ToString());
            }

            if (Text.Length - (end - start) + kept.Length + element.Length > MaxLength)
                break;
            kept.Append(element);
        }

        Text = Text[..start] + kept + Text[end..];
        MoveTo(start + kept.Length, extend: false);
    }

    /// <summary>Steps over a whole grapheme cluster: a family of joined emoji, a flag or a letter with its marks goes at once.</summary>
    int Neighbour(bool forward)
    {
        var starts = StringInfo.ParseCombiningCharacters(Text);
        return forward ? starts.FirstOrDefault(start => start > Caret, Text.Length) : starts.LastOrDefault(start => start < Caret);
    }

    int Edge(int place)
    {
        if (place == Text.Length)
            return place;
        var starts = StringInfo.ParseCombiningCharacters(Text);
        var after = starts.FirstOrDefault(start => start >= place, Text.Length);
        var before = starts.LastOrDefault(start => start <= place);
        return after - place < place - before ? after : before;
    }
}
