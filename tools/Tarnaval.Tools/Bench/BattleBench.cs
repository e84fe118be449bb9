using Tarnaval.Desktop;
using Tarnaval.Server;

namespace Tarnaval.Tools.Bench;

/// <summary>A raid between two armies whose fallen are replaced at once, while gems are tapped and the kill circle whirls and counts its damage.</summary>
sealed class BattleBench : Benchmark
{
    const int Steps = 600;

    public override void Run(GameWindow window)
    {
        using var game = GameDriver.AtVillage();
        var frames = Frames(window, game, Muster(game, 200), Steps);
        Report("battle_frame_ms", frames.Median);
        Report("battle_frame_p99_ms", frames.P99);
        Report("battle_bytes_per_frame", frames.Bytes);
        foreach (var units in (int[])[100, 400])
        {
            var play = Muster(game, units);
            Report($"step_{units}_ms", Time(play + game.Step, Steps).Median);
        }
    }

    /// <summary>Plays a battle until the armies have met, and returns what keeps it going for one more step.</summary>
    static Action Muster(GameDriver game, int units)
    {
        var rival = new Opponent(new("رقیب", "Rival"), GameDriver.Team(1000, 17, 18, 19, 20, 43, 68));
        var war = game.StageBattle(BattleKind.Raid, GameDriver.Team(1000, 5, 14, 7, 16, 23, 68), rival, () =>
        {
            QuorPrefs.Ar12["dt"]["ewst"] = 1000;
            QuorPrefs.Ar12["buz"]["u"] = QuorPrefs.Ar12["buz"]["e"] = Json.Array(1e9, 1e9, 1e9);
        });
        // The driver skips background work, which the real game does behind its loading curtain.
        WarManager.Preload()();
        var (world, random) = (game.World, new Random(1));
        for (var step = 0; step < 8 * World.StepsPerSecond; step++)
        {
            Play();
            game.Step();
        }

        return war.Udams > 0 && war.Edams > 0 ? Play : throw new DriverException("The armies are not fighting.");

        void Play()
        {
            Reinforce(enemy: false);
            Reinforce(enemy: true);
            if (world.Frame % (3 * World.StepsPerSecond) == 0)
                match_script.instance!.GemAt(random.Next(1, 6), random.Next(1, 8))?.click();
            if (!war.Field.KillCircle_Object.Active)
                war.Field.KillCircle_Object.Play(default, 3, 5);
            if (world.Frame % (World.StepsPerSecond / 2) == 0)
                Strike(world.Tagged(WarTags.EnemyUnit));
        }

        // As a power's pulse does, with a number over each of a score of victims.
        void Strike(IReadOnlyList<Node> enemies)
        {
            for (var i = 0; i < Math.Min(20, enemies.Count); i++)
                war.Field.ShowNumber(enemies[i], ((AI)enemies[i]).Foot, 193);
        }

        void Reinforce(bool enemy)
        {
            while (world.Tagged(enemy ? WarTags.EnemyUnit : WarTags.OwnUnit).Count < units / 2)
            {
                var (colour, lane) = (random.Pick("g", "r", "b", "y", "p"), random.Next(Battlefield.Lanes));
                var stats = new UnitStats(QuorPrefs.Ar12[enemy ? "e" : "u"][colour]);
                war.Field.ShowSpawn(Battlefield.SpawnPoint(enemy, lane), colour);
                war.MakeUnit(enemy, colour, enemy ? war.EnemyGemType2CardID(colour) : WarManager.UserGemType2CardID(colour), lane, stats).SetOff(stats);
            }
        }
    }
}
