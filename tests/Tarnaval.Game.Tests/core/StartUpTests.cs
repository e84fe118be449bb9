/*
 * Drives the start-up from the splash screen to the village against a simulated server, and
 * compares the requests sent, the language chosen and the player id kept. Faults are planted in
 * the network before ReachVillage, so they hit the first requests of the chain. ChainOf reduces
 * the traffic to the four start-up actions, and the tests read order and repeats from it. Where
 * start-up must stop, the tests wait a fixed time and look at the splash screen instead.
 */
namespace Tarnaval.Game.Tests.Core;

public class StartUpTests
{
    /// <summary>
    /// The order a new device must follow. ChainOf also uses it as its filter, so an action missing
    /// here would vanish from the comparisons.
    /// </summary>
    static readonly string[] Chain = ["fcheck2", "fregister", "sfsync", "fsett"];

    [Fact]
    public void A_new_device_registers_and_is_the_same_player_after_a_restart()
    {
        using var game = GameDriver.AtVillage(new() { Start = StartAs.New, Store = "myk" });
        Assert.Equal(Chain, ChainOf(game));
        Assert.Equal("cc0d=fregister&ver=1.0.0&vers=1.0.0&store=myk", game.Network.Sent("fregister").Single().Own);
        Assert.Matches("^cc0d=fsett&ver=1.0.0&gmid=[^&]*&guid=&dev=Desktop-.+$", game.Network.Sent("fsett").Single().Own);
        Assert.InRange(game.Wait(30).Clock.GetUtcNow().ToUnixTimeSeconds() - QuorPrefs.ServerTime, -1, 1);
        var id = QuorPrefs.GetInt("uid");

        // Without this the list would still hold the first start's requests, and the missing
        // fregister could not be seen.
        game.Network.Requests.Clear();
        game.Restart().ReachVillage();
        Assert.Equal(["fcheck2", "sfsync", "fsett"], ChainOf(game));
        Assert.Equal(id, QuorPrefs.GetInt("uid"));
    }

    /// <summary>
    /// The first language is what fcheck2 sends, before the server has answered, and the last is
    /// what the game ends up with. In the third case a phone in Tehran sends fa, the server says
    /// en, and en wins.
    /// </summary>
    [Theory]
    [InlineData(true, null, "fa", "fa")]
    [InlineData(false, null, "en", "en")]
    [InlineData(true, "en", "fa", "en")]
    public void The_time_zone_chooses_the_first_language_and_the_server_the_last(bool inTehran, string? server, string first, string last)
    {
        using var game = GameDriver.AtVillage(new() { Language = server, TimeZone = inTehran ? VirtualClock.Tehran : TimeZoneInfo.Utc });
        Assert.Equal((first, last), (game.Network.Sent("fcheck2")[0]["ln"], QuorConnect.lang));
        Assert.Equal(last == "en" ? "Yes" : "بله", QuorConnect.GetLang("بله"));
    }

    /// <summary>
    /// Several gates are closed at once, yet a single notice must appear. For Maintenance the ban
    /// and the forced update are set as well, so a start-up that ran on would add a second popup or
    /// show the wrong one.
    /// </summary>
    [Theory]
    [InlineData(Gate.Maintenance, nameof(MaintainPopup))]
    [InlineData(Gate.Update, nameof(UpdatePopup))]
    [InlineData(Gate.Ban, nameof(BanPopup))]
    public void The_first_closed_gate_ends_the_start_up(Gate gate, string notice)
    {
        using var game = new GameDriver(new() { Gate = gate });

        // The gates behind the server's own are closed too.
        if (gate < Gate.Ban)
            game.Network.Edit("sfsync", reply => reply["u"]["ban"] = 1);
        if (gate < Gate.Update)
            game.Network.Edit("fsett", reply => reply["forceup"] = 1);
        game.Wait(20);
        Assert.Equal(SceneNames.Splash, game.Scene);
        Assert.Equal([notice], game.World.Find(SceneNames.TopCanvas)!.Children.Select(popup => popup.Name));
    }

    [Fact]
    public void Refusals_keep_the_language_and_only_delay_the_start_up()
    {
        using var game = new GameDriver(new() { Language = null, TimeZone = TimeZoneInfo.Utc });
        // Each call refuses one request of that action, so fsett, refused twice, is sent three
        // times below. The accepted fregister appears once, which shows that a retry repeats only
        // the failed step and not the whole chain.
        Array.ForEach(["fcheck2", "sfsync", "fsett", "fsett"], action => game.Network.Refuse(action));
        game.ReachVillage();
        Assert.Equal(["fcheck2", "fcheck2", "fregister", "sfsync", "sfsync", "fsett", "fsett", "fsett"], ChainOf(game));
        Assert.Equal("Yes", QuorConnect.GetLang("بله"));
    }

    [Theory]
    [InlineData("fcheck2", "refused")]
    [InlineData("fcheck2", "garbled")]
    [InlineData("fregister", "refused")]
    [InlineData("fregister", "garbled")]
    [InlineData("sfsync", "refused")]
    [InlineData("sfsync", "garbled")]
    [InlineData("sfsync", "lost after the server")]
    [InlineData("fsett", "refused")]
    [InlineData("fsett", "garbled")]
    public void One_bad_reply_at_any_step_only_delays_the_start_up_and_never_ends_the_game(string action, string fault)
    {
        using var game = new GameDriver(new() { Start = StartAs.New });
        var endings = 0;
        // Sees each request on its way: ask() fetches the reply, which is passed on unchanged
        // after being checked for errr2. The count must stay zero, as a bad reply may cost time
        // but not end the game.
        game.Network.Always = (request, ask) =>
        {
            var reply = ask();
            endings += reply.Text.Contains("errr2", StringComparison.Ordinal) ? 1 : 0;
            return reply;
        };
        switch (fault)
        {
            case "refused": game.Network.Refuse(action); break;
            case "garbled": game.Network.Garble(action, "<html><body>502 Bad Gateway</body></html>"); break;
            // Here the request reaches the server and only its answer is lost, so the game's
            // repeat meets a server that has already done the work.
            default: game.Network.Drop(action, afterServer: true); break;
        }

        game.ReachVillage();
        Assert.Equal(0, endings);
        // However the chain was disturbed, settings may be asked for only with the registered
        // player's id and a real att, never ahead of a finished registration and sync.
        Assert.All(game.Network.Sent("fsett"), settings => Assert.Equal(($"{game.Saved.Id}", true), (settings["usid"], settings["att"] != "none")));
        Assert.Equal(game.Saved.Id, QuorPrefs.GetInt("uid"));
    }

    [Fact]
    public void Settings_without_a_time_show_a_message_on_the_splash_screen()
    {
        // The language is fixed to English so that the message can be compared by its English
        // opening.
        using var game = new GameDriver(new() { Language = "en" });
        game.Network.Edit("fsett", reply => reply.Remove("time"));
        game.Wait(8);
        Assert.Equal(SceneNames.Splash, game.Scene);
        Assert.Contains(game.Texts(), text => text.StartsWith("The server gave no proper answer", StringComparison.Ordinal));
    }

    /// <summary>
    /// Keeps order and repeats, and drops requests outside the chain, such as pictures.
    /// </summary>
    static IEnumerable<string> ChainOf(GameDriver game) => game.Network.Requests.Select(request => request.Action).Where(Chain.Contains);
}
