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
        Report("growth_mb", Growth(window, showing) / Megabyte);
        showing.WalkTheTour();
        Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        host.DisposeAsync().AsTask().Wait();
    }

    static long Growth(GameWindow window, Showing showing)
    {
        using var game = GameDriver.AtVillage(showing.Options);
        var settled = 0L;
        for (var round = 1; round <= Rounds; round++)
        {
            PlayRound(game);
            if (round == SettledRound)
                settled = Held();
        }

        return Held() - settled;

        // Garbage that waits for the next change of scene counts towards the peak, but is no growth.
        long Held()
        {
            window.Tidy();
            return Environment.WorkingSet;
        }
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
