using System.CommandLine;
using Tarnaval.Tools;
using Tarnaval.Tools.Art;
using Tarnaval.Tools.Bench;
using Tarnaval.Tools.Tours;

return new RootCommand("Tools for the developers of Tarnaval.")
{
    TourCommand.Create(),
    ArtCommand.Create(),
    BenchCommand.Create(),
    ServeCommand.Create(),
}.Parse(args).Invoke();
