namespace Tarnaval.Game.Battle;

// From a destroyed gem to a unit of the player's.
public sealed partial class WarManager
{
    /// <summary>From the spawn effect to the unit, and from the unit to its first step.</summary>
    const float SpawnSeconds = .6f, RiseSeconds = .15f;

    static readonly UnitTemplate[] AICards = [.. Art.Heroes.Roster.All.Select(hero => new UnitTemplate(hero))];

    /// <summary>What stands in for a card that has no template.</summary>
    static readonly int[] FallbackIds = [23, 43];

    /// <summary>Launches the light that carries a gem to its lane.</summary>
    /// <param name="color">The gem's kind.</param>
    /// <param name="trans">The gem.</param>
    /// <param name="row">From 0 at the top.</param>
    public void DestroyGemNew(string color, Node trans, int row)
    {
        var (lane, col, light) = (Battlefield.Lanes - 1 - row, GemType2col(color), LightsPool.GetPooledObject()!);
        var cid = UserGemType2CardID(col);
        (light.toIndex, light.col, light.cid) = (lane, col, cid);
        light.SetColor(color);
        light.Launch(trans.CanvasPosition, UIRows[lane], () => Run(UserAIMaker(col, cid, lane)));
        MatchOverLayHelp.Active = MatchOverLayHelp2.Active = false;
        lastmove = Moves;
    }

    public static string GemType2col(string gemtype) => BattleColours.LetterOf(gemtype);

    /// <summary>The id of the player's card of a colour; -1 when the team has none.</summary>
    public static int UserGemType2CardID(string col) => QuorPrefs.UserWarCards[col] is var card && card[7].Exists ? card[0].Int : -1;

    public IEnumerable<Wait> UserAIMaker(string col, int cid, int toIndex)
    {
        if (AUEM.instance != null)
            return [];
        if (cid > 0)
            return Summon(enemy: false, col, cid, toIndex, new UnitStats(QuorPrefs.Ar12["u"][col]));
        QuorPlugins.ShowFilledToast("قهرمانی با {0} ندارید", QuorConnect.GetLang(BattleColours.NameOf(col)));
        return [];
    }

    /// <summary>A spawn effect on a lane, and then a unit.</summary>
    public IEnumerable<Wait> Summon(bool enemy, string col, int cid, int lane, UnitStats stats, bool Qool = false)
    {
        Field.ShowSpawn(Battlefield.SpawnPoint(enemy, lane), col);
        yield return SpawnSeconds;
        var unit = MakeUnit(enemy, col, cid, lane, stats, Qool);
        yield return RiseSeconds;
        unit.SetOff(stats);
    }

    /// <summary>A unit that stands on its lane's spawn point until it is told to <see cref="AI.SetOff"/>.</summary>
    public AI MakeUnit(bool enemy, string col, int cid, int lane, UnitStats stats, bool Qool = false)
    {
        var template = AICs.GetValueOrDefault(cid) ?? AICs[World.Random.Pick(FallbackIds)];
        var unit = new AI(Field, template, enemy, stats) { color = col, Qool = Qool };
        unit.agent.Place = Battlefield.SpawnPoint(enemy, lane);
        return Field.WarlandParent.Add(unit);
    }
}
