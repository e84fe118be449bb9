/*
 * Plays battles in a driven game and pictures them at set moments. Walk runs its stretches in a
 * fixed order on the one game that FirstMapBattle starts with Begin; the later ones stage their
 * battles in that same game, and reading Game before it has begun throws. Fight and WaitUntil
 * carry a battle on between pictures, and the result of StageBattle tells through Gend that it is
 * over.
 */
using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>A map battle from its first tap to its rewards, a raid that is lost, a giant, and a report that the server refuses.</summary>
sealed class BattleTour : Tour
{
    protected override void Walk()
    {
        FirstMapBattle();
        LostRaid();
        Game.StageBattle(BattleKind.WeekendGiant, GameDriver.Team(1400, 64, 65, 66, 67, 62), Opponent.OfGiant(10, 28, 10_500, 2_000_000, 2_600_000));
        Game.Fight(22);
        Shot("War-giant", after: 0);
        RefusedReport();
    }

    /// <summary>The server refuses to record a battle that it never opened.</summary>
    void RefusedReport()
    {
        QuorPlayerPrefs.SetInt("ww3", 0);
        var war = Game.StageBattle(BattleKind.Map, GameDriver.Team(1400, 5, 14, 7, 16), new(new("دشمن", "Foe"), GameDriver.Team(1400)),
            () => QuorPrefs.Ar12["dt"]["tm"] = 0);
        Game.WaitUntil(() => war.Gend, "the end", 5);
        Shot<EndWar>("unrecorded", after: 3.5f);
    }

    void FirstMapBattle()
    {
        Begin().Arrange(player => (player.BattlesFought, player.MapLevelsWon) = (0, 42)).StartMapBattle();
        Shot("War-hint", after: 1.5f);
        Game.Fight(2).TapAt(Game.Named("gem2-3").Single().CanvasPosition);
        Shot("War-tap", after: .16f);
        Game.Fight(9);
        Shot("War", after: 0);
        // Each Front() is worked out only when the chain reaches it, so the first power lands
        // where the foremost enemy stands after the fighting, and the second where it stands 1.2
        // seconds later.
        Game.Fight(27).Tap("KillCircle_Action").TapAt(Front()).Wait(1.2f).Tap("FireBall_Action").TapAt(Front());
        Shot("War-powers", after: .7f);
        Game.Fight();
        Shot<EndWar>("win", after: 2);
        Game.Tap("backToHome").ReachVillage();
    }

    void LostRaid()
    {
        var rival = new Opponent(new("بهرام توسی", "Bahram of Tus"), GameDriver.Team(2000, 17, 18, 19, 20, 43, 68))
        {
            Clan = new("شیران", "Lions"),
            Avatar = 7,
        };
        var war = Game.StageBattle(BattleKind.Raid, GameDriver.Team(1400, 5, 14, 7, 16, 23, 68), rival);
        Game.Fight(25);
        Shot("War-raid", after: 0);
        Game.Tap("ExitWar");
        Shot("War-leave");
        // The canned reply, a loss with 12 exp and a qscr of -25, has to be in place before the
        // battle ends and is reported.
        Game.Network.Replace("hoomela/endrwar2", """{"win":0,"exp":12,"qscr":-25}""");
        // Declining to leave lets the battle run on; the wait ends as soon as any one of the three
        // blue buildings has fallen.
        Game.Tap("ButtonclickNo").WaitUntil(() => war.Blue.U.Fallen || war.Blue.M.Fallen || war.Blue.D.Fallen, "a building's fall", 180);
        Shot("War-ruins", after: .4f);
        Game.WaitUntil(() => war.Gend, "the defeat", 180);
        Shot<EndWar>("lose", after: 2);
    }

    /// <summary>Where the enemy's foremost unit stands, or the middle of the field.</summary>
    Vector2 Front() => Game.World.Tagged(WarTags.EnemyUnit).MinBy(unit => unit.Position.X)?.CanvasPosition ?? new(184, 0);
}
