/*
 * Checks that QuorPlayerPrefs stores each value with a digest and the number of its salt, and that
 * reading gives the default when these no longer agree.
 */
namespace Tarnaval.Game.Tests.Core;

public class MarkedStoreTests
{
    public MarkedStoreTests()
    {
        var world = new World(World.ReferenceSize);
        world.Provide(new Preferences(null));
        // The five salts are equal, so the digest comes out the same whichever of them is picked.
        world.Provide(new GameSettings(Json.Parse("""{"markKey":"key","markSalts":["s","s","s","s","s"]}""")));
    }

    [Fact]
    public void The_mark_is_the_digest_of_type_key_salt_and_value()
    {
        QuorPlayerPrefs.SetInt("ww3", 17);
        // MD5 of "int_key_s_17".
        Assert.Equal("7ab8bf20b005d88f425524080009df9d", PlayerPrefs.GetString("ww3_encryption_check"));
        Assert.Equal(17, QuorPlayerPrefs.GetInt("ww3"));
        QuorPlayerPrefs.DeleteKey("ww3");
        Assert.DoesNotContain(["ww3", "ww3_encryption_check", "ww3_used_key"], PlayerPrefs.HasKey);
    }

    [Fact]
    public void A_value_that_was_changed_by_hand_reads_as_the_default()
    {
        QuorPlayerPrefs.SetInt("ww3", 17);
        PlayerPrefs.SetInt("ww3", 18);
        QuorPlayerPrefs.SetString("git", "map");
        // Since the salts are equal, only a number that has no salt can break this entry.
        PlayerPrefs.SetInt("git_used_key", 5);
        QuorPlayerPrefs.SetFloat("near", 1.2341f);
        // 1.2349 still passes for 1.2341 while 1.2351 does not, so the mark covers a float only
        // coarsely.
        PlayerPrefs.SetFloat("near", 1.2349f);
        QuorPlayerPrefs.SetFloat("far", 1.2341f);
        PlayerPrefs.SetFloat("far", 1.2351f);
        Assert.Equal(
            (-1, "", 1.2349f, 0),
            (QuorPlayerPrefs.GetInt("ww3", -1), QuorPlayerPrefs.GetString("git"), QuorPlayerPrefs.GetFloat("near"), QuorPlayerPrefs.GetFloat("far")));
    }
}
