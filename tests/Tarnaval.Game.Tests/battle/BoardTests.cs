/*
 * Checks the gem board of a battle: which gems a tap takes, the units they become, the energy a
 * tap costs and the reminder to tap. Each test calls Begin from Skirmish first, which stages the
 * battle and sets War, and then taps gems by their place. Results are read from the counters on
 * WarManager and from the nodes left in the world.
 */
namespace Tarnaval.Game.Tests.Battle;

public class BoardTests : Skirmish
{
    /// <summary>
    /// Seven rows of five letters, top row first. A gem's place is column-row, so 3-2 is the third
    /// letter of the second group, an r.
    /// </summary>
    const string Board = "grrby gbrpy grrpb gybyb gbybb gybyr gbyro";

    [Theory]
    [InlineData("1-1", "1-1 1-2 1-3 1-4 1-5")] // Two more lie five and six steps away.
    [InlineData("1-4", "1-4 1-3 1-5 1-2 1-6 1-1 1-7")]
    [InlineData("3-2", "3-2 3-1 3-3 2-1 2-3")]
    [InlineData("2-4", "2-4")] // Corners do not join.
    [InlineData("5-7", "5-7")]
    public void A_tap_takes_the_gems_of_its_colour_within_four_steps(string tapped, string expected)
    {
        Begin(board: Board);
        var gem = Gem(tapped);
        var group = gem.Group(gem.X, gem.Y);
        Assert.Equal(expected, string.Join(' ', group.Select(found => $"{found.X}-{found.Y}")));

        // Collected before the tap, because the test needs to look at the gems after they were
        // destroyed.
        var all = Game.World.FindAll<Gems>().ToList();
        Game.Tap(gem, settle: false).Wait(.6f);
        Assert.Equal(group.ToHashSet(), all.Where(each => each.Destroyed).ToHashSet());
        Assert.Equal((1, group.Count, .75f), (War.Malach, War.alMalach, War.zoola));
    }

    [Fact]
    public void Each_gem_becomes_a_unit_in_the_lane_of_its_row_and_the_board_fills_up_again()
    {
        Begin(board: Board, editData: data => data["u"]["r"] = Json.Parse("""[77,0,11,0.2,0.5,2,8,0.5,0.1,0,0,0,"9"]"""));
        var above = Gem("2-2");
        Game.Tap("gem3-2").Wait(3);

        var units = Game.World.FindAll<AI>().ToList();
        // The five gems lie in rows 2, 1, 3, 1 and 3, which gives two, one and two units in three
        // lanes. Rounding to the nearest even number absorbs small offsets within a lane.
        Assert.Equal([2, 2, 4, 6, 6], units.Select(unit => MathF.Round(unit.Foot.Z / 2) * 2).Order());
        Assert.All(units, unit => Assert.Equal(("selft", "r", 77, 11, "9"), (unit.Tag, unit.color, unit.health, unit.attack, unit.level)));
        Assert.Equal("77777", War.popo);
        // The blue gem at 2-2 was not taken; it dropped one row into the gap that 2-3 left.
        Assert.Same(above, Gem("2-3"));
        Assert.Equal(35, Game.World.FindAll<Gems>().Count(gem => gem.color != "" && gem.Position.Length() < .1f));
    }

    [Fact]
    public void A_colour_without_a_hero_and_a_tap_without_energy_say_so()
    {
        // The energy covers one tap, and with a growth of 0 it cannot recover for the second.
        Begin(board: Board, editData: data => (data["dt"]["plst"], data["dt"]["pls"]) = (.3, 0));
        Game.Tap("gem4-2").Wait(3).Tap("gem1-1");

        Assert.Equal(["قهرمانی با رنگ بنفش ندارید", "تعداد حرکت کافی ندارید. صبر کنید"], Game.Toasts.Distinct());
        Assert.Equal((1, 2), (War.Malach, War.alMalach));
        Assert.Empty(Game.World.FindAll<AI>());
    }

    [Fact]
    public void Energy_grows_each_second_until_it_is_full_and_the_board_dies_with_the_main_building()
    {
        Begin(editData: data => (data["dt"]["plst"], data["dt"]["pls"], data["dt"]["mm"]) = (.9, .3, 10));
        Game.Wait(3.5f);
        // From .9 one second adds .3 and gives 1.2, which is full, so the later seconds add
        // nothing. The label shows this times mm: 1.2 * 10 = 12.
        Assert.Equal(1.2f, War.zoola, .001f);
        Assert.Equal("12", War.MatchMandeText.Text);

        War.Blue.M.health = 0;
        Game.Wait(.44f).Tap("gem1-1", settle: false);
        Assert.Equal(0, War.Malach);
    }

    [Fact]
    public void The_reminder_to_tap_comes_twice_and_never_again()
    {
        Begin();
        for (var round = 0; round < 3; round++)
        {
            // Four idle seconds bring up the reminder, and a tap hides it. help2 counts the
            // showings, and at 2 the third round stays quiet.
            Game.Wait(4);
            Assert.Equal(round < 2, War.MatchOverLayHelp2.Active);
            Game.Tap("gem1-7", settle: false);
            Assert.False(War.MatchOverLayHelp2.Active);
        }

        Assert.Equal(2, PlayerPrefs.GetInt("help2"));
    }
}
