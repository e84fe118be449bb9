/*
 * Fights whole battles and follows their results into the player, the rival and the village.
 * FightAndReturn plays a prepared battle and comes back with the mode's own popup readable again.
 * State is compared between the screens, the saved player and the server, so a result must agree
 * in all the places read.
 */
namespace Tarnaval.Game.Tests.Adventures;

/// <summary>The raid and the giant, through real fights and back to their screens.</summary>
public class ModeBattleTests
{
    [Fact]
    public void A_won_raid_takes_the_spied_coins_raises_the_rank_and_is_avenged()
    {
        using var game = GameDriver.AtVillage();
        var fiftieth = 0;
        // Edit serves to read here: when the table arrives, the 50th score is copied out. The
        // popup therefore has to be opened before the value is used below, where one point less
        // puts the player at 51.
        game.Network.Edit("qorj1i/ligdt", table => fiftieth = table["lgr"]["r1t50"][49][0].Int);
        // Emptying the defences lets the later Single find the revenge raid alone.
        game.Tap("ShowGharatPopup").Back().Arrange(player => (player.RaidScore, player.Defences) = (fiftieth - 1, [])).Wait(15);
        Assert.Equal(51, VillageRank(game));

        game.Tap("ShowAdventurePopup").Tap("Enter_Gharat").Settle().Tap("CoinJasosi");
        var (rival, before) = (QuorPrefs.WarUser, game.Saved);
        var rivalsCoins = CoinsOf(game, rival["u"].Int);

        // With these flags the fight is won whichever gems fall.
        FightAndReturn(game.Arrange(player => player.FlagLevels = [30, 30, 30, 30, 30, 30]).Tap("Attack"));
        Assert.Contains($"{game.Saved.RaidScore}", game.Texts<GharatPopup>());
        Assert.Equal(rivalsCoins - rival["qc"].Int, CoinsOf(game, rival["u"].Int));
        // The win pays the spied coins and a bonus that grows with the league: 200 in league 0,
        // 400 in league 1.
        Assert.Equal(before.Count(Item.Coins) + rival["qc"].Int + 200 * (QuorPrefs.GetInt("rlig") + 1), game.Saved.Count(Item.Coins));
        Assert.InRange(VillageRank(game.Back()), 1, 50);

        game.PassTime(TimeSpan.FromMinutes(20));
        Assert.Equal(rival["u"].Int, game.Saved.Defences.Single().RaiderId);
    }

    [Fact]
    public void The_giants_wounds_last_until_he_falls_and_the_damage_counts_for_the_events()
    {
        using var game = GameDriver.AtVillage().Tap("ShowAdventurePopup").Tap("Enter_FridayQool");
        var (before, full) = (game.Saved, QuorPrefs.GetInt("mhl"));

        FightAndReturn(game.Tap("AttackMonster"));
        var (after, left) = (game.Saved, QuorPrefs.GetInt("mhl"));
        Assert.InRange(left, 1, full - 1);
        Assert.Contains($"{left}", game.Texts<QoolPopup>());

        // The veteran's best cards can all reach five stars, and today's flag is purple.
        var damage = game.Network.Sent("hoomela/endrwar2").Single()["flgd"].Split(',').Select(int.Parse).ToArray();
        Assert.Equal(before.FlagProgress!.Score + damage[5], after.FlagProgress!.Score);
        Assert.Equal(before.StarPaths[5].Damage + damage.Sum() - damage[4], after.StarPaths[5].Damage);

        // Leaves the giant 50,000 health, so that the next fight brings him down.
        game.Tap("QoolPopup/Exit").Arrange(player => player.WoundedGiant = player.WoundedGiant! with { Damage = full - 50_000 });
        FightAndReturn(game.Tap("ShowAdventurePopup").Tap("Enter_FridayQool").Tap("AttackMonster"));
        Assert.Single(game.Named("MonsterKilled"));
        Assert.False(game.CanTap("AttackMonster"));
        Assert.Equal(before.Cards.Count + 1, game.Saved.Cards.Count);

        game.SkipDays(7);
        // A week later a giant stands with at least the health the first one had.
        Assert.InRange(QuorPrefs.GetInt("mhl"), full, int.MaxValue);
    }

    static void FightAndReturn(GameDriver game) => game.StartBattle().Fight().Wait(1).Tap("backToHome").ReachVillage().Wait(1);

    /// <summary>
    /// Reads the lord from the server's realm, because the rival is not the player whose state
    /// game.Saved gives. The lord must exist there.
    /// </summary>
    static int CoinsOf(GameDriver game, int lord) => game.Server.Transact(realm => realm.Get<Player>(lord)!.Count(Item.Coins));

    /// <summary>
    /// Parses the label itself, so it checks what the player sees; the text must be a bare number
    /// by then.
    /// </summary>
    static int VillageRank(GameDriver game) => int.Parse(game.Find<VillageMenu>().QaratRankText.Text);
}
