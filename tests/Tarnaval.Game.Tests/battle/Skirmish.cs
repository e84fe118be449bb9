namespace Tarnaval.Game.Tests.Battle;

/// <summary>A battle without waves, on a known board, into which a test puts the units that it needs.</summary>
public abstract class Skirmish : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.AtVillage();

    protected WarManager War { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Both teams are the four first heroes at power 100; a giant has 500 of 2000 health left.</summary>
    protected void Begin(string kind = BattleKind.Map, Action<Json>? editData = null, string? board = null)
    {
        var opponent = kind is BattleKind.WeekendGiant or BattleKind.ClanGiant
            ? Opponent.OfGiant(10, 7, 900, 500, 2000)
            : new Opponent(new("دشمن", "Foe"), GameDriver.Team(100));
        War = Game.StageBattle(kind, GameDriver.Team(100), opponent, () =>
        {
            QuorPrefs.Ar12["dt"]["ewst"] = 10_000;
            editData?.Invoke(QuorPrefs.Ar12);
            if (board != null)
                QuorPrefs.korfiasd = Json.Array(board.Split(' ').Select(row => Json.Array(row.Select(letter => (Json)$"{letter}"))));
        });
        Game.Network.Replace("hoomela/endrwar2", """{"win":1}""");
    }

    /// <summary>A unit that cannot walk, and without a range cannot fight either. Kind 1 strikes and kind 3 shoots.</summary>
    protected AI Post(
        bool enemy, float x, float z = 0, float health = 1000, float attack = 0, float range = 0, float defence = 0, string colour = "g", int kind = 1)
    {
        var unit = War.MakeUnit(enemy, colour, kind, 3, new UnitStats(Json.Array(health, 0, attack, .2, defence, range)));
        unit.agent.Place = new(x, 0, z);
        return unit;
    }

    protected Gems Gem(string place) => (Gems)Game.Named("gem" + place).Single();
}
