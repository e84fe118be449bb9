/*
 * Checks how QuorConnect sends a request and what it makes of the answer: the probe, the retries
 * and their pace, the busy marks, the notices, and which snapshot is kept. A test scripts failures
 * on the driver's network, posts, and lets game time pass; then it reads back what was sent and
 * the replies that the callbacks gathered. Fifty frames make a second, hence the divisions by 50.
 * Tests that look at requests by position clear the list first, as reaching the village sends
 * requests too.
 */
namespace Tarnaval.Game.Tests.Core;

public sealed class RequestLayerTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtVillage();
    readonly List<Reply> replies = [];

    [Fact]
    public void A_request_is_probed_for_and_carries_the_common_fields_after_its_own()
    {
        game.Network.Requests.Clear();
        Post(Form.Action("ubee2", "vrzz").Add("mg", 5));

        var (probe, post) = (game.Network.Requests[0], game.Network.Sent("ubee2/vrzz").Single());
        // The probe's number is the post's with a fraction from 0 to 1 written straight after it.
        Assert.Matches(@"^http://127\.0\.0\.1/zdrs/int\?[a-zA-Z]{3,14}=202630020930\d\d(0|0\.\d+|1)$", probe.Url);
        Assert.Matches(@"^http://127\.0\.0\.1/zdrs/zd3\?[a-zA-Z]{3,14}=202630020930\d\d$", post.Url);
        Assert.Equal(["cc0d", "ccto", "mg", .. Wire.AfterOwnFields], post.Fields.Select(field => field.Key));
        // The five fields skipped are the request's own three and the first two common ones.
        Assert.Equal(
            [game.Phone.Device.Id, $"{game.Saved.Id}", "ir.tarnaval.game", "gog", "1.0.0", "fa", "(UTC+03:30) Tehran"],
            post.Fields.Skip(5).Select(field => field.Value));
        Assert.Matches("^[0-9a-f]{24}$", post.Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_post_goes_again_after_half_a_second_with_the_callers_busy_marks_and_one_fresh_copy_of_the_common_fields(bool action)
    {
        game.Network.Drop("gbee2");
        game.Network.Delay("gbee2", 0);
        // The retry leaves after about .5 seconds and is held for two, so the look at 1.3 seconds
        // falls within its flight and the one at 3.3 after its reply.
        game.Network.Delay("gbee2", 2);
        QuorConnect.POST(Form.Action("gbee2"), replies.Add, loading: action, sendin: action);
        game.Wait(.3f);
        Assert.Equal((action, action), (QuorConnect.sending, LoadingBar.instance!.Covering));
        game.Wait(1);
        Assert.Equal((action, action), (QuorConnect.sending, LoadingBar.instance.Covering));
        game.Wait(2);

        var sent = game.Network.Sent("gbee2");
        // Half a second is 25 frames; up to three more are allowed for.
        Assert.InRange(sent[1].Frame - sent[0].Frame, 25, 28);
        Assert.Equal(["cc0d", .. Wire.AfterOwnFields], sent[1].Fields.Select(field => field.Key));
        // The id must survive the retry, since by it the server can know the request again and
        // repeat its first reply.
        Assert.Equal(sent[0].Id, sent[1].Id);
        Assert.Equal((true, false, false), (replies.Single().Accepted, QuorConnect.sending, LoadingBar.instance.Covering));
    }

    [Fact]
    public void Quiet_replies_leave_the_busy_marks_of_an_action_in_flight_raised()
    {
        game.Network.Delay("gbee2", 3);
        Post(Form.Action("gbee2"));
        Post(Form.Action("gbee2"));
        game.Wait(.5f);
        QuorConnect.SyncUserData(loading: false);
        QuorConnect.POST(Form.Action("gbee2"), replies.Add, loading: false, sendin: false);
        game.Wait(1);
        // The marks are still up, so an action is what is outstanding; the two replies are the
        // other action's and the quiet post's. Marks that any reply could lower would fail here.
        Assert.Equal((2, true, true), (replies.Count, QuorConnect.sending, LoadingBar.instance!.Covering));
        game.Wait(3);
        Assert.Equal((3, false, false), (replies.Count, QuorConnect.sending, LoadingBar.instance.Covering));
    }

    [Fact]
    public void A_short_body_waits_as_an_unreadable_one_does_for_a_game_action_and_for_another_script_alike()
    {
        // What a crashed script behind a web server sends, to every player at once: asking again at the network's pace would storm it.
        game.Network.Requests.Clear();
        game.Network.Always = (request, ask) => request.Action is "gbee2" or "senc" && game.Network.Sent(request.Action).Count <= 4
            ? TestNetwork.Body(request.Action == "gbee2" ? "" : "1")
            : ask();
        QuorConnect.POST(Form.Action("gbee2"), replies.Add);
        var chat = new Form().Add("qkod", "senc").Add("rom", "world").Add("mess", "salam");
        QuorConnect.POST2(QuorConnect.Server2 + "Uschat/pochat2.php", chat, replies.Add, loading: false);
        game.Wait(12);

        foreach (var sent in (List<SentRequest>[])[game.Network.Sent("gbee2"), game.Network.Sent("senc")])
        {
            // The wait doubles from half a second: 25, 50, 100 and 200 frames, 7.5 seconds in all,
            // which fits in the 12 played.
            Assert.Equal([.5, 1, 2, 4], Enumerable.Range(1, 4).Select(i => Math.Round((sent[i].Frame - sent[i - 1].Frame) / 50.0, 1)));
            Assert.Single(sent.Select(request => request.Id).Distinct());
        }

        Assert.Equal((2, false, false), (replies.Count, QuorConnect.sending, LoadingBar.instance!.Covering));
        // One notice stands for both requests and all their failures.
        Assert.Equal([Wire.UnreadableNotice], game.Toasts);
    }

    [Fact]
    public void However_often_a_request_goes_again_its_form_holds_each_field_once()
    {
        game.Network.Requests.Clear();
        // Twenty failures make 21 sendings. At about half a second each they take some 10 of the
        // 15 seconds.
        for (var failure = 0; failure < 20; failure++)
            game.Network.Drop("ubee2/vrzz");
        QuorConnect.POST(Form.Action("ubee2", "vrzz").Add("mg", 5), replies.Add);
        game.Wait(15);

        var sent = game.Network.Sent("ubee2/vrzz");
        Assert.Equal(21, sent.Count);
        // The whole list is compared, so a retry that added the common fields to a form already
        // holding them would fail.
        Assert.All(sent, request => Assert.Equal(["cc0d", "ccto", "mg", .. Wire.AfterOwnFields], request.Fields.Select(field => field.Key)));
        Assert.Single(replies);
    }

    [Fact]
    public void A_dead_server_is_probed_quickly_three_times_and_then_slowly_until_it_answers()
    {
        // Behind the maintenance notice nothing else uses the network.
        using var quiet = new GameDriver();
        // This reply raises the maintenance notice. The ten seconds after it let earlier traffic
        // finish, so that the probes counted below are the post's alone.
        quiet.Network.Edit("fsett", reply => reply["main"] = 1);
        quiet.Wait(10).Network.Requests.Clear();
        for (var failure = 0; failure < 5; failure++)
            quiet.Network.Drop("int");
        QuorConnect.POST(Form.Action("gbee2"), replies.Add);
        var probes = quiet.WaitUntil(() => replies.Count == 1).Network.Sent("int");
        // Five lost probes and the one answered leave five gaps: three of 25 frames, then two of
        // 125.
        Assert.Equal([.5, .5, .5, 2.5, 2.5], Enumerable.Range(1, 5).Select(i => Math.Round((probes[i].Frame - probes[i - 1].Frame) / 50.0, 1)));
    }

    [Fact]
    public void Without_a_network_one_notice_shows_until_the_waiting_requests_go_through()
    {
        game.Phone.Device.NetworkCheck = () => false;
        Post(Form.Action("gbee2"));
        Post(Form.Action("gbee2"));
        // Both requests are waiting by now, and they must share one popup.
        Assert.Single(game.Wait(6).World.FindAll<NoInternetPopup>());
        game.Phone.Device.NetworkCheck = () => true;
        game.Wait(3);
        Assert.Equal((false, 2), (game.IsOpen<NoInternetPopup>(), replies.Count));
    }

    [Fact]
    public void The_envelope_shows_its_messages_and_the_callback_still_runs()
    {
        // An errr of 0 is shown as a toast, but false and an empty object are not. The bare "ok"
        // reaches its callback as text, and errr2 opens a popup with no exit, whose button quits
        // the game.
        foreach (var resp in (string[])["""{"errr":0}""", """{"errr":false}""", """{"errr":{}}""", """{"ttt":"note","t":5}""", "\"ok\"", """{"errr2":"bye"}"""])
        {
            game.Network.Replace("gbee2", resp);
            Post(Form.Action("gbee2"));
        }

        Assert.Equal(["0", "note"], game.Toasts);
        Assert.Equal((6, "ok"), (replies.Count, replies[4].Text));
        Assert.False(game.CanTap("SimplePopUp/Exit"));
        Assert.True(game.Tap("Buttonclick").World.QuitRequested);
    }

    [Theory]
    [InlineData("""{"errr":"No coins"}""", ReplyKind.Refusal, true)]
    [InlineData("""{"errr":"It's a deal ..."}""", ReplyKind.Answer, false)]
    [InlineData("""{"mj":5}""", ReplyKind.Answer, false)]
    public void The_caller_gets_the_kind_that_the_layer_decided_and_a_deal_told_in_errr_is_an_answer(string resp, ReplyKind kind, bool refuseSound)
    {
        game.Network.Replace("gbee2", resp);
        Post(Form.Action("gbee2"));
        Assert.Equal(kind, replies.Single().Kind);
        Assert.Equal(refuseSound, game.Sounds.Contains("Refuse"));
        // The text in errr is shown for a deal as for a refusal; only the kind and the sound
        // differ.
        Assert.Equal(resp.Contains("errr") ? [Json.Parse(resp)["errr"].Text] : [], game.Toasts);
    }

    [Fact]
    public void A_reply_that_cannot_be_read_is_asked_for_again_with_the_same_id_and_leaves_nothing_busy()
    {
        // The coins are noted because a body such as the one with "c":7 must not be stored in
        // part. The 50,000 brackets would overflow the stack of a parser that recursed without a
        // limit.
        var coins = QuorPrefs.GetInt("uco");
        string[] bodies =
            ["<html>", """{"resp":{"u":{"ui""", new('[', 50_000), "[1,2]", """{"resp":null}""", """{"resp":{"u":"x","c":7}}""", """{"resp":{"errr":"no"}}"""];
        foreach (var body in bodies)
        {
            var followedUp = false;
            game.Network.Requests.Clear();
            game.Network.Garble("fsync", body);
            QuorConnect.SyncUserData(() => followedUp = true);
            game.Settle();
            var sent = game.Network.Sent("fsync");
            Assert.Equal((true, false, false, coins), (followedUp, QuorConnect.sending, LoadingBar.Raised, QuorPrefs.GetInt("uco")));
            // A refusal in errr can be read, so it is final after one sending; the other bodies
            // cost one retry.
            Assert.Equal(body.Contains("errr") ? 1 : 2, sent.Count);
            Assert.Equal(sent[0].Id, sent[^1].Id);
        }
    }

    [Fact]
    public void An_unreadable_reply_is_asked_for_again_ever_more_slowly_with_one_notice_and_the_busy_marks_raised()
    {
        game.Network.Requests.Clear();
        for (var garbled = 0; garbled < 5; garbled++)
            game.Network.Garble("gbee2", "<html><body>502 Bad Gateway</body></html>");
        QuorConnect.POST(Form.Action("gbee2"), replies.Add);
        QuorConnect.POST(Form.Action("ubee2", "vrzz").Add("mg", 5), replies.Add);
        game.Wait(6);
        // The sendings fall at about 0, .5, 1.5, 3.5, 7.5 and 11.5 seconds. At 6 the garbled
        // request is still waiting, and the one reply is that of the other request, which it did
        // not hold up.
        Assert.Equal((true, true, 1), (QuorConnect.sending, LoadingBar.instance!.Covering, replies.Count));
        game.Wait(6);

        var sent = game.Network.Sent("gbee2");
        // The wait doubles only up to four seconds, then stays there.
        Assert.Equal([.5, 1, 2, 4, 4], Enumerable.Range(1, 5).Select(i => Math.Round((sent[i].Frame - sent[i - 1].Frame) / 50.0, 1)));
        Assert.Single(sent.Select(request => request.Id).Distinct());
        Assert.Equal((2, false, false), (replies.Count, QuorConnect.sending, LoadingBar.instance.Covering));
        Assert.Equal([Wire.UnreadableNotice], game.Toasts);
        Assert.DoesNotContain("Refuse", game.Sounds);
    }

    [Fact]
    public void An_older_snapshot_that_comes_after_a_newer_one_is_not_stored()
    {
        var coins = QuorPrefs.GetInt("uco");
        // The held reply carries the old coins and arrives after the change made at half a second.
        game.Network.Delay("fsync", 2);
        QuorConnect.SyncUserData();
        game.Wait(.5f).Arrange(player => player.ItemCounts[ItemIndex.Coins] = coins - 100);
        game.Wait(3);
        Assert.Equal(coins - 100, QuorPrefs.GetInt("uco"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_snapshot_whose_reply_was_lost_or_garbled_is_not_stored_over_a_newer_one_when_its_retry_brings_the_first_reply(bool garbled)
    {
        var coins = QuorPrefs.GetInt("uco");
        game.Network.Requests.Clear();
        // In both cases ask runs, so the server has answered with the old coins before the reply
        // is spoilt.
        game.Network.Next("fsync", (_, ask) => garbled ? ask() with { Body = "<html>502</html>"u8.ToArray() } : Lost(ask()));
        QuorConnect.SyncUserData();
        // A tenth of a second is less than the wait before a retry, so the newer snapshot gets in
        // between.
        game.Wait(.1f).Arrange(player => player.ItemCounts[ItemIndex.Coins] = coins - 100).Wait(3);

        var first = game.Network.Requests.Find(request => request.Action == "fsync")!;
        // Without proof that the first id went out again, the check of the coins could pass with
        // no retry at all.
        Assert.True(game.Network.Sent("fsync").Count(request => request.Id == first.Id) >= 2);
        Assert.Equal(coins - 100, QuorPrefs.GetInt("uco"));

        static HttpReply Lost(HttpReply _) => HttpReply.Failure("The connection was lost.");
    }

    [Fact]
    public void A_bare_ok_repeats_the_sync_without_its_follow_up()
    {
        game.Network.Requests.Clear();
        game.Network.Replace("fsync", "\"ok\"");
        QuorConnect.SyncUserData(() => Assert.Fail("The follow-up ran."));
        // The second sending gets a real reply, and even then the follow-up must not run.
        Assert.Equal(2, game.Settle().Network.Sent("fsync").Count);
    }

    public void Dispose() => game.Dispose();

    void Post(Form form)
    {
        QuorConnect.POST(form, replies.Add);
        game.Settle();
    }
}
