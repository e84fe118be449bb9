/*
 * Tests how the server keeps the reply to an action under its owner and its id, the rqid field,
 * and answers a repeat from it. The constructor starts a server on a temporary folder with a
 * virtual clock and joins two devices, whose session fields the tests append to their forms. Send
 * returns a reply's raw bytes and Ask its parsed "resp" part. OnCarriedOut fills the carriedOut
 * list, which tells an action carried out from one answered again. Some tests stop the server and
 * open another on the same folder, or query the database file directly.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tarnaval.Game.Tests.Server;

/// <summary>An action that comes again with its id, as a phone sends it when the reply was lost, is answered with the first reply.</summary>
public sealed class ReplayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarnaval-replays-").FullName;
    readonly VirtualClock clock = new(VirtualClock.Tehran);
    /// <summary>
    /// Only actions that came with an id land here: the constructor's registrations leave it empty,
    /// and the tests that check the whole list rely on that.
    /// </summary>
    readonly List<(string Owner, string Id)> carriedOut = [];
    readonly GameServer server;
    readonly string ours, theirs;

    public ReplayTests()
    {
        server = new(new ServerOptions(folder) { Start = StartAs.Veteran, Seed = 1, Time = clock, OnCarriedOut = (owner, id) => carriedOut.Add((owner, id)) });
        (ours, theirs) = (Join("ours"), Join("theirs"));
    }

    /// <summary>
    /// Asked anew at each use. The action vrzz with mg=5 raises this by 5, and xarr takes mg out
    /// again.
    /// </summary>
    int Hidden => Ask($"cc0d=gbee2&{ours}")["mj"].Int;

    [Fact]
    public void A_repeat_gets_the_first_reply_byte_for_byte_and_changes_nothing_though_its_common_fields_and_query_are_new()
    {
        var first = Send($"cc0d=ubee2&ccto=vrzz&mg=5&rqid=a1&{ours}&ln=fa", "/zdrs/zd3?abc=1");
        var stored = Stored();
        // Time moves on so that a reply made anew, or a second execution, has a chance to differ
        // from the first.
        clock.Advance(TimeSpan.FromMinutes(10));
        var again = Send($"cc0d=ubee2&ccto=vrzz&mg=5&rqid=a1&{ours}&ln=en", "/zdrs/zd3?qwerty=2");

        Assert.Equal(Encoding.UTF8.GetString(first), Encoding.UTF8.GetString(again));
        Assert.Equal(stored, Stored());
        Assert.Single(carriedOut, done => done.Id == "a1");
    }

    [Fact]
    public void Without_an_id_an_action_is_carried_out_each_time_as_an_older_game_expects()
    {
        var hidden = Hidden;
        Ask($"cc0d=ubee2&ccto=vrzz&mg=5&{ours}");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=5&{ours}");
        Assert.Equal(hidden + 10, Hidden);
    }

    [Fact]
    public void The_same_id_with_other_fields_is_refused_and_changes_nothing()
    {
        Ask($"cc0d=ubee2&ccto=vrzz&mg=5&rqid=c3&{ours}");
        var stored = Stored();
        // Each form changes one thing: the amount, the sub-action or an added field. The new ln is
        // not what gets them refused, since a repeat that differs only in common fields is
        // answered.
        foreach (var other in (string[])["cc0d=ubee2&ccto=vrzz&mg=6", "cc0d=ubee2&ccto=xarr&mg=5", "cc0d=ubee2&ccto=vrzz&mg=5&extra=1"])
            Assert.Equal("That request came with the id of another", Ask($"{other}&rqid=c3&{ours}&ln=en")["errr"].Text);
        Assert.Equal(stored, Stored());
    }

    [Fact]
    public void A_refusal_keeps_no_reply_so_the_same_action_may_succeed_when_it_comes_again()
    {
        // One more than there is, so the first try is refused until the line below adds the
        // missing coin.
        var more = Hidden + 1;
        Assert.True(Ask($"cc0d=ubee2&ccto=xarr&mg={more}&rqid=d4&{ours}").Refused);
        server.Transact(realm => realm.Where<Player>(nameof(Player.DeviceId), "ours").Single().HiddenCoins += 1);
        Assert.Equal(0, Ask($"cc0d=ubee2&ccto=xarr&mg={more}&rqid=d4&{ours}")["mj"].Int);
        // The coins are at 0 now, so carrying the action out again would be refused; this answer
        // can only be the kept reply.
        Assert.Equal(0, Ask($"cc0d=ubee2&ccto=xarr&mg={more}&rqid=d4&{ours}")["mj"].Int);
        Assert.Single(carriedOut);
    }

    [Fact]
    public void Ids_belong_to_their_owner_a_player_or_before_a_session_a_device()
    {
        Ask($"cc0d=ubee2&ccto=vrzz&mg=5&rqid=e5&{ours}");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=5&rqid=e5&{theirs}");
        Ask("cc0d=fregister&did=new&rqid=e5");
        Ask("cc0d=fregister&did=new&rqid=e5");
        Ask("cc0d=fregister&did=newer&rqid=e5");
        // Five requests make four entries, as the second registration of "new" is a repeat. A
        // player's owner text is cut to its first word, while a device's is compared whole.
        Assert.Equal(["player", "player", "device new", "device newer"], carriedOut.Select(done => done.Owner.StartsWith("player") ? "player" : done.Owner));
    }

    [Fact]
    public void Replies_are_kept_a_day_and_at_most_two_hundred_for_each_owner()
    {
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=old&{ours}");
        // Kept for the other owner, so the two hundred replies of the first cannot push it out.
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=kept&{theirs}");
        // With "old", the ids n0 to n198 make exactly 200 replies, so "old" is still answered from
        // its reply.
        for (var i = 0; i < 199; i++)
            Ask($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=n{i}&{ours}");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=old&{ours}");
        Assert.Single(carriedOut, done => done.Id == "old");
        // The 201st reply pushes out the oldest. The repeat of "old" just before did not renew its
        // place, so its next request is carried out again.
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=n199&{ours}");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=old&{ours}");
        Assert.Equal(2, carriedOut.Count(done => done.Id == "old"));

        // Past its day a reply is no longer answered from, even when nothing has been kept since to sweep it away.
        clock.Advance(TimeSpan.FromHours(23));
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=kept&{theirs}");
        // Now 23 + 2 = 25 hours have passed. Being asked for at 23 hours did not prolong the
        // reply's life.
        clock.Advance(TimeSpan.FromHours(2));
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=kept&{theirs}");
        Assert.Equal(2, carriedOut.Count(done => done.Id == "kept"));
        // Keeping the new reply swept away the expired ones of both owners, so one row is left.
        Assert.Equal(1L, Count("SELECT count(*) FROM replies"));
    }

    [Fact]
    public void Reads_keep_nothing_so_an_actions_reply_outlives_any_number_of_them_and_the_realm_does_not_grow()
    {
        var deposit = Send($"cc0d=ubee2&ccto=vrzz&mg=1&rqid=deposit&{ours}");
        server.Dispose();
        // Pooled connections would keep the file open after the server has stopped; the size is
        // taken once they are closed.
        SqliteConnection.ClearAllPools();
        var size = new FileInfo(Path.Combine(folder, "server.db")).Length;
        using var reopened = new GameServer(
            new ServerOptions(folder) { Start = StartAs.Veteran, Seed = 1, Time = clock, OnCarriedOut = (owner, id) => carriedOut.Add((owner, id)) });
        // The 300 rounds of four reads make 1200 requests with ids, far beyond the 200 replies an
        // owner may keep, and take only 600 seconds, so the deposit's reply cannot expire.
        for (var i = 0; i < 300; i++)
        {
            foreach (var read in (string[])["cc0d=fsync", "cc0d=gbee2", "cc0d=grank&ccto=fullu", "qkod=getwc&rom=world"])
            {
                var script = read.StartsWith("qkod") ? "/zdrs/Uschat/gechat2.php" : "/zdrs/zd3";
                Assert.True(Ask(reopened, $"{read}&rqid=r{i}x{read.Length}&{ours}", script).Exists);
            }

            clock.Advance(TimeSpan.FromSeconds(2));
        }

        // The same bytes from a server that never carried out the deposit itself: the reply came
        // from the file.
        Assert.Equal(deposit, Send(reopened, $"cc0d=ubee2&ccto=vrzz&mg=1&rqid=deposit&{ours}"));
        Assert.Single(carriedOut);
        Assert.Equal(1L, Count("SELECT count(*) FROM replies"));
        // Closed here so that the size can be read, and once more when the using ends, so
        // GameServer.Dispose must bear a second call.
        reopened.Dispose();
        SqliteConnection.ClearAllPools();
        Assert.InRange(new FileInfo(Path.Combine(folder, "server.db")).Length, 0, size);
    }

    [Fact]
    public void A_page_posted_with_an_id_is_answered_once_so_a_retried_bank_link_opens_one_order()
    {
        server.Transact(realm => realm.Where<Player>(nameof(Player.DeviceId), "ours").Single().Mobile = "09121234567");
        // The page's own fields travel in the query, while the id and the session fields are
        // posted as the form.
        var page = $"/zdrs/bank?uid=ours&usid={Usid(ours)}&mob=09121234567&product=crystal1&qrm=yes&tim=";
        var first = Send($"rqid=link1&{ours}", page + "&abc=1");
        Assert.Equal(first, Send($"rqid=link1&{ours}", page + "&xyz=2"));
        // Carried out once and answered from its kept reply after, not opened again as the page alone would.
        Assert.Equal([("device ours", "link1")], carriedOut);
        // Another product, for the server shows a player's open order for the same one again, whatever the id.
        Assert.NotEqual(first, Send($"rqid=link2&{ours}", page.Replace("crystal1", "crystal2") + "&xyz=3"));
        // Everything yields one document on each line, starting with its type. Three posts leave
        // two orders, one for each product.
        Assert.Equal(2, Stored().Split('\n').Count(document => document.StartsWith("BankOrder ", StringComparison.Ordinal)));
        Assert.StartsWith("http://localhost/zdrs/bank/order?ref=", Json.Parse(Encoding.UTF8.GetString(first))["resp"].Text);
    }

    [Fact]
    public void An_action_that_ends_its_own_session_still_gets_its_reply_when_it_comes_again()
    {
        var deleted = Send($"cc0d=delacf&rqid=f7&{theirs}");
        Assert.Equal(Encoding.UTF8.GetString(deleted), Encoding.UTF8.GetString(Send($"cc0d=delacf&rqid=f7&{theirs}")));
        // A new id finds no kept reply and meets the ended session.
        Assert.True(Ask($"cc0d=delacf&rqid=f8&{theirs}").Refused);
        Join("third");
        // The account that the action below moves to is found by this address, so it has to be set
        // first.
        server.Transact(realm => realm.Where<Player>(nameof(Player.DeviceId), "third").Single().Email = "third@example.com");
        var moved = Send($"cc0d=recguid&guid=third@example.com&rqid=f6&{ours}");
        Assert.Equal(Encoding.UTF8.GetString(moved), Encoding.UTF8.GetString(Send($"cc0d=recguid&guid=third@example.com&rqid=f6&{ours}")));
        // These are f7 and f6; the refused f8 and the repeats add nothing.
        Assert.Equal(2, carriedOut.Count);
    }

    [Fact]
    public void A_realm_made_before_replies_were_kept_keeps_them_when_it_is_opened_again()
    {
        using var reopened = ReopenedAfter("DROP TABLE replies");
        var first = Send(reopened, $"cc0d=ubee2&ccto=vrzz&mg=5&rqid=g9&{ours}");
        Assert.Equal(first, Send(reopened, $"cc0d=ubee2&ccto=vrzz&mg=5&rqid=g9&{ours}"));
        // Two equal refusals would also pass the comparison above, so this makes sure that the
        // action was accepted.
        Assert.True(Json.Parse(Encoding.UTF8.GetString(first))["resp"]["mj"].IsSet);
    }

    [Fact]
    public void A_realm_whose_replies_were_all_of_actions_still_answers_them_and_keeps_a_pages_own_type_when_it_is_opened_again()
    {
        var kept = Send($"cc0d=ubee2&ccto=vrzz&mg=5&rqid=h1&{ours}");
        // The table as a realm had it before pages kept their replies: no column for a reply's type.
        using var reopened = ReopenedAfter("ALTER TABLE replies DROP COLUMN type");
        // Handle is called directly because Send drops the content type. A reply kept without one
        // must come back as JSON.
        var again = reopened.Handle(new HttpCall(new Uri("http://localhost/zdrs/zd3"), $"cc0d=ubee2&ccto=vrzz&mg=5&rqid=h1&{ours}"));
        Assert.Equal((Encoding.UTF8.GetString(kept), HttpAnswer.JsonType), (Encoding.UTF8.GetString(again.Body), again.ContentType));
        var first = Send(reopened, $"cc0d=ubee2&ccto=vrzz&mg=5&rqid=h2&{ours}");
        Assert.Equal(first, Send(reopened, $"cc0d=ubee2&ccto=vrzz&mg=5&rqid=h2&{ours}"));
    }

    /// <summary>Stops the server, changes its realm's file behind its back, and opens the realm again.</summary>
    GameServer ReopenedAfter(string sql)
    {
        // The server must let go of the file before its table is changed. The connection is not
        // pooled, so it is really closed before the realm is opened again.
        server.Dispose();
        using (var database = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=false"))
        {
            database.Open();
            using var change = database.CreateCommand();
            change.CommandText = sql;
            change.ExecuteNonQuery();
        }

        // Reports to no carriedOut list, so tests that use it compare replies instead. The caller
        // disposes of the returned server.
        return new GameServer(new ServerOptions(folder) { Start = StartAs.Veteran, Time = clock });
    }

    /// <summary>
    /// The rows are an id that is too long, one with a plus sign, which a form decodes to a space,
    /// and an escaped letter outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("rqid=xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx")]
    [InlineData("rqid=a+b")]
    [InlineData("rqid=%D8%A7")]
    public void An_id_that_is_not_letters_and_digits_is_refused(string id)
    {
        var hidden = Hidden;
        Assert.True(Ask($"cc0d=ubee2&ccto=vrzz&mg=5&{ours}&{id}").Refused);
        Assert.Equal(hidden, Hidden);
    }

    public void Dispose()
    {
        // The order matters: a folder whose database is still open, by the server or by the pool,
        // cannot be deleted on Windows.
        server.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The fields returned leave out ln, so a test can add its own and change it in a repeat.
    /// </summary>
    string Join(string device)
    {
        Ask($"cc0d=fregister&did={device}");
        var user = Ask($"cc0d=sfsync&did={device}")["u"];
        return $"did={device}&usid={user["uid"].Text}&att={user["att"].Text}";
    }

    Json Ask(string body) => Ask(server, body);

    static Json Ask(GameServer server, string body, string path = "/zdrs/zd3") => Json.Parse(Encoding.UTF8.GetString(Send(server, body, path)))["resp"];

    byte[] Send(string body, string path = "/zdrs/zd3") => Send(server, body, path);

    static byte[] Send(GameServer server, string body, string path = "/zdrs/zd3") =>
        server.Handle(new HttpCall(new Uri("http://localhost" + path), body)).Body;

    static string Usid(string common) => common.Split('&').Single(field => field.StartsWith("usid=")).Split('=')[1];

    /// <summary>Every saved document.</summary>
    string Stored() => server.Transact(realm => realm.Everything());

    long Count(string sql)
    {
        // Read-only and not pooled, so it can look into the file beside a running server and holds
        // nothing open afterwards. SQLite's count comes back as a long, hence the cast.
        using var database = Open();
        using var count = database.CreateCommand();
        count.CommandText = sql;
        return (long)count.ExecuteScalar()!;
    }

    SqliteConnection Open()
    {
        var database = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "server.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        database.Open();
        return database;
    }
}
