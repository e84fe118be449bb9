namespace Tarnaval.Game.Battle;

// The enemy's units: waves, or one giant.
public sealed partial class WarManager
{
    const int TutorialGiant = 10009, GiantLane = 3;
    const float EnemyWait = .2f;

    /// <summary>The colours of a raid's waves, and of a map battle's.</summary>
    static readonly string[] CardsCols = ["g", "r", "b", "y", "p"], CardsColsMap = ["g", "r", "b", "y"];

    /// <summary>The wait before the next wave is worked out, and the shortest and the longest pause after one.</summary>
    float ewst = 1, ewt1 = 1, ewt2 = 2;

    /// <summary>The id of the opponent's card of a colour; -1 when there is none that can send units.</summary>
    public int EnemyGemType2CardID(string col) => col != "o" && BattleColours.IndexOf(col) is >= 0 and var i && OtherCardsJ[i] > 0 ? Other.Cards[i].cid : -1;

    /// <param name="col">The unit's colour.</param>
    /// <param name="cid">Its card's id.</param>
    /// <param name="toIndex">Its lane.</param>
    /// <param name="wait">The seconds before its spawn effect.</param>
    /// <param name="Qool">It is a giant.</param>
    public IEnumerable<Wait> EnemyAIMaker(string col, int cid, int toIndex, float wait, bool Qool)
    {
        if (AUEM.instance != null || Gend)
            yield break;
        yield return wait;
        if (cid >= 1)
            Run(Summon(enemy: true, col, cid, toIndex, new UnitStats(QuorPrefs.Ar12["e"][col]), Qool));
    }

    IEnumerable<Wait> EnemyGenerator()
    {
        var random = World.Random;
        while (true)
        {
            var (own, enemies) = (World.Tagged(WarTags.OwnUnit).Count, World.Tagged(WarTags.EnemyUnit).Count);
            yield return ewst;
            var size = Waves.Size(dt, own, enemies, playerStronger: UtrpP > EtrpP, random);
            var col = random.Pick(IsMap ? CardsColsMap : CardsCols);
            for (var i = 0; i < size; i++)
            {
                Run(EnemyAIMaker(col, EnemyGemType2CardID(col), random.Next(Battlefield.Lanes), EnemyWait, Qool: false));
                yield return .1f;
            }

            ewst = 0;
            yield return random.Between(ewt1, ewt2);
        }
    }

    void SendGiant()
    {
        var tutorial = PlayerPrefs.TutorialStep == TutorialGiantStep;
        var col = tutorial ? "p" : new CardRecord(QuorPrefs.WarUser["sc"][0]).Colour;
        Run(EnemyAIMaker(col, tutorial ? TutorialGiant : GiantId(EnemyGemType2CardID(col)), GiantLane, EnemyWait, Qool: true));
    }

    /// <summary>The divs have a second, larger figure.</summary>
    static int GiantId(int cid) => cid is >= 9 and <= 12 ? cid + 10000 : cid;
}
