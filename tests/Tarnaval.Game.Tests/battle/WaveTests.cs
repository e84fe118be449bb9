/*
 * Checks how many enemies a wave brings and how waves, giants and the test bench put units on the
 * field. Waves.Size is called directly with its parameters as Json, whereas the enemy tests run a
 * staged battle from Skirmish and change its timing through editData. There the units are found by
 * the tag "enemyt".
 */
namespace Tarnaval.Game.Tests.Battle;

public class WaveSizeTests
{
    /// <summary>
    /// Each range is one apart with its upper end left out, so [4,5] can only give 4 and the
    /// results do not hang on the random seed. A lead of 12 - 2 = 10 exceeds an en3 of 8 but not
    /// one of 11, where the base of 4 returns. The last row shows the ceiling of 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 8, 0, 4)]
    [InlineData(0, 0, true, 8, 0, 3)] // Nobody to answer: one less than the base.
    [InlineData(0, 0, false, 8, 3, 3)]
    [InlineData(12, 2, true, 8, 0, 5)]
    [InlineData(12, 2, false, 8, 0, 10)]
    [InlineData(12, 2, false, 11, 0, 4)]
    [InlineData(7, 0, true, 8, 3, 3)]
    [InlineData(2, 9, true, 8, 0, 0)]
    [InlineData(9, 0, false, 8, int.MaxValue, 200)]
    public void A_wave_follows_the_lead(int own, int enemies, bool stronger, int en3, int enstt, int expected)
    {
        var dt = Json.Parse($$"""{"en":[4,5],"en2":[5,6],"en3":{{en3}},"enstt":{{enstt}}}""");
        Assert.Equal(expected, Waves.Size(dt, own, enemies, stronger, new Random(1)));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"en":[-2147483648,-5],"en2":[9,1]}""")]
    public void Senseless_parameters_send_nobody(string dt) => Assert.Equal(0, Waves.Size(Json.Parse(dt), 0, 0, true, new Random(1)));
}

public class EnemyTests : Skirmish
{
    [Fact]
    public void A_wave_is_of_one_colour_and_comes_after_the_first_wait()
    {
        // The first wave is due after two seconds and the next only 50 later, so exactly one wave
        // of six is on the field when they are counted.
        Begin(editData: data => (data["dt"]["ewst"], data["dt"]["en"], data["dt"]["ewt"]) = (2, Json.Array(6, 7), Json.Array(50, 50)));
        Assert.Empty(Game.Wait(2.6f).World.Tagged("enemyt"));
        var wave = Game.Wait(2).World.FindAll<AI>().ToList();
        Assert.Equal(6, wave.Count);
        Assert.Single(wave.DistinctBy(unit => unit.color));
    }

    [Fact]
    public void A_giant_comes_wounded_and_walks_past_the_units_to_a_building()
    {
        Begin(BattleKind.ClanGiant);
        // Stands in the giant's way without being able to fight. Its full health at the giant's
        // first blow on a building shows that it was passed by.
        var bystander = Post(enemy: false, x: 5);
        var giant = (AI)Game.Wait(2).World.Tagged("enemyt").Single();
        Assert.Equal((500, 2000, true), (giant.health, giant.maxhealth, giant.Qool));
        Assert.Contains("غول اتحاد", Game.Texts());

        Game.WaitUntil(() => War.EBdams > 0, "the giant's first blow", 60);
        Assert.Equal(1000, bystander.health);
    }

    [Fact]
    public void The_bench_makes_its_own_units_and_stops_all_others()
    {
        // Waves would now start at once and the tap would make units too, so finding the bench's
        // single unit proves that both were held back.
        Begin(editData: data => data["dt"]["ewst"] = 0);
        var bench = War.Attach(new AUEM { AiKind = AUEM.Side.Enemy, Cid = 63, Maaaaaaaaaaake = true });
        Game.Tap("gem1-1").Wait(4);
        Assert.Equal(("enemyt", 100), Game.World.FindAll<AI>().Select(unit => (unit.Tag, unit.health)).Single());

        bench.Deeeeeeeeeeel = true;
        Assert.Empty(Game.Wait(.1f).World.FindAll<AI>());
    }
}
