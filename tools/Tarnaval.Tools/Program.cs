/*
 * Hands the command line to the subcommand that it names, whose result becomes the exit code of
 * the process.
 */
using System.CommandLine;
using Tarnaval.Tools;
using Tarnaval.Tools.Art;
using Tarnaval.Tools.Bench;
using Tarnaval.Tools.Soak;
using Tarnaval.Tools.Tours;

return new RootCommand("Tools for the developers of Tarnaval.")
{
    TourCommand.Create(),
    ArtCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    ServeCommand.Create(),
    WindowCheck.Create(),
}.Parse(args).Invoke();
