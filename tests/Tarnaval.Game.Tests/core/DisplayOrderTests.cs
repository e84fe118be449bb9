using Tarnaval.Desktop;

namespace Tarnaval.Game.Tests.Core;

/// <summary>
/// The lines of a box that draws characters one after another from the left: Persian letters in their joined forms, read from the
/// right, with Latin words and numbers in their own order where they stand. Each expected line is written from left to right in
/// presentation forms, whose names tell the letter and its form.
/// </summary>
public sealed class DisplayOrderTests
{
    public static TheoryData<string, string> Lines => new()
    {
        // Seen initial, lam with alef final, meem isolated after the alef that does not join forward.
        { "سلام", "\uFEE1\uFEFC\uFEB3" },
        // Lam with alef alone is the isolated ligature.
        { "لا", "\uFEFB" },
        // Farsi yeh alone is drawn as alef maksura too.
        { "ی", "\uFEEF" },
        // Beh initial and zain final; reh and gaf isolated after letters that do not join forward.
        { "بزرگ", "\uFB92\uFEAD\uFEB0\uFE91" },
        // Dal, thal, reh, zain, jeh and waw join to no letter after them; alef madda and alef neither.
        { "ادذرزژو آ", "\uFE81 \uFEED\uFB8A\uFEAF\uFEAD\uFEAB\uFEA9\uFE8D" },
        // Peh initial, farsi yeh medial, tcheh final; farsi yeh initial, and final as alef maksura, which has no dots.
        { "پیچ یک کی", "\uFEF0\uFB90 \uFB8F\uFBFE \uFB7B\uFBFF\uFB58" },
        // A non-joiner parts meem and yeh from khah, and is not drawn.
        { "می\u200Cخواهد", "\uFEAA\uFEEB\uFE8D\uFEEE\uFEA7\uFEF0\uFEE3" },
        // A Latin word and the closing stop of a line that reads from the right; hamza joins to nothing.
        { "یک شیء JSON نیست.", ".\uFE96\uFEB4\uFBFF\uFEE7 JSON \uFE80\uFEF0\uFEB7 \uFB8F\uFBFE" },
        // Two Latin words keep their order and the space between them.
        { "سرور Tarnaval Server آماده", "\uFEE9\uFEA9\uFE8E\uFEE3\uFE81 Tarnaval Server \uFEAD\uFEED\uFEAE\uFEB3" },
        // Numbers keep their digits in order, and one that begins the line stands at its right end. Zain is isolated after alef.
        { "از 320 تا 1280x720", "1280x720 \uFE8E\uFE97 320 \uFEAF\uFE8D" },
        { "8192 ، مانند این:", ":\uFEE6\uFBFE\uFE8D \uFEAA\uFEE8\uFEE7\uFE8E\uFEE3 \u060C 8192" },
        // Brackets face the other way in a line that reads from the right.
        { "(ترنوال)", "(\uFEDD\uFE8D\uFEEE\uFEE7\uFEAE\uFE97)" },
        // Lines that read from the left, such as paths, options and English, are left as they are; each line has its own direction, and
        // one that reads from the right ends where the widest line does.
        {
            "/tmp/b/server.db\nis not a JSON object.\n--size 1280x720\nباشه",
            "/tmp/b/server.db\nis not a JSON object.\n--size 1280x720\n" + new string(' ', 17) + "\uFEEA\uFEB7\uFE8E\uFE91"
        },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_line_comes_in_the_order_it_is_seen_with_its_letters_joined(string text, string seen) =>
        Assert.Equal(Escaped(seen), Escaped(DisplayOrder.Of(text)));

    /// <summary>Presentation forms as their code points, so that a failure says which form is wrong.</summary>
    static string Escaped(string text) => string.Concat(text.Select(letter => letter < 128 ? letter.ToString() : $"\\u{(int)letter:X4}"));
}
