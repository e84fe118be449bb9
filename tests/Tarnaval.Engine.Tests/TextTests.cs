using SkiaSharp;

namespace Tarnaval.Engine.Tests;

public class TextTests : Stage
{
    [Fact]
    public void Persian_letters_join_and_the_first_word_stands_on_the_right()
    {
        // Five joined letters are one stroke; the lone alef is thin, and must come out to the right of it.
        Show(new Label("ا سسسسس") { FontSize = 60 });
        var strokes = Strokes(vertical: false);
        Assert.Equal(2, strokes.Count);
        Assert.True(strokes[0] > 10 * strokes[1]);
    }

    [Fact]
    public void A_wrapped_paragraph_runs_from_the_top_line_down()
    {
        // The first word is low and long, the second tall.
        Show(new Label("سسسسسسسسه ااااااااااااا") { FontSize = 40, MinFontSize = 40, Wraps = true }.Size(380, 300));
        var lines = Strokes(vertical: true);
        Assert.Equal(2, lines.Count);
        Assert.True(lines[0] < lines[1]);
    }

    [Fact]
    public void The_same_text_measured_again_keeps_to_each_labels_own_width_and_size()
    {
        const string Words = "سردار دهکده بالای برج ایستاده است";
        var line = Show(new Label(Words) { FitsHeight = true }.Width(1000));
        var wrapped = Show(new Label(Words) { FitsHeight = true, Wraps = true }.Width(120));
        var large = Show(new Label(Words) { FitsHeight = true, FontSize = 44 }.Width(1000));
        var again = Show(new Label(Words) { FitsHeight = true }.Width(1000));
        Assert.True(wrapped.Extent.Y > 2 * line.Extent.Y);
        Assert.Equal(2 * line.Extent.Y, large.Extent.Y, .01f);
        Assert.Equal(line.Extent, again.Extent);
    }

    [Theory]
    [InlineData(12, false, false)]
    [InlineData(18, false, true)]
    [InlineData(5000, true, true)]
    public void A_text_shrinks_to_its_box_and_is_cut_off_only_at_its_smallest(int letters, bool cut, bool smallest)
    {
        var label = Show(new Label(new string('W', letters)) { FontSize = 60 }.Size(240, 80));
        using var pixels = Draw();
        Assert.Equal((cut, smallest), (label.Truncated, label.DrawnFontSize == label.MinFontSize));
        Assert.InRange(label.DrawnFontSize, label.MinFontSize, 59);
        Assert.All(Enumerable.Range(0, 720), y => Assert.Equal((SKColors.Black, SKColors.Black), (pixels.GetPixel(514, y), pixels.GetPixel(766, y))));
    }

    [Fact]
    public void A_field_edits_Persian_with_caret_selection_and_clipboard()
    {
        var field = Show(new TextField { MaxLength = 12 }.Size(400, 50));
        var input = World.Input;
        Tap(default);
        input.Type("سلام😀");
        input.Press(Key.Backspace);
        // In a right-to-left text the right arrow goes back.
        input.Press(Key.Right, shift: true);
        input.Press(Key.Right, shift: true);
        input.Press(Key.Cut);
        input.Press(Key.Home);
        input.Press(Key.Paste);
        Play();
        Assert.Equal("امسل", field.Text);

        input.Clipboard.Text = "a\nb" + new string('c', 10_000);
        input.Press(Key.End);
        input.Press(Key.Paste);
        Play();
        Draw().Dispose();
        Assert.Equal("امسلa bccccc", field.Text);
        Tap(new(0, 300));
        Assert.False(field.HasFocus);
    }

    /// <summary>Where the finger lands: in the empty room right of the text, left of it, or in the text's first half.</summary>
    public enum Spot { RightOfText, LeftOfText, FirstHalf }

    public static TheoryData<string, bool, Spot, string> Clicks => new()
    {
        // A line that reads from the left ends on the right, even when it ends in Persian.
        { "abc سلام", false, Spot.RightOfText, "abc سلامZ" },
        { "abc سلام", true, Spot.LeftOfText, "Zabc سلام" },
        // A Persian line ends on the left, even when it ends in English.
        { "سلام abc", false, Spot.RightOfText, "Zسلام abc" },
        { "سلام abc", true, Spot.LeftOfText, "سلام abcZ" },
        { "سلام", true, Spot.LeftOfText, "سلامZ" },
        { "abc", false, Spot.RightOfText, "abcZ" },
        // Inside the text the caret goes to the edge under the finger.
        { "abcd", false, Spot.FirstHalf, "abZcd" },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_tap_beside_a_line_puts_the_caret_at_the_end_it_is_nearest(string text, bool rightToLeft, Spot spot, string typed)
    {
        World.RightToLeft = rightToLeft;
        var field = Show(new TextField { FontSize = 40 }.Size(600, 60));
        Tap(default);
        World.Input.Type(text);
        Draw().Dispose();
        // The text stands at the field's left edge in an English game and at its right edge in a Persian one.
        var width = new TextLayout(text, 40).Size.X;
        var (left, right) = rightToLeft ? (300 - width, 300f) : (-300f, -300 + width);
        Tap(new(spot switch { Spot.RightOfText => (right + 300) / 2, Spot.LeftOfText => (left - 300) / 2, _ => left + width * .45f }, 0));
        World.Input.Type("Z");
        Play();
        Assert.Equal(typed, field.Text);
    }

    public static TheoryData<string, string[]> Sequences => new()
    {
        { "👨‍👩‍👧", ["👨‍👩‍👧"] },
        { "🏳️‍🌈", ["🏳️‍🌈"] },
        { "well done 👍🏽", ["👍🏽"] },
        { "1️⃣ then 2️⃣", ["1️⃣", "2️⃣"] },
        { "🇮🇷🏴󠁧󠁢󠁥󠁮󠁧󠁿", ["🇮🇷", "🏴󠁧󠁢󠁥󠁮󠁧󠁿"] },
        { "سلام 👨‍👩‍👧 hi", ["👨‍👩‍👧"] },
        { "پرچم 🏴‍☠️ ❤️", ["🏴‍☠️", "❤️"] },
        // Symbols that are letters unless asked to be pictures, and plain text, stay out of the colour font.
        { "© ❤ ☺︎ 12/05", [] },
        { "سرداران پارس", [] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void An_emoji_sequence_is_one_picture_of_the_colour_font(string text, string[] sequences)
    {
        var runs = new TextLayout(text, 40).Runs.ToList();
        var colour = Fonts.ColourFamily;
        Assert.True(colour != null, "No colour emoji font: install Noto Color Emoji (Debian: fonts-noto-color-emoji)");

        // Each sequence, and nothing else, is set in the colour font, and makes one glyph; neighbours may share a run.
        int CodePoint(int unit) => text[..unit].EnumerateRunes().Count();
        var wanted = sequences.Select(sequence => (At: text.IndexOf(sequence, StringComparison.Ordinal), sequence.Length))
            .SelectMany(found => Enumerable.Range(CodePoint(found.At), CodePoint(found.At + found.Length) - CodePoint(found.At)));
        var pictures = runs.Where(run => run.Family == colour).ToList();
        Assert.Equal(wanted, pictures.SelectMany(run => Enumerable.Range(run.Start, run.End - run.Start)));
        Assert.Equal(sequences.Length, pictures.Sum(run => run.Glyphs));
    }

    [Fact]
    public void Emoji_keep_their_place_in_a_Persian_line()
    {
        // Read from the right: the greeting, the family, then the English word.
        var runs = new TextLayout("سلام 👨‍👩‍👧 hi", 40).Runs.ToList();
        float LeftOf(int codePoint) => runs.Single(run => run.Start <= codePoint && codePoint < run.End).Left;
        Assert.True(LeftOf(0) > LeftOf(5) && LeftOf(5) > LeftOf(11), string.Join(" | ", runs));
    }

    [Fact]
    public void A_field_steps_taps_and_erases_over_a_whole_emoji_sequence()
    {
        var field = Show(new TextField { FontSize = 40 }.Size(400, 60));
        var input = World.Input;
        Tap(default);
        input.Type("a👍🏽b");
        input.Press(Key.Left);
        input.Press(Key.Backspace);
        Play();
        Assert.Equal("ab", field.Text);

        // A tap on the right half of the flag puts the caret after the whole flag, never between its pieces.
        field.Text = "🏳️‍🌈";
        Draw().Dispose();
        Tap(new(-200 + 30, 0));
        input.Type("x");
        input.Press(Key.Left);
        input.Press(Key.Left, shift: true);
        input.Press(Key.Cut);
        Play();
        Assert.Equal(("x", "🏳️‍🌈"), (field.Text, input.Clipboard.Text));

        // A field that is nearly full takes no half of a family.
        (field.MaxLength, field.Text) = (6, "abc");
        input.Press(Key.End);
        input.Type("👨‍👩‍👧d");
        Play();
        Assert.Equal("abc", field.Text);
    }

    /// <summary>The lengths of the inked stretches, from the left or from the top.</summary>
    List<int> Strokes(bool vertical)
    {
        using var bitmap = Draw();
        var pixels = bitmap.Pixels;
        var inked = vertical
            ? Enumerable.Range(0, 720).Select(y => Enumerable.Range(0, 1280).Any(x => pixels[y * 1280 + x].Red > 64))
            : Enumerable.Range(0, 1280).Select(x => Enumerable.Range(0, 720).Any(y => pixels[y * 1280 + x].Red > 64));
        return [.. string.Concat(inked.Select(ink => ink ? '#' : ' ')).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(run => run.Length)];
    }
}
