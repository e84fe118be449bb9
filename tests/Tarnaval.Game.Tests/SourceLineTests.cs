/*
 * Scans the C# sources under src, tests and tools, outside obj folders, and fails with a list of
 * the lines above 160 characters. A line passes at any length when it holds nothing but one string
 * literal and closing punctuation.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tarnaval.Game.Tests;

public partial class SourceLineTests
{
    const int Longest = 160;

    /// <summary>
    /// Texts are looked up whole, by their Persian words, so a text that is too long by itself stands alone on its line instead of being cut.
    /// </summary>
    [Fact]
    public void No_line_is_longer_than_the_editorconfig_allows()
    {
        var tooLong =
            from folder in new[] { "src", "tests", "tools" }
            from file in Directory.EnumerateFiles(Path.Combine(Root(), folder), "*.cs", SearchOption.AllDirectories)
            where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
            from line in File.ReadLines(file).Index()
            where IsTooLong(line.Item)
            select $"{Path.GetRelativePath(Root(), file)}:{line.Index + 1} has {line.Item.Length} characters";
        Assert.True(!tooLong.Any(), string.Join(Environment.NewLine, tooLong));
    }

    [Theory]
    [InlineData("Kit.Paragraph(\"{0}\"),", true)]
    [InlineData("\"{0}\", \"Two texts\"),", true)]
    [InlineData("\"{0}\"),", false)]
    [InlineData("$\"{0}\");", false)]
    public void Only_a_text_alone_on_its_line_may_be_longer(string template, bool tooLong) =>
        Assert.Equal(tooLong, IsTooLong("            " + string.Format(template, new string('ب', Longest))));

    static bool IsTooLong(string line) => line.Length > Longest && !LoneText().IsMatch(line);

    /// <summary>
    /// The compiler fills in this source file's path, and the three steps up drop the file name,
    /// the project folder and tests. It must be called without an argument, and the sources must
    /// still lie where they were compiled.
    /// </summary>
    static string Root([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(here, "../../.."));

    /// <summary>
    /// Allows an optional $, one literal with its escapes, then only spaces, commas, semicolons and
    /// closing brackets.
    /// </summary>
    [GeneratedRegex("""^\s*\$?"(?:[^"\\]|\\.)*"[\s,;)\]]*$""")]
    private static partial Regex LoneText();
}
