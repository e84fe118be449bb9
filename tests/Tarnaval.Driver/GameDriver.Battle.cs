using System.Text.Json;
using Tarnaval.Server;

namespace Tarnaval.Driver;

// Getting into a battle, and fighting it.
public sealed partial class GameDriver
{
    /// <summary>A team of the four first heroes, or of other kinds, each card of the same power.</summary>
    public static Fighter[] Team(double power, params int[] kinds) =>
        [.. (kinds is [] ? [1, 2, 3, 4] : kinds).Select(kind => Fighter.WithPower(kind, power))];

    /// <summary>Taps from the village to the battle of the next map level, with the best cards.</summary>
    public GameDriver StartMapBattle()
    {
        var level = Saved.MapLevelsWon;
        Tap("ShowAdventurePopup").Tap("Enter_Fath").Wait(1.5f).Reveal("CURRENTBt").Tap("CURRENTBt").Wait(1.5f).Tap($"Level{level}");
        return StartBattle();
    }

    /// <summary>Taps from the attack chooser to the battle, with the best cards.</summary>
    public GameDriver StartBattle() => Tap("AutoChoose").Tap("StartWar", settle: false).WaitUntil(() => Scene == SceneNames.War, "the battle");

    /// <summary>Goes straight into a battle that the server has not opened, as the tutorial does.</summary>
    /// <param name="kind">A <see cref="BattleKind"/>.</param>
    /// <param name="team">The player's cards.</param>
    /// <param name="opponent">The other side.</param>
    /// <param name="prepare">Changes the session store just before the scene loads.</param>
    public WarManager StageBattle(string kind, Fighter[] team, Opponent opponent, Action? prepare = null)
    {
        static Json Wire(object reply) => Json.Parse(JsonSerializer.Serialize(reply));
        World.Enter();
        QuorPlayerPrefs.SetString("git", kind);
        QuorPrefs.WarUser = Wire(opponent.Record(words => options.Language == "en" ? words.En : words.Fa));
        QuorPrefs.UserWarCards = Wire(BattleData.TeamRecord(team));
        QuorPrefs.Ar12 = Wire(BattleData.Make(team, new Player().FlagMultipliers, opponent));
        QuorPrefs.korfiasd = Wire(Boards.Deal(World.Random));
        prepare?.Invoke();
        World.Scenes.Load(SceneNames.War);
        Step();
        return Find<WarManager>();
    }

    /// <summary>Plays as a player does who looks at the board once a second and taps the largest group that has a hero.</summary>
    /// <param name="seconds">Stops after so long, if the battle has not ended before.</param>
    public GameDriver Fight(int seconds = 600)
    {
        var war = Find<WarManager>();
        for (; seconds > 0 && !war.Gend; seconds--)
        {
            if (war.Moves > 0 && World.FindAll<Gems>().Where(gem => gem.Position.Length() < 10).MaxBy(Worth) is { } best)
                TapAt(best.CanvasPosition).Wait(1 - World.StepSeconds);
            else
                Wait(1);
        }

        return this;

        // Gems without a hero are worth clearing only when they clog the board.
        static float Worth(Gems gem) => gem.Group(gem.X, gem.Y).Count * (WarManager.UserGemType2CardID(gem.col1) > 0 ? 1 : .4f);
    }
}
