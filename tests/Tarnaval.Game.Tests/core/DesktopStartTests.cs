using System.Diagnostics;
using Tarnaval.Desktop;

namespace Tarnaval.Game.Tests.Core;

/// <summary>The desktop game's start on a data folder that it cannot use. A player who started it from an icon has no standard error to read.</summary>
public sealed class DesktopStartTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tarnaval-desktop-");
    readonly List<IDisposable> held = [];

    string Folder => Path.Combine(root.FullName, "data");

    public static TheoryData<string> BadFolders =>
        ["a settings.json that is not a JSON object", "a folder that another copy uses", "a read-only folder", "a file"];

    [Theory]
    [MemberData(nameof(BadFolders))]
    public void A_start_up_error_is_shown_in_a_message_box_as_well_as_on_standard_error_and_ends_the_game(string folder)
    {
        if (Prepare(folder) is not { } expected)
            return;
        var box = new RecordingMessageBox();
        var (exit, error) = Start(["--data", Folder, "--lang", "en"], box);

        Assert.Equal(1, exit);
        var alert = Assert.Single(box.Shown);
        Assert.StartsWith(expected, alert.Text);
        Assert.Equal(new Alert("Tarnaval", alert.Text, "OK", RightToLeft: false), alert);
        Assert.Contains(alert.Text + Environment.NewLine, error);
    }

    /// <summary>The player's own settings file, damaged in each of the four ways, stops the start in the same words.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("half")]
    [InlineData("garbage")]
    [InlineData("wrong shape")]
    public void A_damaged_settings_json_is_shown_in_the_box(string damage)
    {
        var settings = Path.Combine(Directory.CreateDirectory(Folder).FullName, "settings.json");
        File.WriteAllText(settings, """{"store":"myk"}""");
        if (damage == "wrong shape")
            File.WriteAllText(settings, """[{"store":"myk"}]""");
        else
            Damages.Apply(settings, damage);
        var box = new RecordingMessageBox();
        Assert.Equal(1, Start(["--data", Folder, "--lang", "en"], box).Exit);
        Assert.Equal($"{settings} is not a JSON object.", Assert.Single(box.Shown).Text);
    }

    [Fact]
    public void The_box_speaks_the_players_language()
    {
        Prepare("a settings.json that is not a JSON object");
        var box = new RecordingMessageBox();
        Assert.Equal(1, Start(["--data", Folder, "--lang", "fa"], box).Exit);
        Assert.Equal(new Alert("ترنوال", $"{Path.Combine(Folder, "settings.json")} یک شیء JSON نیست.", "باشه", RightToLeft: true), Assert.Single(box.Shown));
    }

    [Fact]
    public async Task On_a_virtual_display_the_real_box_opens_and_the_game_still_ends_by_itself()
    {
        if (!Installed("xvfb-run") || !Installed("xdotool"))
            return;
        Prepare("a settings.json that is not a JSON object");
        var game = $"dotnet {Path.Combine(AppContext.BaseDirectory, "Tarnaval.Desktop.dll")} --data '{Folder}' --lang en";
        // The box is a window of its own, named as the game is. Its name is in UTF-8, which "xdotool search --name" passes over.
        var script = $$"""
            {{game}} & game=$!
            open() {
              for window in $(xdotool search --onlyvisible --maxdepth 1 ""); do [[ $(xdotool getwindowname $window) == Tarnaval ]] && return; done
              false
            }
            while kill -0 $game 2>/dev/null; do open && echo "box open" && break; sleep .2; done
            wait $game; echo "exit $?"
            """;
        var clock = Stopwatch.StartNew();
        var start = new ProcessStartInfo("xvfb-run", ["-a", "bash", "-c", script]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var run = Process.Start(start)!;
        var (output, error) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        Assert.True(run.WaitForExit(TimeSpan.FromSeconds(60)), "The box held the game.");
        Assert.Equal(["box open", "exit 1"], (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("settings.json is not a JSON object.", await error);
        Assert.InRange(clock.Elapsed, SdlMessageBox.Unattended, TimeSpan.FromSeconds(60));
    }

    public void Dispose()
    {
        held.ForEach(each => each.Dispose());
        root.Delete(recursive: true);
    }

    /// <summary>What the message begins with; nothing where this machine cannot make such a folder.</summary>
    string? Prepare(string folder)
    {
        Directory.CreateDirectory(Folder);
        switch (folder)
        {
            case "a settings.json that is not a JSON object":
                File.WriteAllText(Path.Combine(Folder, "settings.json"), """["origin", "http://127.0.0.1:5000"]""");
                return $"{Path.Combine(Folder, "settings.json")} is not a JSON object.";
            case "a folder that another copy uses":
                held.Add(new FileStream(Path.Combine(Folder, "in-use"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
                return $"Another copy of the game is using {Folder}. Close it, or give this one another folder with --data.";
            case "a read-only folder":
                // An old claim that can still be written does not hide that the folder cannot.
                File.WriteAllText(Path.Combine(Folder, "in-use"), "");
                if (ReadOnlyFolder.Make(Folder) is not { } mount)
                    return null;
                held.Add(mount);
                return $"The data folder {Folder} cannot be used: ";
            case "a file":
                Directory.Delete(Folder);
                File.WriteAllText(Folder, "");
                return $"The data folder {Folder} cannot be used: ";
            default: throw new ArgumentException(folder);
        }
    }

    /// <summary>Runs the desktop start-up in this process, with what it writes to standard error.</summary>
    static (int Exit, string Error) Start(string[] args, IMessageBox box)
    {
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        try
        {
            return (Tarnaval.Desktop.Program.Run(args, box), error.ToString());
        }
        finally
        {
            Console.SetError(before);
        }
    }

    static bool Installed(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    sealed class RecordingMessageBox : IMessageBox
    {
        public List<Alert> Shown { get; } = [];

        public void Show(Alert alert) => Shown.Add(alert);
    }
}
