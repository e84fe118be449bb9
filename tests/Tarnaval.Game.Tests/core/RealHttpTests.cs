/*
 * Plays the game over real sockets on this computer, and checks which origins the settings accept.
 * The servers and the phone keep their data in one temporary folder, which outlives the first
 * server so that a second can carry on from it. The folder is deleted after each test.
 */
namespace Tarnaval.Game.Tests.Core;

public sealed class RealHttpTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// The host counts as a whole: 127.0.0.1.example only begins like a loopback address, and is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("https://game.example", true)]
    [InlineData("http://localhost:5000", true)]
    [InlineData("http://[::1]:5000", true)]
    [InlineData("http://game.example", false)]
    [InlineData("http://127.0.0.1.example", false)]
    [InlineData("file:///tmp", false)]
    public void An_origin_must_be_HTTPS_or_this_computer(string origin, bool safe) => Assert.Equal(safe, GameSettings.IsSafeOrigin(origin));

    [Fact]
    public async Task A_request_waits_for_a_stopped_server_and_completes_when_it_is_back()
    {
        var options = new ServerOptions(folder.FullName) { Start = StartAs.Veteran };
        var server = new GameServer(options);
        var host = await LoopbackHost.Start(server);
        var origin = host.Origin;
        var phone = new SimulatedPhone(new PhoneOptions(folder.FullName, World.ReferenceSize));
        phone.Game.InBackground = _ => Task.CompletedTask;
        TarnavalGame.Install(phone.Game, new GameSettings(Json.None) { Origin = origin });
        PlayUntil(phone, () => phone.Game.Scenes.ActiveName == SceneNames.Home);

        await host.DisposeAsync();
        server.Dispose();
        var reply = Json.None;
        phone.Game.Post(() => QuorConnect.POST(Form.Action("ubee2", "vrzz").Add("mg", "۷"), answer => reply = answer));
        // The server stays down until the game has noticed, or the request might never meet a dead
        // one.
        PlayUntil(phone, () => !QuorConnect.instace!.Internet);

        using var restarted = new GameServer(options);
        // The game was given its origin at Install, so the new host must take the same port.
        await using var again = await LoopbackHost.Start(restarted, new Uri(origin).Port);
        PlayUntil(phone, () => reply.Exists);
        Assert.Equal(12_007, reply["mj"].Int);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>The game's time runs as fast as it can; only the sockets are waited for.</summary>
    static void PlayUntil(SimulatedPhone phone, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Steps and condition take turns on one thread, so the condition never sees a
            // half-finished step.
            phone.Step();
            return condition();
        },
        TimeSpan.FromMinutes(1)));
}
