/*
 * Checks what the game exchanges with the phone around it: video ads, notifications, push tokens,
 * analytics, store apps and links. The tests call QuorPlugins and QuorConnect directly or restart
 * the game, then read what the simulated phone and network have recorded. Several of them change a
 * server reply or a phone setting first, and that has to happen before the start or call which
 * uses it.
 */
namespace Tarnaval.Game.Tests.Phone;

public class ServiceTests
{
    /// <summary>
    /// The first video is left one second early and pays nothing; the second is watched to its end.
    /// In English the mediation loads once at the start and again after each of the two videos,
    /// which makes 3. In Persian it loads only once.
    /// </summary>
    [Theory]
    [InlineData("fa", 1)]
    [InlineData("en", 3)]
    public void A_video_pays_once_and_only_when_watched_to_its_end(string language, int mediationLoads)
    {
        using var game = GameDriver.AtVillage(new() { Language = language });
        var rewards = 0;
        if (language == "fa")
            QuorPlugins.AdiveryStart();

        // The two rewards differ so that the sum tells them apart: a late payment for the
        // cancelled video would give 101 and not 1.
        QuorPlugins.ShowVideoAd(() => rewards += 100);
        game.Wait(VideoSheet.Seconds - 1).Tap("Cancel");
        Assert.Equal((0, true), (rewards, QuorPlugins.IsAnyVideoReady));

        QuorPlugins.ShowVideoAd(() => rewards++);
        game.Wait(VideoSheet.Seconds).Tap("Collect");
        Assert.Equal((1, mediationLoads), (rewards, game.Phone.AdMediation.LoadTimes.Count));
    }

    /// <summary>
    /// Each wait doubles from 2 to 64 seconds and then stays at 64. The first seven loads take 2 +
    /// 4 + 8 + 16 + 32 + 64 = 126 seconds, within the 130 allowed, and the eighth succeeds. A video
    /// that fails to display is replaced at once, the gap of 0, and after the success the waits
    /// begin again at 2.
    /// </summary>
    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        // The driver is made without going to the village, so that the videos are gone before the
        // first load.
        using var game = new GameDriver(new() { Language = "en" });
        var mediation = game.Phone.AdMediation;
        mediation.HasVideos = false;
        game.ReachVillage();
        QuorPlugins.ShowVideoAd(() => Assert.Fail("There was no video."));
        game.WaitUntil(() => mediation.LoadTimes.Count == 7, seconds: 130);
        (mediation.HasVideos, mediation.FailsToDisplay) = (true, true);
        game.WaitUntil(QuorPlugins.IsRewardedAdReady, seconds: 70);

        QuorPlugins.ShowVideoAd(() => Assert.Fail("The video was not displayed."));
        mediation.HasVideos = false;
        game.Wait(3);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 0, 2], mediation.LoadTimes.Zip(mediation.LoadTimes.Skip(1), (earlier, later) => Math.Round(later - earlier)));
    }

    /// <summary>
    /// The two starts fall at 20:00 and 22:00, on either side of the evening hour of 21:00.
    /// </summary>
    [Theory]
    [InlineData(10.5, "en", "My lord, your daily reward is about to be lost")]
    [InlineData(12.5, "fa", "سرورم، جایزه روزانه در حال از دست رفتن است")]
    public void Every_start_schedules_the_same_fifteen_notifications(double hoursAfterHalfPastNine, string language, string eveningText)
    {
        using var game = GameDriver.AtVillage(new() { Language = language }).PassTime(TimeSpan.FromHours(hoursAfterHalfPastNine));
        var all = game.Restart().ReachVillage().Phone.Notifications.All;

        Assert.True(game.Phone.Notifications.PermissionAsked);
        Assert.Equal(
            "wn12517 wn12527 wn12537 wn12557 wn12577 wn12587 wn12597 wn12598 wn12617 wn12627 wn12647 wn12667 wn12687 wn12697 wn12698",
            string.Join(' ', all.Select(one => one.Notification.Identifier)));
        // The first eight count whole days from the start itself, at 86400 seconds a day.
        Assert.Equal([1, 2, 3, 5, 7, 10, 15, 22], all.Take(8).Select(one => one.Notification.DelaySeconds / 86400.0));
        Assert.Equal(2, all.Take(8).DistinctBy(one => one.Notification.Body).Count());
        var tonight = new DateTimeOffset(2026, 3, 2, 21, 0, 0, VirtualClock.Tehran.BaseUtcOffset);
        // The other seven keep to 21:00 whatever the hour of the start: the first is due tomorrow
        // evening, even when tonight's hour is still to come.
        Assert.Equal([1, 2, 4, 6, 9, 12, 17], all.Skip(8).Select(one => Math.Round((one.Due - tonight).TotalDays, 4)));
        Assert.All(all.Skip(8), one => Assert.Equal(eveningText, one.Notification.Body));
    }

    /// <summary>
    /// A token goes to the server together with the advertising id, and the phone keeps a copy
    /// under "gmid". When push is not available at a start, nothing is sent and the old copy stays.
    /// </summary>
    [Fact]
    public void The_push_token_reaches_the_server_at_the_start_and_after_a_refresh()
    {
        using var game = GameDriver.AtVillage();
        var push = game.Phone.Push;
        var first = push.Token;
        Assert.Equal((first, first), (PlayerPrefs.GetString("gmid"), game.Saved.PushToken));
        Assert.Equal(["/topics/users", "/topics/usersfa"], push.Topics);

        var advertisingId = QuorPlugins.instace!.GetAndroidAdvertiserId();
        push.RefreshToken();
        Assert.Equal($"cc0d=fmbsyn&fmbs={push.Token}&apsf={advertisingId}", game.Settle().Network.Sent("fmbsyn")[^1].Own);
        Assert.Equal((false, push.Token, 36), (push.Token == first, game.Saved.PushToken, advertisingId.Length));

        // Cleared so that the empty list below speaks of the next start alone.
        game.Network.Requests.Clear();
        game.Restart().Phone.Push.Available = false;
        Assert.Empty(game.ReachVillage().Network.Sent("fmbsyn"));
        Assert.Equal(push.Token, PlayerPrefs.GetString("gmid"));
    }

    /// <summary>
    /// The list "evv" names the calls and "evvnt" holds further values at the same index. "Firep"
    /// at index 4 ignores its own "no" and takes "H" and "I" from there. "Odd" is an unknown name
    /// and is passed over, and the list comes out once although it was sent under two flags.
    /// </summary>
    [Fact]
    public void The_events_that_a_snapshot_has_queued_are_replayed()
    {
        using var game = GameDriver.AtVillage();
        foreach (var flag in (string[])["", "1"])
        {
            game.Network.Edit("fsync", reply => (reply["u"]["evv"], reply["evv"], reply["evvnt"]) = (
                flag,
                Json.Parse("""[["Fire","A","B"],["FireRev","C",7],["FirePrp","D","E"],["Fireiap"],["Firep","no","no"],["Firep2"],["Firep3"],["Odd"]]"""),
                Json.Parse("""[[],[],[],[0,"F","G"],[0,"H","I"],[0,0,8],[0,0,9]]""")));
            game.Arrange(_ => { });
        }

        var analytics = game.Restart().Phone.Analytics;
        AnalyticsEvent[] expected =
        [
            new("A", "B", Number: 1), new("IRev", "C", Number: 7), new("in_app_purchase", "F", "G"), new("purchase", "H", "I"),
            new("purchase", "value", Number: 8), new(IAnalytics.PurchaseEvent, "value", Number: 9),
        ];
        Assert.Equal(expected, analytics.Events);
        Assert.Equal((KeyValuePair.Create("D", "E"), $"{game.Saved.Id}"), (analytics.UserProperties.Single(), analytics.UserId));
    }

    /// <summary>
    /// Only one store's app is installed, so "myk" opens it by an intent aimed at its package, and
    /// the other two fall back to the update link.
    /// </summary>
    [Fact]
    public void An_update_goes_to_the_stores_app_when_it_is_installed_and_else_to_the_link()
    {
        using var game = GameDriver.AtVillage();
        game.Phone.Intents.Installed.Add("ir.mservices.market");
        foreach (var store in (string[])["4kh", "baz", "myk"])
            QuorConnect.DirectAppUpdate(store);

        Assert.Equal([QuorPrefs.GetText("updurl"), QuorPrefs.GetText("updurl")], game.OpenedLinks);
        Assert.Equal(new Intent("ACTION_VIEW", "myket://details?id=ir.tarnaval.game", "ir.mservices.market"), game.Phone.Intents.Started.Single());
    }

    /// <summary>
    /// Of these links only the https and the mailto one come through. Quotes and spaces are escaped
    /// on the way, so "x y" in quotes becomes %22x%20y%22.
    /// </summary>
    [Fact]
    public void Only_web_and_mail_links_reach_the_system()
    {
        using var game = GameDriver.AtVillage();
        QuorPrefs.SetString("helpact", "browser");
        foreach (var link in (string[])["file:///bin/sh", "/bin/sh", "javascript:1", "ms-msdt:x", "--version", "", "https://a.test/\"x y\"", "mailto:a@b.test"])
        {
            QuorPrefs.SetString("helpp", link);
            QuorConnect.OpenHelp();
        }

        Assert.Equal(["https://a.test/%22x%20y%22", "mailto:a@b.test"], game.OpenedLinks);
    }

    /// <summary>
    /// The edited reply also carries a name, which must not replace the player's own. With "logo"
    /// at 0 the second log is not sent at all.
    /// </summary>
    [Fact]
    public void The_log_and_the_ban_check_take_only_their_own_values_from_a_reply()
    {
        using var game = GameDriver.AtVillage();
        var name = QuorPrefs.GetText("un");
        game.Network.Replace("l1g0", """{"qrm":"yes","buu":"https://bank.test","un":"Intruder"}""");
        QuorConnect.Log("first");
        QuorPrefs.SetInt("logo", 0);
        QuorConnect.Log("second");
        Assert.Equal("cc0d=l1g0&log=first", game.Settle().Network.Sent("l1g0").Single().Own);
        Assert.Equal(("yes", "https://bank.test", name), (QuorPrefs.GetText("qrm"), QuorPrefs.GetText("buu"), QuorPrefs.GetText("un")));

        // An error in the reply counts as a ban too. The reply without one comes last, so it has
        // to clear the 1 that the cases before it left.
        foreach (var (reply, banned) in (ReadOnlySpan<(string, int)>)[("""{"banc":1}""", 1), ("""{"errr":"No"}""", 1), ("""{"ban":0}""", 0)])
        {
            game.Network.Replace("fsyncbn", reply);
            QuorConnect.SyncBanz();
            game.Settle();
            Assert.Equal(banned, QuorPrefs.GetInt("banc"));
        }
    }
}
