/*
 * Drives the game's web view on a simulated phone. Each test starts a GameDriver, opens a page by
 * taps or through QuorPlugins.OpenWebPop, and judges the outcome by the texts shown, the requests
 * the simulated network recorded, the links handed to the browser and the windows still open.
 * Network.Garble sets what an address will answer, so replies for scripts and follow-up pages must
 * be set before the page that uses them is opened. The Open helper sets the page's own reply,
 * opens it and settles the game in one step.
 */
namespace Tarnaval.Game.Tests.Phone;

public class WebViewTests
{
    const string Page = "https://pages.test/page";

    [Fact]
    public void The_help_is_read_by_taps_and_left_through_its_link()
    {
        using var game = GameDriver.AtVillage(new() { Language = "en", Screen = new(1050, 600) }).Tap("ShowSettingPopup");
        // The baseline for both ways out: leaving through BackToGame must keep this count, and the
        // second visit, left through Exitweb, must raise it by one.
        var syncs = game.Network.Sent("fsync").Count;
        game.Tap("OpenTelegramSupport");
        // In pixels: 52.5 rounds to the even number.
        Assert.Equal(new Vector2(52 + 63, 24 + 24), Vector2.Round(game.Find<SimulatedWebView>().Margin.Total * 1050 / game.World.Canvas.Extent.X));
        Assert.Contains("The Tarnaval guide", game.Texts<SimulatedWebView>());

        game.Tap("battle").Reveal("support").Tap("support").Tap("mail");
        // The mail link goes to the phone instead of being shown in the view, so one step back
        // afterwards lands on the battle page.
        Assert.Equal("mailto:support@tarnaval.example", game.OpenedLinks.Single());
        Assert.Contains("Battles", game.Tap("GoBack").Texts<SimulatedWebView>()[0]);

        Assert.Equal(["Back to the game"], game.Texts(game.Named("BackToGame").Single()));
        game.Tap("BackToGame");
        Assert.Equal((false, false, syncs), (game.IsOpen<SimulatedWebView>(), game.IsOpen<ExitWebv>(), game.Network.Sent("fsync").Count));

        game.Wait(3).Tap("SettingPopup/Exit").Tap("ShowCardsPopup").Tap("OpenHelp");
        Assert.Contains("Cards and gear", game.Texts<SimulatedWebView>()[0]);
        game.Tap("Exitweb");
        Assert.Equal((false, syncs + 1), (game.IsOpen<SimulatedWebView>(), game.Network.Sent("fsync").Count));
    }

    [Fact]
    public void A_page_that_fails_is_logged_and_offered_to_the_browser()
    {
        using var game = GameDriver.AtVillage();
        QuorPlugins.OpenWebPop("http://x", syncafter: false);
        Assert.Equal("این بخش فعلا غیر فعال است", game.Settle().Toasts.Single());

        // Opened twice before the game settles: the Single calls below fail if the second call
        // sends another request or logs another failure.
        QuorPlugins.OpenWebPop("https://gone.test/a b", syncafter: false);
        QuorPlugins.OpenWebPop("https://gone.test/a b", syncafter: false);
        game.Tap("ButtonclickOK");
        // The space is escaped in the request and in the browser's link, while the log line keeps
        // the address as the caller wrote it.
        Assert.Equal("https://gone.test/a%20b", game.Network.Sent("a%20b").Single().Url);
        Assert.Equal("cc0d=l1g0&log=WebViewError-https://gone.test/a b-No such host.", game.Network.Sent("l1g0").Single().Own);
        Assert.Equal(["https://gone.test/a%20b"], game.OpenedLinks);
        Assert.False(game.IsOpen<SimulatedWebView>() || game.IsOpen<ExitWebv>());
    }

    [Fact]
    public void Scripts_change_the_page_send_forms_and_keep_the_games_time()
    {
        using var game = GameDriver.AtVillage();
        // The text holds a closing script tag on purpose: pasted unescaped into the page, it would
        // end the script element early and greet would never be defined.
        game.Network.Garble("code.js", "function greet() { document.querySelector('h1').textContent = 'Hello </script>'; }");
        game.Network.Garble("next", "<script>setTimeout(() => location.href = 'last', 1000)</script>");
        // The message 'other' must leave the view open; only 'canceled', two seconds after
        // loading, closes it.
        game.Network.Garble("last", "<body onload=\"bridge.send('other'); setTimeout(() => bridge.send('canceled'), 2000)\">Bye");
        Open(game, """
            <h1>Waiting</h1><script src="code.js"></script><a id="greet" href="elsewhere" onclick="greet(); return false">Greet</a>
            <form method="post" action="next"><input id="who" name="who"><input type="hidden" name="n" value="1"><button id="send">Send</button></form>
            """, syncafter: true);

        Assert.Contains("Hello </script>", game.Tap("greet").Texts<SimulatedWebView>());
        // The click handler returns false, which cancels the link's own navigation.
        Assert.Empty(game.Network.Sent("elsewhere"));
        game.Tap("who").Type("زال & co").Tap("send");
        // The ampersand and the Persian letters must survive the form's encoding. The hidden field
        // follows in page order, and the button adds nothing because it has no name.
        Assert.Equal("who=زال & co&n=1", game.Network.Sent("next").Single().Own);

        game.Network.Requests.Clear();
        // Page timers follow the game's clock: "next" moves on after 1 second, so Bye shows at 2,
        // and the close message comes at 1 + 2 = 3 seconds.
        Assert.Contains("Bye", game.Wait(2).Texts<SimulatedWebView>());
        Assert.False(game.Wait(1).Settle().IsOpen<SimulatedWebView>());
        // Intersect keeps the order of the requests and drops repeats and others, so this checks
        // that the last page loads first and that the two syncs follow the closing.
        Assert.Equal(["last", "fsync", "dtman/gman"], game.Network.Requests.Select(request => request.Action).Intersect(["fsync", "dtman/gman", "last"]));
    }

    /// <summary>
    /// The rows try endless loops, recursion, doubling text, endless promises and timers, a growing
    /// or deeply nested page, a syntax error, moves to file and mail addresses, requests of their
    /// own, and a reach for the host's types. The last row sends 'close' only if it finds such a
    /// type, so success would show as a view that is gone.
    /// </summary>
    [Theory]
    [InlineData("while (true) try { for (;;); } catch (e) { }")]
    [InlineData("function deep() { deep(); } deep();")]
    [InlineData("var text = 'x'; while (true) text = (text + text).toUpperCase();")]
    [InlineData("function again() { Promise.resolve().then(again); } again();")]
    [InlineData("setInterval(() => { while (true); }, 0);")]
    [InlineData("while (true) document.body.appendChild(document.createElement('p')).textContent = 'More';")]
    [InlineData("var inner = document.body; for (var i = 0; i < 1500; i++) inner = inner.appendChild(document.createElement('div'));")]
    [InlineData("not even a script")]
    [InlineData("location.href = 'file:///etc/passwd';")]
    [InlineData("location.href = 'mailto:nobody@example.com';")]
    [InlineData("var request = new XMLHttpRequest(); request.open('GET', 'secret'); request.send();")]
    [InlineData("import('https://pages.test/secret'); new Worker('secret');")]
    [InlineData("if (document.GetType || bridge.send.GetType || window.System || window.host) bridge.send('close');")]
    public void A_hostile_script_gets_nowhere_and_the_page_can_still_be_left(string script)
    {
        using var game = Open(GameDriver.AtVillage(), $"<p>Still here</p><script>{script}</script>");

        Assert.Contains("Still here", game.Texts<SimulatedWebView>());
        // A script's own move to a mail address opens nothing, although a tapped mail link does.
        Assert.Empty(game.OpenedLinks.Concat(game.Network.Sent("secret").Select(request => request.Url)));
        Assert.False(game.Tap("BackToGame").IsOpen<SimulatedWebView>());
    }

    [Fact]
    public void The_links_text_is_never_read_as_a_script()
    {
        // Put unescaped into a script's string, the quotes or the backslash would break out of it
        // and the rest would close the view.
        const string Text = "It's \"back\" \\ '); bridge.send('close'); //";
        using var game = GameDriver.AtVillage(new() { Language = "en" });
        QuorPrefs.GCL["en"]["بازگشت به بازی"] = Text;

        Assert.Contains(Text, Open(game, "<p>Page</p>").Texts<SimulatedWebView>());
    }

    /// <summary>
    /// The {0} becomes the folder that holds outside.html, giving an absolute path and a file
    /// address. The two rows with dots lead to that same existing file, so they are not refused for
    /// want of a file.
    /// </summary>
    [Theory]
    [InlineData("rules/a page.html", true)]
    [InlineData("../outside.html", false)]
    [InlineData("rules/../../outside.html", false)]
    [InlineData("{0}/outside.html", false)]
    [InlineData("file://{0}/outside.html", false)]
    [InlineData("rules/missing.html", false)]
    public void A_shipped_page_opens_only_from_inside_the_games_folders(string name, bool opens)
    {
        using var game = GameDriver.AtVillage();
        var data = Path.GetDirectoryName(game.Phone.WebViews.WritableFolder)!;
        var rules = Directory.CreateDirectory(Path.Combine(game.Phone.WebViews.PackagedFolder = Path.Combine(data, "shipped"), "rules")).FullName;
        // From shipped/rules, ../../outside.js is the script in the data folder. It comes after
        // the shipped one, so if it ran, the text would end as Outside rather than Shipped.
        File.WriteAllText(Path.Combine(rules, "a page.html"), "<p></p><script src='a page.js'></script><script src='../../outside.js'></script>");
        File.WriteAllText(Path.Combine(rules, "a page.js"), "document.querySelector('p').textContent = 'Shipped';");
        File.WriteAllText(Path.Combine(data, "outside.html"), "<p>Outside</p>");
        File.WriteAllText(Path.Combine(data, "outside.js"), "document.querySelector('p').textContent = 'Outside';");

        QuorPlugins.OpenWebPop(string.Format(name, data), syncafter: false);
        var texts = game.Settle().Texts();
        Assert.Equal((opens, !opens, false), (texts.Contains("Shipped"), game.IsOpen<SimplePopUp2>(), texts.Contains("Outside")));
    }

    /// <summary>
    /// Returns the driver it was given, so a caller can create, open and dispose of it in one using
    /// declaration.
    /// </summary>
    static GameDriver Open(GameDriver game, string html, bool syncafter = false)
    {
        game.Network.Garble("page", html);
        QuorPlugins.OpenWebPop(Page, syncafter);
        return game.Settle();
    }
}
