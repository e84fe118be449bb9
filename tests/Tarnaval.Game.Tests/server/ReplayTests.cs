using System.Text;
using Microsoft.Data.Sqlite;

namespace Tarnaval.Game.Tests.Server;

/// <summary>An action that comes again with its id, as a phone sends it when the reply was lost, is answered with the first reply.</summary>
public sealed class ReplayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarnaval-replays-").FullName;
    readonly VirtualClock clock = new(VirtualClock.Tehran);
    readonly List<(string Owner, string Id)> carriedOut = [];
    readonly GameServer server;
    readonly string ours, theirs;

    public ReplayTests()
    {
        server = new(new ServerOptions(folder) { Start = StartAs.Veteran, Seed = 1, Time = clock, OnCarriedOut = (owner, id) => carriedOut.Add((owner, id)) });
        (ours, theirs) = (Join("ours"), Join("theirs"));
    }

    int Hidden => Ask($"cc0d=gbee2&{ours}")["mj"].Int;

    [Fact]
    public void A_repeat_gets_the_first_reply_byte_for_byte_and_changes_nothing_though_its_common_fields_and_query_are_new()
    {
        var first = Send($"cc0d=ubee2&ccto=vrzz&mg=5&{ours}&ln=fa&rqid=a1", "/zdrs/zd3?abc=1");
        var stored = Stored();
        clock.Advance(TimeSpan.FromMinutes(10));
        var again = Send($"cc0d=ubee2&ccto=vrzz&mg=5&{ours}&ln=fa&att=old&rqid=b2&{ours}&ln=en&rqid=a1", "/zdrs/zd3?qwerty=2");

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
        Ask($"cc0d=ubee2&ccto=vrzz&mg=5&{ours}&rqid=c3");
        var stored = Stored();
        foreach (var other in (string[])["cc0d=ubee2&ccto=vrzz&mg=6", "cc0d=ubee2&ccto=xarr&mg=5", "cc0d=ubee2&ccto=vrzz&mg=5&extra=1"])
            Assert.Equal("That request came with the id of another", Ask($"{other}&{ours}&ln=en&rqid=c3")["errr"].Text);
        Assert.Equal(stored, Stored());
    }

    [Fact]
    public void A_refusal_keeps_no_reply_so_the_same_action_may_succeed_when_it_comes_again()
    {
        var more = Hidden + 1;
        Assert.True(Ask($"cc0d=ubee2&ccto=xarr&mg={more}&{ours}&rqid=d4").Refused);
        server.Transact(realm => realm.Where<Player>(nameof(Player.DeviceId), "ours").Single().HiddenCoins += 1);
        Assert.Equal(0, Ask($"cc0d=ubee2&ccto=xarr&mg={more}&{ours}&rqid=d4")["mj"].Int);
        Assert.Equal(0, Ask($"cc0d=ubee2&ccto=xarr&mg={more}&{ours}&rqid=d4")["mj"].Int);
        Assert.Single(carriedOut);
    }

    [Fact]
    public void Ids_belong_to_their_owner_a_player_or_before_a_session_a_device()
    {
        Ask($"cc0d=ubee2&ccto=vrzz&mg=5&{ours}&rqid=e5");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=5&{theirs}&rqid=e5");
        Ask("cc0d=fregister&did=new&rqid=e5");
        Ask("cc0d=fregister&did=new&rqid=e5");
        Ask("cc0d=fregister&did=newer&rqid=e5");
        Assert.Equal(["player", "player", "device new", "device newer"], carriedOut.Select(done => done.Owner.StartsWith("player") ? "player" : done.Owner));
    }

    [Fact]
    public void Replies_are_kept_a_day_and_at_most_two_hundred_for_each_owner()
    {
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&{ours}&rqid=old");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&{theirs}&rqid=kept");
        for (var i = 0; i < 199; i++)
            Ask($"cc0d=gbee2&{ours}&rqid=n{i}");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&{ours}&rqid=old");
        Assert.Single(carriedOut, done => done.Id == "old");
        Ask($"cc0d=gbee2&{ours}&rqid=n199");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&{ours}&rqid=old");
        Assert.Equal(2, carriedOut.Count(done => done.Id == "old"));

        clock.Advance(TimeSpan.FromHours(23));
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&{theirs}&rqid=kept");
        clock.Advance(TimeSpan.FromHours(2));
        Ask($"cc0d=gbee2&{ours}&rqid=later");
        Ask($"cc0d=ubee2&ccto=vrzz&mg=1&{theirs}&rqid=kept");
        Assert.Equal(2, carriedOut.Count(done => done.Id == "kept"));
        Assert.Equal(2L, Count("SELECT count(*) FROM replies"));
    }

    [Fact]
    public void An_action_that_ends_its_own_session_still_gets_its_reply_when_it_comes_again()
    {
        var deleted = Send($"cc0d=delacf&{theirs}&rqid=f7");
        Assert.Equal(Encoding.UTF8.GetString(deleted), Encoding.UTF8.GetString(Send($"cc0d=delacf&{theirs}&rqid=f7")));
        Assert.True(Ask($"cc0d=delacf&{theirs}&rqid=f8").Refused);
        Join("third");
        server.Transact(realm => realm.Where<Player>(nameof(Player.DeviceId), "third").Single().Email = "third@example.com");
        var moved = Send($"cc0d=recguid&guid=third@example.com&{ours}&rqid=f6");
        Assert.Equal(Encoding.UTF8.GetString(moved), Encoding.UTF8.GetString(Send($"cc0d=recguid&guid=third@example.com&{ours}&rqid=f6")));
        Assert.Equal(2, carriedOut.Count);
    }

    [Fact]
    public void A_realm_made_before_replies_were_kept_keeps_them_when_it_is_opened_again()
    {
        server.Dispose();
        using (var database = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=false"))
        {
            database.Open();
            using var drop = database.CreateCommand();
            drop.CommandText = "DROP TABLE replies";
            drop.ExecuteNonQuery();
        }

        using var reopened = new GameServer(new ServerOptions(folder) { Start = StartAs.Veteran, Time = clock });
        var first = reopened.Handle(new HttpCall(new Uri("http://localhost/zdrs/zd3"), $"cc0d=ubee2&ccto=vrzz&mg=5&{ours}&rqid=g9")).Body;
        Assert.Equal(first, reopened.Handle(new HttpCall(new Uri("http://localhost/zdrs/zd3"), $"cc0d=ubee2&ccto=vrzz&mg=5&{ours}&rqid=g9")).Body);
        Assert.True(Json.Parse(Encoding.UTF8.GetString(first))["resp"]["mj"].IsSet);
    }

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
        server.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    string Join(string device)
    {
        Ask($"cc0d=fregister&did={device}");
        var user = Ask($"cc0d=sfsync&did={device}")["u"];
        return $"did={device}&usid={user["uid"].Text}&att={user["att"].Text}";
    }

    Json Ask(string body) => Json.Parse(Encoding.UTF8.GetString(Send(body)))["resp"];

    byte[] Send(string body, string path = "/zdrs/zd3") => server.Handle(new HttpCall(new Uri("http://localhost" + path), body)).Body;

    /// <summary>Every saved document.</summary>
    string Stored() => server.Transact(realm => realm.Everything());

    long Count(string sql)
    {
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
