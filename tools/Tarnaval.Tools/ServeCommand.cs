/*
 * Builds the serve command, which probes the port, opens a game server on the data folder, hosts
 * it on loopback and then waits to be cancelled. A ServerStartException or IOException on the way
 * ends it with its message on the error stream and exit code 1; a cancelled wait ends it with 0.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Tarnaval.Desktop;
using Tarnaval.Server;

namespace Tarnaval.Tools;

/// <summary>The local server by itself, for games that are started with --server.</summary>
static class ServeCommand
{
    public static Command Create()
    {
        var port = new Option<ushort>("--port") { Description = "The port on 127.0.0.1.", Required = true };
        var data = new Option<string>("--data") { Description = "The folder of the database.", Required = true };
        var language = new Option<string>("--lang") { HelpName = "fa|en", Description = "The language of every game; without it, each game's own." }
            .AcceptOnlyFromAmong("fa", "en");
        var start = new Option<string>("--start") { HelpName = string.Join('|', LaunchOptions.Starts), Description = "What a new account begins as." }
            .AcceptOnlyFromAmong(LaunchOptions.Starts);
        var command = new Command("serve", "Run the local server alone, on loopback.") { port, data, language, start };
        command.SetAction(async (args, stopped) =>
        {
            try
            {
                // Before the realm is opened, so that a port in use leaves no new database behind.
                FreePort(args.GetValue(port));
                // Declared before the host, so it is disposed after it: the host stops using the
                // server before the server closes.
                using var server = new GameServer(new ServerOptions(args.GetValue(data))
                {
                    Language = args.GetValue(language),
                    Start = LaunchOptions.StartOf(args.GetValue(start) ?? "new"),
                });
                await using var host = await LoopbackHost.Start(server, args.GetValue(port));
                Console.WriteLine($"Serving on {host.Origin}");
                // Cancellation is the normal way out. Without SuppressThrowing the await would
                // throw, and the command would not reach its exit code of 0.
                await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return 0;
            }
            catch (Exception error) when (error is ServerStartException or IOException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Takes the port and at once lets it go again, so that the host can bind it afterwards.
    /// </summary>
    static void FreePort(int port)
    {
        var probe = new TcpListener(IPAddress.Loopback, port);
        try
        {
            probe.Start();
        }
        catch (SocketException error)
        {
            // A SocketException is not an IOException, so the catch in the command would miss it
            // if it were not turned into a ServerStartException.
            throw new ServerStartException($"Port {port} on 127.0.0.1 cannot be used: {error.Message}");
        }
        finally
        {
            probe.Stop();
        }
    }
}
