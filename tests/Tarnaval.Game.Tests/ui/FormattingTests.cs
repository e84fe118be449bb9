/*
 * Checks how numbers, times, colours, placeholders and Persian text are turned into what the
 * player sees. Most tests call the static helpers directly. Those on levels, direction and digits
 * start a village first, because these helpers depend on the session's data or language.
 */
using System.Globalization;

namespace Tarnaval.Game.Tests.Ui;

public class FormattingTests
{
    /// <summary>
    /// The decimals are chosen before rounding: 9999 is 9.999K, keeps two and becomes 10.00K, and
    /// 999,999 becomes 1000K instead of moving on to M. Reading 2.15B back would exceed an int, so
    /// it stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(999, "999", 999)]
    [InlineData(1000, "1.00K", 1000)]
    [InlineData(12_345, "12.3K", 12_300)]
    [InlineData(9999, "10.00K", 10_000)]
    [InlineData(999_999, "1000K", 1_000_000)]
    [InlineData(int.MaxValue, "2.15B", int.MaxValue)]
    public void Short_numbers_are_the_same_in_every_culture(int number, string text, int readBack)
    {
        // German writes a decimal comma, so formatting by the current culture would give 12,3K.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Assert.Equal((text, readBack), (QuorPlugins.KMBMaker(number), QuorPlugins.unKMBMaker(text)));
    }

    [Fact]
    public void A_countdown_drops_whole_days_unless_it_shows_them() =>
        Assert.Equal(("01:01:01", "01:01:01:01"), (QuorPlugins.SecToTime(90_061), QuorPlugins.SecToDays(90_061)));

    /// <summary>
    /// Eight digits carry their alpha last, so 00000080 is half-transparent black; six digits are
    /// opaque.
    /// </summary>
    [Theory]
    [InlineData("#f44336", 0xFFF44336)]
    [InlineData("0x00000080", 0x80000000)]
    [InlineData("#FFF", 0xFFFFFFFF)]
    [InlineData("purple", 0xFFFFFFFF)]
    public void Hex_colours_are_read_and_bad_ones_are_white(string hex, uint argb) => Assert.Equal(argb, (uint)QuorColors.hexToColor(hex).ToSkia());

    [Fact]
    public void Neither_a_format_nor_a_value_can_break_a_placeholder() =>
        Assert.Equal("{1} 07 {2} {x} {", Placeholders.Fill("{0} {1:D2} {2} {x} {", "{1}", 7));

    [Fact]
    public void Levels_and_shaping_follow_the_session()
    {
        using var game = GameDriver.AtVillage();
        QuorPrefs.GC = Json.Parse("""{"sgc":{"ex2l":{"2st":[[5,9],[10,19],[20,20]]}}}""");
        // Levels count from 0: 9 lies in the first range, 10 in the second, and 999 is past the
        // table and gets the last. Experience 4, below the first range, gives 4.
        Assert.Equal([4, 0, 1, 2], ((int[])[4, 9, 10, 999]).Select(experience => QuorPlugins.CardExp2Level(2, experience)));
        Assert.Equal((false, true), (QuorPlugins.IsLastLevel(2, 19), QuorPlugins.IsLastLevel(2, 20)));
        Assert.Equal(("\u200Fسطح ۱۲", "سطح 12"), (QuorPlugins.Farsi("سطح 12"), QuorPlugins.Farsi("سطح 12", forceRTL: false)));
    }

    [Fact]
    public void Shaping_turns_digits_Persian_but_leaves_a_keycap_emoji_whole() =>
        Assert.Equal("\u200Fسطح ۱۲ 1️⃣ #️⃣ 2⃣", QuorPlugins.Shape("سطح 12 1️⃣ #️⃣ 2⃣"));

    [Theory]
    [InlineData("fa", "ln=fa&")]
    [InlineData("en", "ln=en&")]
    public void Numbers_show_in_the_languages_digits_and_names_as_they_were_typed(string language, string pictures)
    {
        using var game = GameDriver.AtVillage(new() { Language = language });
        var labels = game.Find<TopBar>().Tree().OfType<Label>().Where(label => label.Shown).ToList();
        var coins = labels.First(label => label.Lineage().Any(node => node.Name == "CoinsCounter"));
        var name = labels.Single(label => label.Text == QuorPrefs.GetText("un"));
        static bool Persian(string text) => text.Any(c => c is >= '\u06F0' and <= '\u06F9');

        // The counter keeps the invariant digits that the game reads back, and only shows them Persian.
        Assert.Equal(QuorPlugins.KMBMaker(QuorPrefs.GetInt("uco")), coins.Text);
        Assert.Equal((language == "fa", language == "en"), (Persian(coins.ShownText), coins.ShownText.Any(char.IsAsciiDigit)));
        Assert.Equal((name.Text, true), (name.ShownText, name.Text.Any(char.IsAsciiDigit)));
        Assert.All(game.Tap("ShowOffersPopup").Wait(3).Network.Sent("offer"), picture => Assert.Contains("offer?" + pictures, picture.Url));
        // Assert.All passes on an empty list, so this makes sure that some pictures were
        // requested.
        Assert.NotEmpty(game.Network.Sent("offer"));
    }
}
