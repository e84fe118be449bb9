/*
 * Builds the `tour` command, whose action checks the size, picks the tours and runs them in
 * parallel with one shared folder and one set of options. Each tour gathers its own faults, and
 * these are joined after the runs to decide the exit code.
 */
using System.CommandLine;
using Tarnaval.Desktop;

namespace Tarnaval.Tools.Tours;

/// <summary>
/// Walks to every screen and saves its picture. An exception, a missing picture, or a text that is cut off, not translated
/// or drawn under 16 units high fails it.
/// </summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "fa" }.AcceptOnlyFromAmong("fa", "en");
        var size = new Option<string>("--size") { Description = "WxH, in pixels.", DefaultValueFactory = _ => "1280x720" };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the stretches whose class names begin like this.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("tour", "Walk to every screen by taps and save its picture.") { folder, language, size, only };
        command.SetAction(args =>
        {
            // A null from ParseSize fails this pattern, while "1280x720" gives width 1280 and
            // height 720. Checked first, so a bad size creates no folder.
            if (LaunchOptions.ParseSize(args.GetRequiredValue(size)) is not var (width, height))
                return Fail(["--size must look like 1280x720."]);
            var target = Directory.CreateDirectory(args.GetRequiredValue(folder).FullName).FullName;
            var tours = Discover.All<Tour>(args.GetValue(only));
            var options = new DriverOptions { Language = args.GetValue(language), Screen = new(width, height) };
            // Blocks until the tours have ended, so the faults read below are complete.
            Parallel.ForEach(tours, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, tour => tour.Run(target, options));
            Console.WriteLine($"{Directory.GetFiles(target, "*.png").Length} pictures in {target}");
            // An empty selection counts as a fault, or a mistyped --only would pass with nothing
            // walked.
            return Fail(tours.Count == 0 ? ["No stretch of the tour has that name."] : [.. tours.SelectMany(tour => tour.Faults)]);
        });
        return command;
    }

    /// <summary>
    /// Also the way to succeed: an empty list prints nothing and gives 0.
    /// </summary>
    static int Fail(List<string> faults)
    {
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
