using System.Diagnostics;
using Tarnaval.Desktop;
using Tarnaval.Server;

namespace Tarnaval.Tools.Bench;

/// <summary>The resident memory of the whole process, over thirty rounds of village and battle and then a walk to every screen.</summary>
sealed class MemoryBench : Benchmark
{
    const int SettledRound = 5, Rounds = 30;
    const double Megabyte = 1 << 20;

    public override bool NeedsFreshProcess => true;

    public override void Run(GameWindow window)
    {
        // The driver needs no sockets, but the real game pays for both ends of them.
        using var server = new GameServer(new ServerOptions(null));
        var host = LoopbackHost.Start(server).Result;
        using var client = new HttpClient();
        client.GetAsync(host.Origin).Result.Dispose();

        var showing = new Showing(window);
        Report("growth_mb", Growth(showing) / Megabyte);
        showing.WalkTheTour();
        Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        host.DisposeAsync().AsTask().Wait();
    }

    static long Growth(Showing showing)
    {
        using var game = GameDriver.AtVillage(showing.Options);
        var settled = 0L;
        for (var round = 1; round <= Rounds; round++)
        {
            PlayRound(game);
            if (round == SettledRound)
                settled = Environment.WorkingSet;
        }

        return Environment.WorkingSet - settled;
    }

    /// <summary>Taps to the campaign's next level, fights it to the end, and returns to the village.</summary>
    static void PlayRound(GameDriver game)
    {
        game.Arrange(player => player.Energy = 30).StartMapBattle().Fight().Wait(2).Tap("backToHome").ReachVillage();
        for (var tries = 0; tries < 10 && game.IsOpen<QuorPopup>(); tries++)
            game.Back();
        game.Wait(2);
        // The driver's own records are not the game's.
        game.Network.Requests.Clear();
        game.Sounds.Clear();
    }
}
