/*
 * Checks which requests the server accepts or refuses before and while it carries out an action.
 * The constructor registers two devices through Join, whose returned session fields the tests
 * append to an action's form. Ask hands the request straight to GameServer.Handle and returns the
 * "resp" part of the reply. xUnit builds a new instance for each case, so changes to one realm do
 * not reach another test.
 */
using System.Text;

namespace Tarnaval.Game.Tests.Server;

public sealed class FrameTests : IDisposable
{
    readonly GameServer server = new(new ServerOptions(null) { Start = StartAs.Veteran });
    readonly string ours, theirs;

    public FrameTests() => (ours, theirs) = (Join("ours"), Join("theirs"));

    [Fact]
    public void Device_id_and_session_must_belong_together()
    {
        var (mine, other) = (ours.Split('&'), theirs.Split('&'));
        Assert.True(Ask($"cc0d=gbee2&{ours}").Accepted);
        // Puts in one of the other device's did, usid and att at a time, so two of the three still
        // match and the request must fail all the same.
        for (var swapped = 0; swapped < mine.Length; swapped++)
            Assert.True(Ask("cc0d=gbee2&" + string.Join('&', mine.Select((field, i) => i == swapped ? other[i] : field))).Refused);
    }

    /// <summary>
    /// The wrong att and usid come before the right ones, so acceptance proves that the later copy
    /// wins.
    /// </summary>
    [Fact]
    public void The_later_copy_of_a_field_counts_and_the_clients_odd_URLs_are_understood() =>
        Assert.True(Ask($"cc0d=gbee2&att=stale&usid=0&{ours}", "/zdrs//zd3?a=1?b=2").Accepted);

    [Theory]
    [InlineData("cc0d=nothing")]
    [InlineData("cc0d=ubee2&ccto=vrzz")]
    [InlineData("cc0d=ubee2&ccto=vrzz&mg=1'--")]
    public void An_unknown_action_or_a_malformed_field_is_refused(string action) => Assert.True(Ask($"{action}&{ours}").Refused);

    [Fact]
    public void A_refusal_undoes_what_the_action_had_already_changed()
    {
        // The upgrade raises the level and takes the wood before it finds the bricks short.
        var id = server.Transact(realm => realm.Where<Player>(nameof(Player.DeviceId), "ours").Single().Id);
        server.Transact(realm => realm.Get<Player>(id)!.ItemCounts[(int)Item.Brick] = 0);
        var before = Ask($"cc0d=fsync&{ours}")["i"].ToString();
        Assert.True(Ask($"cc0d=ubee2&ccto=upg&{ours}").Refused);
        Assert.Equal((before, 5), (Ask($"cc0d=fsync&{ours}")["i"].ToString(), Ask($"cc0d=gbee2&{ours}")["cl"].Int));
    }

    public void Dispose() => server.Dispose();

    string Join(string device)
    {
        // Registration must come first: sfsync then needs only the device id and hands out the
        // session fields.
        Ask($"cc0d=fregister&did={device}");
        var user = Ask($"cc0d=sfsync&did={device}")["u"];
        return $"did={device}&usid={user["uid"].Text}&att={user["att"].Text}";
    }

    Json Ask(string body, string path = "/zdrs/zd3") =>
        Json.Parse(Encoding.UTF8.GetString(server.Handle(new HttpCall(new Uri("http://localhost" + path), body)).Body))["resp"];
}
