using System.CommandLine;
using Tarnaval.Tools.Art;

return new RootCommand("Tools for the developers of Tarnaval.") { ArtCommand.Create() }.Parse(args).Invoke();
