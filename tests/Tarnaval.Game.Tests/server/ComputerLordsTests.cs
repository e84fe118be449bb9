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
        Assert.All(lords, lord => Assert.True(
            WomensNames.Contains(lord.Name.En.Split(' ')[0]) == WomensFaces.Contains(lord.Avatar), $"{lord.Name.En} wears avatar {lord.Avatar}"));
        Assert.Equal(8 * 6, lords.Count(lord => WomensFaces.Contains(lord.Avatar)));

        Assert.Equal(10, sizes.Length);
        Assert.True(sizes.Distinct().Count() > 3, string.Join(", ", sizes));
        Assert.All(sizes, size => Assert.InRange(size, 5, 14));
        var again = Populate(seed);
        Assert.Equal(lords.Select(lord => lord.Avatar), again.Lords.Select(lord => lord.Avatar));
        Assert.Equal(sizes, again.Sizes);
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
