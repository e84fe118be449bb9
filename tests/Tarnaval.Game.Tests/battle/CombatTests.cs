/*
 * Checks how units, towers and the two powers do damage, and how WarManager tallies it. Begin sets
 * up a battle without early waves, Post puts in units that cannot walk, and time then runs until
 * the blow has landed. Positions and ranges therefore decide who can hit whom. Each test reads the
 * victims' health and the tallies on War, which are rounded and need not equal the health lost.
 */
namespace Tarnaval.Game.Tests.Battle;

public class CombatTests : Skirmish
{
    const int Striker = 1, Shooter = 3;

    /// <summary>The tallies are damage to the enemy's units, the player's units, the enemy's buildings, the player's, and by green.</summary>
    [Theory]
    [InlineData(false, Striker, "unit", 10, 10, "10 0 0 0 10")]
    [InlineData(false, Shooter, "unit", 10, 7.5, "8 0 0 0 8")]
    [InlineData(false, Striker, "unit", 6.5, 6.5, "6 0 0 0 6")]
    [InlineData(true, Striker, "unit", 10, 10, "0 10 0 0 0")]
    [InlineData(true, Shooter, "unit", 10, 7.5, "0 8 0 0 0")]
    [InlineData(false, Striker, "main", 10, 10, "0 0 10 0 10")]
    [InlineData(true, Shooter, "main", 10, 10, "0 0 0 10 0")]
    [InlineData(false, Striker, "tower", 10, 10, "0 0 0 0 10")]
    [InlineData(true, Striker, "tower", 10, 10, "0 0 0 0 0")]
    [InlineData(false, Shooter, "tower", 10, 10, "0 0 10 0 10")]
    public void A_hit_takes_health_and_is_tallied(bool byEnemy, int kind, string victimKind, float attack, float lost, string tallies)
    {
        // The entry "o" holds the towers' stats. Their attack is 0, so they cannot disturb the
        // count, and their defence of .25 shows that buildings ignore it.
        Begin(editData: data => data["u"]["o"] = data["e"]["o"] = Json.Array(victimKind == "tower" ? 1000 : 0, 1, 0, 0, .25, 0));
        var fort = byEnemy ? War.Blue : War.Red;
        Combatant victim = victimKind switch { "unit" => Post(!byEnemy, 0, defence: .25f), "main" => fort.M, _ => fort.Et };
        // The attacker stands 1.5 away with a range of 2, on the side its own team comes from.
        Post(byEnemy, victim.Foot.X + (byEnemy ? 1.5f : -1.5f), victim.Foot.Z, attack: attack, range: 2, kind: kind);

        // The pause lets the tallies follow the blow, yet is short enough that no second hit joins
        // in.
        Game.WaitUntil(() => victim.health < victim.maxhealth).Wait(.3f);
        Assert.Equal(lost, victim.maxhealth - victim.health);
        Assert.Equal(tallies, $"{War.Udams} {War.Edams} {War.UBdams} {War.EBdams} {War.UserCardsDamgs[0]}");
    }

    [Fact]
    public void A_bullet_passes_friends_and_hits_only_the_first_foe_in_its_way()
    {
        Begin();
        var (shooter, friend, aimedAt) = (Post(false, -3, attack: 10, range: 9, kind: Shooter), Post(false, -1), Post(true, 4));
        Game.WaitUntil(() => shooter.now_bullet != null);
        // Posted once the bullet is in the air, so the shot was surely aimed at the foe at 4 and
        // still has to stop at the one at 2.
        var between = Post(true, 2);
        Game.WaitUntil(() => shooter.now_bullet!.Destroyed || War.Udams > 0).Wait(.3f);
        Assert.Equal([1000, 990, 1000], new[] { friend, between, aimedAt }.Select(unit => unit.health));
    }

    [Fact]
    public void A_tower_keeps_at_a_target_that_left_its_range_and_rests_when_it_is_gone()
    {
        Begin(editData: data => data["u"]["o"] = Json.Array(1000, .5, 10, .3, 0, 5));
        var foe = Post(true, 0, 1.9f);
        Assert.False(Game.Wait(2).Find<WarManager>().Blue.Et.attacking);

        // One step within range is enough for the tower to take the foe as its target. Back at the
        // place that it ignored before, the foe still takes three hits of 10.
        foe.agent.Place = new(-3, 0, 1.9f);
        Game.Step();
        foe.agent.Place = new(0, 0, 1.9f);
        Game.Wait(2.2f);
        Assert.Equal((970, 30, 30), (foe.health, War.Udams, War.UserCardsDamgs[4]));
        foe.health = 0;
        Assert.False(Game.Wait(.1f).Find<WarManager>().Blue.Et.attacking);
    }

    [Fact]
    public void A_unit_that_falls_at_once_is_still_logged_as_spawned_first()
    {
        Begin();
        Post(false, 0, health: 0, colour: "o");
        // The unit has no health from the start, yet nothing is logged so early; its fall must not
        // run ahead of its spawning.
        Assert.Equal("", Game.Wait(.3f).Find<WarManager>().popo);
        Post(true, 3, health: 0, colour: "o");
        Assert.Equal("anu4", Game.Wait(1).Find<WarManager>().popo);
        Assert.DoesNotContain(Game.World.Canvas.Tree(), node => node is AI);
    }

    [Fact]
    public void Both_powers_land_with_one_tap_on_the_ground_hurt_only_enemy_units_and_are_charged()
    {
        Begin();
        var before = Game.Saved;
        var (circle, ball) = (Powers.KillCircle(before.KillCircleLevel), Powers.FireBall(before.FireBallLevel));
        // The circle reaches all three and the ball only the first two at most, since `rim` stands
        // 3 away. The half in the first health disappears from the expected result, because a
        // power leaves whole numbers.
        var (near, weak, rim) = (Post(true, 0, health: 99_999.5f), Post(true, 0, 1, health: 4), Post(true, 3, health: 1e5f));
        var (far, own) = (Post(true, 5), Post(false, -1));
        // Too early in the battle the button does nothing; after 36 seconds both powers can be
        // armed.
        Assert.False(Game.Tap("FireBall_Action").Find<WarManager>().FireBall.Armed);

        // Neither a tap off the ground nor one on a gem uses up the armed powers, which go on
        // waiting for a target.
        Game.Wait(36).Tap("KillCircle_Action").Tap("FireBall_Action").TapAt(new(0, 340)).Tap("gem1-1", settle: false);
        Assert.True(War.WaitForPower);
        QuorPrefs.Ar12["u"] = Json.None;
        Game.TapAt(near.CanvasPosition).Wait(5);

        Assert.Equal((100_000 - 8 * circle.Damage - ball.Damage, 100_000 - 8 * circle.Damage, 1000, 1000), (near.health, rim.health, far.health, own.health));
        Assert.True(weak.Destroyed);
        // Eight pulses on two survivors make 16, the ball hits one of them, and the weak unit adds
        // just the 4 health that it had left.
        Assert.Equal((16 * circle.Damage + ball.Damage + 4, 1, 1), (War.spowersDamgs, War.kcn, War.fbn));
        Assert.Equal("cc0d=dtman&ccto=KCact", Game.Network.Sent("dtman/KCact").Single().Own);
        Assert.Equal(before.Count(Item.Wood) - circle.Price.Count, QuorPrefs.ItemCount(ItemIndex.Wood));
        Assert.Equal(before.Count(Item.Wheat) - ball.Price.Count, QuorPrefs.ItemCount(ItemIndex.Wheat));
        Assert.False(War.KillCircle.Ready);
    }

    [Fact]
    public void A_power_that_cannot_be_paid_stays_unarmed()
    {
        Game.Arrange(player => player.ItemCounts[ItemIndex.Wood] = 1);
        Begin();
        Game.Wait(36).Tap("KillCircle_Action");
        Assert.Equal(("چوب کافی ندارید", false), (Game.Toasts.Last(), War.KillCircle.Armed));
        Assert.Equal(QuorColors.hexToColor("#DE1F1F"), War.KillCircle.Price.Color);
    }

    [Fact]
    public void A_power_counts_each_victims_pulses_in_one_number_and_lets_it_fade()
    {
        Begin();
        var circle = Powers.KillCircle(Game.Saved.KillCircleLevel);
        var victims = new[] { Post(true, 0, health: 1e6f), Post(true, .3f, health: 1e6f), Post(true, 0, .3f, health: 1e6f) };
        // Two pulses have landed after 1.6 seconds, and each victim shows their sum in a single
        // number.
        Game.Wait(36).Tap("KillCircle_Action").TapAt(victims[0].CanvasPosition).Wait(1.6f);

        Assert.Equal(Enumerable.Repeat(QuorPlugins.KMBMaker(2 * circle.Damage), 3), Numbers().Select(number => number.Tree().OfType<Label>().Single().Text));
        Assert.Equal(victims.ToHashSet<Node>(), Numbers().Select(number => number.Victim!).ToHashSet());
        Game.Wait(4);
        Assert.Empty(Numbers());
    }

    [Fact]
    public void A_power_over_a_crowd_shows_a_dozen_numbers_at_most_and_none_over_another()
    {
        Begin();
        // A grid of four by four, .3 apart. The integer division picks the line: unit 5 stands at
        // (.3, .3).
        var crowd = Enumerable.Range(0, 16).Select(i => Post(true, i % 4 * .3f, i / 4 * .3f, health: 1e6f)).ToList();
        Game.Wait(36).Tap("KillCircle_Action").TapAt(crowd[5].CanvasPosition).Wait(1.1f);

        var shown = Numbers().Select(number => number.Standing).ToList();
        Assert.Equal(12, shown.Count);
        // Pairs each number with those after it, so twelve numbers give 66 gaps. Two do not
        // overlap if they are far enough apart in one direction.
        var gaps = shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => Vector2.Abs(one - other)));
        Assert.All(gaps, gap => Assert.True(gap.X >= 60 || gap.Y >= 26, $"{gap}"));
    }

    List<OverlayNum> Numbers() => [.. Game.World.Canvas.Tree().OfType<OverlayNum>().Where(number => number.Shown)];
}
