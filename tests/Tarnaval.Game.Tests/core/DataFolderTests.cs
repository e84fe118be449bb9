namespace Tarnaval.Game.Tests.Core;

/// <summary>The phone's files in the data folder, damaged one at a time between two runs, as a crash, a full disk or a careless hand would.</summary>
public class DataFolderTests
{
    /// <summary>"NAME+good" is the file and its last good copy together.</summary>
    public static IEnumerable<object[]> EachFileEachDamage() =>
        from file in (string[])["phone.json", "preferences.json", "phone.json.good", "preferences.json.good", "phone.json+good", "preferences.json+good"]
        from damage in Damages.All
        select new object[] { file, damage };

    /// <summary>Only a device whose memory has no good copy left is reset, and the player reads so before a new account begins.</summary>
    [Theory]
    [MemberData(nameof(EachFileEachDamage))]
    public void After_any_damage_the_same_account_comes_back_or_the_player_is_told_that_the_device_was_reset(string file, string damage)
    {
        using var game = GameDriver.AtVillage();
        game.Phone.Save();
        var (account, device) = (game.Saved.Id, game.Phone.Device.Id);
        string[] damaged = file.EndsWith("+good", StringComparison.Ordinal) ? [file[..^5], file[..^5] + ".good"] : [file];
        Array.ForEach(damaged, each => Damages.Apply(Path.Combine(game.DataFolder, each), damage));
        game.Network.Requests.Clear();
        game.Restart(saved: false);

        if (file == "phone.json+good")
        {
            game.WaitUntil(game.IsOpen<DeviceResetPopup>, "the notice that the device was reset");
            Assert.Contains("دستگاه از نو آغاز شد", game.Texts<DeviceResetPopup>());
            Assert.Empty(game.Network.Sent("fregister"));
            game.Tap("GoOn").ReachVillage();
            Assert.NotEqual((account, device), (game.Saved.Id, game.Phone.Device.Id));
            Assert.Single(game.Network.Sent("fregister"));
        }
        else
        {
            game.ReachVillage();
            Assert.Equal((account, device), (game.Saved.Id, game.Phone.Device.Id));
            Assert.Empty(game.Network.Sent("fregister"));
        }

        // What was damaged is kept for whoever wants to look, and the next start is an ordinary one.
        Assert.All(damaged, each => Assert.True(File.Exists(Path.Combine(game.DataFolder, each + ".damaged-1")), each));
        var now = game.Saved.Id;
        game.Restart().ReachVillage();
        Assert.Equal(now, game.Saved.Id);
    }

    [Fact]
    public void A_game_that_ends_before_the_player_has_read_of_the_reset_tells_it_at_the_next_start()
    {
        using var game = GameDriver.AtVillage();
        game.Phone.Save();
        Array.ForEach(["phone.json", "phone.json.good"], each => Damages.Apply(Path.Combine(game.DataFolder, each), "garbage"));
        game.Restart(saved: false).WaitUntil(game.IsOpen<DeviceResetPopup>);

        game.Restart(saved: true).WaitUntil(game.IsOpen<DeviceResetPopup>, "the notice again");
        game.Tap("GoOn").ReachVillage();
        game.Restart().ReachVillage();
    }
}

/// <summary>The four ways in which a file is found damaged: empty, cut in half, garbage, or valid JSON of the wrong shape.</summary>
static class Damages
{
    public static readonly string[] All = ["empty", "half", "garbage", "wrong shape"];

    public static void Apply(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            "empty" => [],
            "half" => bytes[..(bytes.Length / 2)],
            "garbage" => [.. Enumerable.Range(0, Math.Max(bytes.Length, 64)).Select(i => (byte)(i * 131 % 256))],
            "wrong shape" => System.Text.Encoding.UTF8.GetBytes(WrongShape(Json.Parse(System.Text.Encoding.UTF8.GetString(bytes)))),
            _ => throw new ArgumentException(damage),
        });
    }

    /// <summary>Every value of the object wrapped in an object of its own: still JSON, and still an object, but not what was written.</summary>
    static string WrongShape(Json content)
    {
        Assert.True(content.IsObject);
        return Json.Object(content.Members.Select(member => (member.Key, Json.Object(("value", member.Value))))).ToString();
    }
}
