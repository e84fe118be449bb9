using System.CommandLine;
using Tarnaval.Server;

namespace Tarnaval.Tools;

/// <summary>The local server by itself, for games that are started with --server.</summary>
static class ServeCommand
{
    public static Command Create()
    {
        var port = new Option<ushort>("--port") { Description = "The port on 127.0.0.1.", Required = true };
        var data = new Option<string>("--data") { Description = "The folder of the database.", Required = true };
        var language = new Option<string>("--lang") { Description = "The language of every game; without it, each game's own." }
            .AcceptOnlyFromAmong("fa", "en");
        var start = new Option<StartAs>("--start") { Description = "What a new account begins as." };
        var command = new Command("serve", "Run the local server alone, on loopback.") { port, data, language, start };
        command.SetAction(async (args, stopped) =>
        {
            using var server = new GameServer(new ServerOptions(args.GetValue(data)) { Language = args.GetValue(language), Start = args.GetValue(start) });
            try
            {
                await using var host = await LoopbackHost.Start(server, args.GetValue(port));
                Console.WriteLine($"Serving on {host.Origin}");
                await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return 0;
            }
            catch (IOException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }
}
