/*
 * Checks that computer lords and campaign bosses wear avatars that suit their names, and that the
 * seed alone settles the lords' faces and the clans' sizes. Populate starts a server from a seed,
 * reads the lords and counts them by clan in one transaction, then stops it. The boss test instead
 * plays through a GameDriver and asks for each boss by request.
 */
namespace Tarnaval.Game.Tests.Server;

public class ComputerLordsTests
{
    /// <summary>The women's names of the lords' table, and the avatars that show a woman, as the pictures show them.</summary>
    static readonly string[] WomensNames = ["Parisa", "Tahmineh", "Rudabeh", "Shirin", "Katayoun", "Manijeh", "Yasaman", "Mandana"];

    static readonly int[] WomensFaces = [1, 3, 5, 7, 9, 11, 13, 15];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_lord_wears_a_face_of_the_kind_of_the_name_and_clans_differ_in_size_as_the_seed_decides(int seed)
    {
        var (lords, sizes) = Populate(seed);
        Assert.Equal(120, lords.Length);
        // Comparing the two lookups with == demands both or neither, so a man with a woman's face
        // fails as well as the reverse.
        Assert.All(lords, lord => Assert.True(
            WomensNames.Contains(lord.Name.En.Split(' ')[0]) == WomensFaces.Contains(lord.Avatar), $"{lord.Name.En} wears avatar {lord.Avatar}"));
        Assert.Equal(8 * 6, lords.Count(lord => WomensFaces.Contains(lord.Avatar)));

        Assert.Equal(10, sizes.Length);
        Assert.True(sizes.Distinct().Count() > 3, string.Join(", ", sizes));
        Assert.All(sizes, size => Assert.InRange(size, 5, 14));
        // A second server from the same seed must agree lord by lord and clan by clan, order
        // included.
        var again = Populate(seed);
        Assert.Equal(lords.Select(lord => lord.Avatar), again.Lords.Select(lord => lord.Avatar));
        Assert.Equal(sizes, again.Sizes);
    }

    [Fact]
    public void A_campaign_boss_whose_title_names_a_woman_or_a_man_wears_that_kind_of_face()
    {
        using var game = GameDriver.AtVillage(new() { Language = "en" }).Arrange(player => player.MapLevelsWon = 59);
        var bosses = new Dictionary<string, int>();
        // Six areas of ten levels, with bosses at places 4 and 9: levels 4, 9, 14 and so on up to
        // 59.
        foreach (var level in Enumerable.Range(0, 6).SelectMany(area => (int[])[10 * area + 4, 10 * area + 9]))
            QuorConnect.POST(Form.Action("mapooni", "cbwarr").Add("lv", level), boss => bosses[boss["n"].Text] = boss["a"].Int);
        game.Settle();

        // The dictionary is keyed by name, so twelve entries also mean twelve different names.
        Assert.Equal(12, bosses.Count);
        Assert.All(["Leopard Queen", "Sea Queen"], queen => Assert.Contains(bosses[queen], WomensFaces));
        Assert.All(
            ["Khan of the Oasis", "Emir of Salt", "Snow Warlord", "Sorcerer Vizier", "Shadow King"], man => Assert.DoesNotContain(bosses[man], WomensFaces));
    }

    static (Player[] Lords, int[] Sizes) Populate(int seed)
    {
        using var server = new GameServer(new ServerOptions(null) { Seed = seed });
        return server.Transact(realm =>
        {
            var lords = realm.All<Player>().FindAll(player => player.IsComputer);
            return (lords.ToArray(), realm.All<Alliance>().Select(clan => lords.Count(lord => lord.ClanId == clan.Id)).ToArray());
        });
    }

}
