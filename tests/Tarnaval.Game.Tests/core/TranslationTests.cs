/*
 * Reads the C# sources as text and checks each Persian string literal against the English
 * translations, then checks that the translations keep their format placeholders. It needs the
 * source tree to be present where the tests were compiled.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tarnaval.Game.Tests.Core;

public partial class TranslationTests
{
    /// <summary>
    /// Keyed by the Persian text itself, so changing a Persian literal in the game also calls for a
    /// new key here.
    /// </summary>
    static readonly Json English = Resources.Translations()["en"];

    /// <summary>
    /// The game's texts, and the desktop's start-up ones. A line whose Persian words are only searched for or compared ends in "// not shown".
    /// </summary>
    [Fact]
    public void Every_Persian_text_in_the_game_has_an_English_one()
    {
        var untranslated =
            from folder in (string[])["Tarnaval.Game", "Tarnaval.Desktop"]
            from file in Directory.EnumerateFiles(Sources(folder), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file)
            where !line.TrimStart().StartsWith("//", StringComparison.Ordinal) && !line.EndsWith("// not shown", StringComparison.Ordinal)
            from literal in Literal().Matches(line)
            let text = literal.Groups[1].Value.Replace("\\n", "\n").Replace("\\\"", "\"")
            where RtlText.HasArabicCharacter(text) && !English[text].IsSet
            select $"{Path.GetFileName(file)}: {text}";
        Assert.True(!untranslated.Any(), string.Join(Environment.NewLine, untranslated));
    }

    [Fact]
    public void A_translation_keeps_the_placeholders_of_its_source() =>
        Assert.All(English.Members, entry => Assert.Equal(PlaceholdersOf(entry.Key), PlaceholdersOf(entry.Value.Text)));

    /// <summary>
    /// Distinct and sorted, so a translation may reorder or repeat placeholders but not lose or add
    /// one.
    /// </summary>
    static IEnumerable<string> PlaceholdersOf(string text) => Placeholder().Matches(text).Select(match => match.Value).Distinct().Order();

    /// <summary>
    /// The compiler fills in this file's path. The first ".." removes the file name and the other
    /// three climb to the folder that holds both tests and src.
    /// </summary>
    static string Sources(string project, [CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(here, "../../../../src", project));

    /// <summary>
    /// The lookbehind skips a quote in a character literal, and escaped characters are taken in
    /// pairs so that \" does not end the text. The space before the closing quotes is ignored by
    /// the pattern option.
    /// </summary>
    [GeneratedRegex("""(?<!')"((?:[^"\\]|\\.)*)" """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
