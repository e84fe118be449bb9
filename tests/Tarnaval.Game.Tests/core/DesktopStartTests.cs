using System.Diagnostics;
using Tarnaval.Desktop;

namespace Tarnaval.Game.Tests.Core;

/// <summary>
/// The desktop game's start on a data folder or a command line that it cannot use. A player who started it from an icon has no standard
/// error to read, so the reason is also shown in a message box, laid out so that any box draws it right.
/// </summary>
public sealed class DesktopStartTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tarnaval-desktop-");
    readonly List<IDisposable> held = [];

    string Folder => Path.Combine(root.FullName, "data");

    string Settings => Path.Combine(Folder, "settings.json");

    public static TheoryData<string> BadFolders => ["a settings.json that is not a JSON object", "a folder that another copy uses", "a file"];

    [Theory]
    [MemberData(nameof(BadFolders))]
    public void A_start_up_error_is_shown_in_a_message_box_as_well_as_on_standard_error_and_ends_the_game(string folder) =>
        AssertRefused(Prepare(folder), folder.Contains("settings.json") ? Settings : Folder);

    [LinuxFact]
    public void A_read_only_data_folder_is_refused()
    {
        // An old claim that can still be written does not hide that the folder cannot.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Folder).FullName, "in-use"), "");
        held.Add(ReadOnlyFolder.Make(Folder) ?? throw new InvalidOperationException(
            "No read-only folder can be made here: run the tests as an ordinary user, or as root where mount is allowed."));
        AssertRefused($"The data folder {Folder} cannot be used: ", Folder);
    }

    /// <summary>The player's own settings file, damaged in each of the four ways, stops the start in the same words.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("half")]
    [InlineData("garbage")]
    [InlineData("wrong shape")]
    public void A_damaged_settings_json_is_shown_in_the_box(string damage)
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Folder).FullName, "settings.json"), """{"store":"myk"}""");
        if (damage == "wrong shape")
            File.WriteAllText(Settings, """[{"store":"myk"}]""");
        else
            Damages.Apply(Settings, damage);
        var (exit, error, shown) = Start("--data", Folder, "--lang", "en");
        Assert.Equal((1, $"{Settings} is not a JSON object.{Environment.NewLine}"), (exit, error));
        Assert.Equal($"{Settings}\nis not a JSON object.", Assert.Single(shown).Text);
    }

    /// <summary>
    /// Each reason in the language that the command line asks for, even when the rest of it is wrong: the path on a line of its own, no
    /// marks of direction, and no line wider than SDL's own box can show on a small screen. "PATH" stands for the data folder.
    /// </summary>
    [Theory]
    [InlineData("fa", "", "PATH/settings.json\nیک شیء JSON نیست.")]
    [InlineData("en", "", "PATH/settings.json\nis not a JSON object.")]
    [InlineData("fa", "--size abc", "پهنای پنجره باید از 320 تا 8192 باشد و بلندای آن از 180 تا\n8192 ، مانند این:\n--size 1280x720")]
    [InlineData("en", "--size abc", "The window must be 320 to 8192 wide and 180 to 8192 high,\nsuch as\n--size 1280x720")]
    [InlineData("fa", "--store abc", "مقدار این گزینه درست نیست:\n--store\nباید یکی از این ها باشد:\ngog, myk, baz.")]
    [InlineData("fa", "--sise 800x600", "بازی این را نمی شناسد:\n--sise 800x600.\nبرای راهنما:\n--help")]
    [InlineData("en", "--sise 800x600", "Unknown option or argument:\n--sise 800x600.\nFor help:\n--help")]
    [InlineData("fa", "--data", "این گزینه مقداری می خواهد:\n--data.\nبرای راهنما:\n--help")]
    [InlineData("fa", "--server http://example.com", "سرور\nhttp://example.com\nنه HTTPS است و نه روی این رایانه.")]
    public void The_box_speaks_the_language_of_the_command_line_in_plain_short_lines(string language, string mistake, string expected)
    {
        if (mistake == "")
            Prepare("a settings.json that is not a JSON object");
        string[] data = mistake == "--data" ? [] : ["--data", Folder];
        var (exit, error, shown) = Start(["--lang", language, .. mistake.Split(' ', StringSplitOptions.RemoveEmptyEntries), .. data]);

        Assert.Equal(1, exit);
        var alert = Assert.Single(shown);
        Assert.Equal(language == "fa" ? ("ترنوال", "باشه", true) : ("Tarnaval", "OK", false), (alert.Title, alert.Button, alert.RightToLeft));
        Assert.Equal(expected.Replace("PATH", Folder), alert.Text);
        AssertReadsWell(alert.Text, error);
    }

    /// <summary>The local server's refusal comes in both languages from the server, which shares no words with the game.</summary>
    [Theory]
    [InlineData("fa", "سرور محلی راه نیفتاد:\nPATH/server.db\nخالی است ، پس قلمرویی در آن نیست. آن را جای دیگری ببرید تا\nقلمروی تازه ای آنجا آغاز شود.")]
    [InlineData("en", "The local server could not start:\nPATH/server.db\nis empty, so it holds no realm. Move it away to begin a new\nrealm there.")]
    public void The_local_servers_refusal_of_an_empty_database_is_in_the_players_language(string language, string expected)
    {
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Folder).FullName, "server.db"), []);
        var refusal = Assert.Throws<StartException>(() => Tarnaval.Desktop.Program.OpenLocalServer(LaunchOptions.Parse(["--data", Folder])!));
        Assert.Equal(expected.Replace("PATH", Folder), refusal.ForBox(language));
        AssertReadsWell(refusal.ForBox(language), refusal.In(language) + Environment.NewLine);
    }

    [Fact]
    public void A_refusal_that_the_server_gives_in_english_only_still_puts_it_apart()
    {
        var refusal = StartException.LocalServer(new Tarnaval.Server.ServerStartException("Port 5 on 127.0.0.1 cannot be used: Address already in use"));
        Assert.Equal("سرور محلی راه نیفتاد:\nPort 5 on 127.0.0.1 cannot be used: Address already in use", refusal.ForBox("fa"));
        Assert.Equal("The local server could not start: Port 5 on 127.0.0.1 cannot be used: Address already in use", refusal.In("en"));
    }

    public static TheoryData<string, string[]> Breaks => new()
    {
        // Prose breaks at spaces, and each line is as full as it can be.
        { "one two three four five six", ["one two", "three four", "five six"] },
        // A path longer than a line is cut after its slashes, with no space put into it.
        { "/home/player/games/tarnaval", ["/home/", "player/", "games/", "tarnaval"] },
        // A word without slashes is cut where the line ends.
        { "abcdefghijklmnop", ["abcdefghij", "klmnop"] },
        // A Persian line never begins with a Latin word: the word before it comes down too.
        { "راهنما با --help ببینید", ["راهنما", "با --help", "ببینید"] },
        { "ترنوال Tarnaval", ["ترنوال", "Tarnaval"] },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void Long_lines_are_broken_where_a_reader_expects(string text, string[] lines) =>
        Assert.Equal(lines, BoxText.Break(text, 10, keepLeftToRightOff: text.Any(letter => letter > '\u0600')));

    [Fact]
    public void A_reason_and_its_values_are_laid_out_apart_with_the_closing_stop_where_it_belongs()
    {
        var text = BoxText.Lay("نسخه دیگری این را به کار می برد: {0}. {1} را ببندید: {2}", [new Apart("/a b/c"), 7, new Apart("Access denied.")]);
        Assert.Equal("نسخه دیگری این را به کار می برد:\n/a b/c.\n7 را ببندید:\nAccess denied.", text);
    }

    [Fact]
    public void An_unattended_start_shows_no_box_and_still_says_why_on_standard_error()
    {
        var (exit, error, shown) = Start("--unattended", "--lang", "en", "--size", "abc");
        var expected = $"The window must be 320 to 8192 wide and 180 to 8192 high, such as --size 1280x720{Environment.NewLine}";
        Assert.Equal((1, expected, 0), (exit, error, shown.Count));
    }

    /// <summary>A player's box stays until OK is pressed, however long that takes, whether zenity draws it or SDL itself.</summary>
    [LinuxFact]
    public async Task The_real_box_opens_on_a_small_screen_and_stays_until_the_player_presses_OK()
    {
        var missing = ((string[])["xvfb-run", "xdotool"]).Where(program => !Installed(program)).ToList();
        Assert.True(missing.Count == 0, $"This test needs {string.Join(" and ", missing)}, which ./test.sh installs.");
        Prepare("a settings.json that is not a JSON object");
        var game = $"dotnet {Path.Combine(AppContext.BaseDirectory, "Tarnaval.Desktop.dll")} --data '{Folder}' --lang en";
        // The box is a window of its own, named as the game is. Its name is in UTF-8, which "xdotool search --name" passes over. Once it is
        // found, the script waits longer than any box on a virtual display ever stayed by itself.
        var script = $$"""
            {{game}} & game=$!
            find() {
              for window in $(xdotool search --onlyvisible ""); do [[ $(xdotool getwindowname $window) == Tarnaval ]] && box=$window && return; done
              false
            }
            while kill -0 $game 2>/dev/null; do find && echo "box open" && break; sleep .2; done
            sleep 6
            kill -0 $game 2>/dev/null && echo "still open"
            xdotool windowfocus --sync $box key Return
            wait $game; echo "exit $?"
            """;
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1024x768x24", "bash", "-c", script])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var run = Process.Start(start)!;
        var (output, error) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        if (!run.WaitForExit(TimeSpan.FromSeconds(90)))
            run.Kill(entireProcessTree: true);
        Assert.Equal(["box open", "still open", "exit 1"], (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"{Settings} is not a JSON object.", await error);
    }

    public void Dispose()
    {
        held.ForEach(each => each.Dispose());
        root.Delete(recursive: true);
    }

    /// <summary>The start ends, says the reason on standard error in one line, and shows it in the box, read as the same words.</summary>
    /// <param name="path">What stands on a line of its own in the box.</param>
    void AssertRefused(string expected, string path)
    {
        var (exit, error, shown) = Start("--data", Folder, "--lang", "en");
        Assert.Equal(1, exit);
        Assert.StartsWith(expected, error);
        var alert = Assert.Single(shown);
        Assert.Equal(new Alert("Tarnaval", alert.Text, "OK", RightToLeft: false), alert);
        AssertReadsWell(alert.Text, error);
        Assert.Contains(path, alert.Text.Split('\n').Select(line => line.TrimEnd('.', ':')));
    }

    /// <summary>
    /// A box's text is the line on standard error, broken into lines that fit, with no marks of direction. No Persian line begins with a
    /// Latin letter, which would have a box lay it out from the left, or holds a Latin word with other marks, such as --size or 1280x720,
    /// whose hyphens or digits a box moves amid Persian words.
    /// </summary>
    static void AssertReadsWell(string text, string error)
    {
        var lines = text.Split('\n');
        Assert.Equal(error, string.Join(' ', lines) + Environment.NewLine);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, BoxText.Width));
        Assert.DoesNotContain(text, letter => letter is >= '\u200E' and <= '\u200F' or >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069');
        Assert.All(lines.Where(line => line.Any(letter => letter is >= '\u0600' and <= '\u06FF')), line =>
        {
            Assert.InRange(line.First(char.IsLetter), '\u0600', '\u06FF');
            Assert.DoesNotContain(line.Split(' '), word => word.Any(char.IsAsciiLetter) && !word.TrimEnd('.', ':').All(char.IsAsciiLetter));
        });
    }

    /// <summary>What standard error begins with.</summary>
    string Prepare(string folder)
    {
        Directory.CreateDirectory(Folder);
        switch (folder)
        {
            case "a settings.json that is not a JSON object":
                File.WriteAllText(Settings, """["origin", "http://127.0.0.1:5000"]""");
                return $"{Settings} is not a JSON object.";
            case "a folder that another copy uses":
                held.Add(new FileStream(Path.Combine(Folder, "in-use"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
                return $"Another copy of the game is using {Folder}. Close it, or give this one another folder with --data.";
            case "a file":
                Directory.Delete(Folder);
                File.WriteAllText(Folder, "");
                return $"The data folder {Folder} cannot be used: ";
            default: throw new ArgumentException(folder);
        }
    }

    /// <summary>Runs the desktop start-up in this process, with what it writes to standard error and what it shows in its box.</summary>
    static (int Exit, string Error, List<Alert> Shown) Start(params string[] args)
    {
        var (error, box) = (new StringWriter(), new RecordingMessageBox());
        return (Tarnaval.Desktop.Program.Run(args, box, error), error.ToString(), box.Shown);
    }

    static bool Installed(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    sealed class RecordingMessageBox : IMessageBox
    {
        public List<Alert> Shown { get; } = [];

        public void Show(Alert alert) => Shown.Add(alert);
    }
}

/// <summary>A test of what only Linux can show here, such as a display server of its own: reported as skipped elsewhere.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Needs Linux";
    }
}
