using System.Reflection;
using System.Text;

namespace Tarnaval.Game.Tests.Server;

/// <summary>
/// An action of every module comes twice with one id, as a phone sends it again when the reply was lost after the server acted:
/// the second gets the first reply and changes nothing.
/// </summary>
public sealed class ModuleReplayTests : IDisposable
{
    const string Id = "5f0c2a9e7b1d4e8a3c6f9b20";

    /// <summary>The veteran's first card of each colour, as the game sends a team; only the card's index, in place 11, is read.</summary>
    const string Team = """{"g":[0,0,0,0,0,0,0,0,0,0,0,1],"r":[0,0,0,0,0,0,0,0,0,0,0,2],"b":[0,0,0,0,0,0,0,0,0,0,0,3],"y":[0,0,0,0,0,0,0,0,0,0,0,4]}""";

    /// <summary>
    /// One row for each module with actions: an action that changes the saved state wherever the module has one, and a read where it
    /// has none. The veteran belongs to a clan. Its cards have the indexes 1 to 23 in the order of the card table (1 a green spearman,
    /// 5 a green huntress), then the spares from 24, of which 24 to 26 are spearmen.
    /// </summary>
    static readonly Row[] Rows =
    [
        new("AdventureHub", "cc0d=advven&ccto=adw", Reads: true),
        new("Armoury", "cc0d=gigir&ccto=tabdd&dtt=1,1"),
        new("Badges", "cc0d=dtman&ccto=gman", Reads: true),
        new("Bank", "cc0d=samob&mob=09121234567"),
        new("BlackMarket", "cc0d=blkboo&indx=0", (realm, lord) =>
            (lord.MarketDay, lord.MarketStock) = (Calendar.DayOf(realm.Now), [new(40, 3, null, Item.BronzeToken.Times(2))])),
        new("Campaign", "cc0d=mapooni&ccto=rewcol&ar=1"),
        new("CardPacks", "cc0d=newcard&product=1"),
        new("CardTraining", "cc0d=upcard&cin=1&fdaa=24"),
        new("Caves", $"cc0d=advven&ccto=starghv3&gh=1&u={Team}"),
        new("ChatScripts", "qkod=senc&rom=world&mess=salam", Script: "Uschat/pochat2.php"),
        new("ClanGifts", "cc0d=et5te&ccto=colgif&col=3&ind=2000000000-7", (_, lord) =>
            lord.ClanGifts = [new(7, GiftKind.Golden, 2_000_000_000, new("سردار", "Lord"))]),
        new("ClanHall", "cc0d=et5te&ccto=donete&coin=2500"),
        new("ClanMill", "cc0d=aseebet&ccto=asihl"),
        new("ClanMissions", "cc0d=et5te&ccto=miscoll&mis=3&btnum=1", (realm, lord) => ClanOf(realm, lord).MissionProgress[2] = 8000),
        new("ClanTower", "cc0d=boojet&ccto=atka&cid=5&plc=1"),
        new("ClanUpgrades", "cc0d=et5te&ccto=upett&etw=1", (realm, lord) =>
            (ClanOf(realm, lord).LeaderId, ClanOf(realm, lord).Coins) = (lord.Id, 100_000)),
        new("CommandCentre", "cc0d=cencom&ccto=upccm"),
        new("DailyBonus", "cc0d=roz177&ccto=coll&colid=vd3"),
        new("DailyTasks", "cc0d=taskm&ccto=cold&id=0", (_, lord) => lord.DayPoints.Points = 20),
        new("Defences", "cc0d=ureps"),
        new("Devices", "cc0d=fmbsyn&fmbs=push7token&apsf=1"),
        new("EventChests", """cc0d=itboxx&ccto=collz&datu={"row":4}"""),
        new("EventsHub", "cc0d=eventot&ccto=data", Reads: true),
        new("FlagMatch", "cc0d=parjam&ccto=cooll&coln=1"),
        new("Hideout", "cc0d=ubee2&ccto=upg"),
        new("Holdings", "cc0d=ucard", Reads: true),
        new("Inn", "cc0d=ubee1&ccto=Cotlet&mid=0", (_, lord) => lord.Missions[0].Ends = 1),
        new("Leagues", "cc0d=qorj1i&ccto=ligdt", (_, lord) => lord.PrizeRank = 3),
        new("MagicPool", "cc0d=dtman&ccto=UpKC"),
        new("Membership", "cc0d=et5te&ccto=nneteh&nam=Nightwatch", (_, lord) => lord.ClanId = 0),
        new("Moderation", "qkod=repp&rom=world&uid=2&mess=salam", (realm, _) =>
            ChatRoom.World(realm).Post(realm, realm.Get<Player>(2)!, new("salam", "salam"), realm.Now), Script: "Uschat/gechat2.php"),
        new("Offers", "cc0d=getofffz&itm=offer-builder", Reads: true),
        new("Ownership", "cc0d=chguid&guid=lord@example.com"),
        new("Powers", "cc0d=dtman&ccto=KCact"),
        new("Production", "cc0d=dtman&ccto=famup&fam=1"),
        new("Profile", "cc0d=settin&username=Rostam_7&logo=5"),
        new("Promotions", "cc0d=nazcoin&dim=da&ss=5"),
        new("Raids", "cc0d=qorj1i&ccto=soorin&ccs=0"),
        new("Rankings", "cc0d=grank&ccto=fullu", Reads: true),
        new("Shop", "cc0d=shoppi&ccto=ggoof&kod=NOWRUZ"),
        new("StarPaths", "cc0d=forstpt2&ccto=cooln&coln=1"),
        new("StartUp", "cc0d=sfsync"),
        new("TaskBar", "cc0d=tascol", (_, lord) => lord.MapLevelsWon = 30),
        new("Tutorial", "cc0d=holop&ccto=uphlp&help=13", (_, lord) => lord.TutorialStep = 11),
        new("Wars", $"cc0d=hoomela&ccto=starwar2&gt=map&u={Team}", (_, lord) => lord.MapTarget = 3),
        new("WeekendGiant", "cc0d=qoljon&ccto=data", Reads: true),
    ];

    readonly VirtualClock clock = new(VirtualClock.Tehran);
    readonly List<string> carriedOut = [];
    readonly GameServer server;
    readonly string ours;

    public ModuleReplayTests()
    {
        server = new(new ServerOptions(null) { Start = StartAs.Veteran, Seed = 1, Time = clock, OnCarriedOut = (_, id) => carriedOut.Add(id) });
        ours = Join("ours");
        // A clanmate, whom a large donation brings a gift.
        Join("theirs");
    }

    public static TheoryData<string> Modules => new(Rows.Select(row => row.Module));

    [Theory]
    [MemberData(nameof(Modules))]
    public void A_repeated_id_gets_the_first_reply_byte_for_byte_and_changes_nothing(string module)
    {
        var row = Rows.Single(row => row.Module == module);
        if (row.Arrange is { } arrange)
        {
            server.Transact(realm =>
            {
                arrange(realm, realm.Where<Player>(nameof(Player.DeviceId), "ours").Single());
                return true;
            });
        }

        var first = Send($"/zdrs/{row.Script}?r8k2=1", $"{row.Form}&rqid={Id}&{ours}");
        if (row.Reads)
        {
            // A read keeps no reply: asked again, it is read again, and answers the same while nothing has changed.
            Assert.True(Json.Parse(first)["resp"].Accepted, $"{module} refused the read: {first}");
            var read = Stored();
            Assert.Equal(first, Send($"/zdrs/{row.Script}?q3w7=2", $"{row.Form}&rqid={Id}&{ours}"));
            Assert.Equal(read, Stored());
            Assert.Empty(carriedOut);
            return;
        }

        Assert.True(carriedOut.Contains(Id), $"{module} refused the action: {first}");
        var stored = Stored();
        clock.Advance(TimeSpan.FromMinutes(10));
        var again = Send($"/zdrs/{row.Script}?q3w7=2", $"{row.Form}&rqid={Id}&{ours.Replace("ln=fa", "ln=en")}");

        Assert.Equal(first, again);
        Assert.Equal(stored, Stored());
        Assert.Single(carriedOut, id => id == Id);
    }

    /// <summary>A row's action must be one of its own module's, and one that comes before a session where the module has one.</summary>
    [Fact]
    public void Every_module_with_actions_has_a_row_on_one_of_its_own()
    {
        var marks = (
            from type in typeof(GameServer).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(Tarnaval.Server.Module)) && !type.IsAbstract
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            from mark in method.GetCustomAttributes<ActionAttribute>()
            select (Module: type.Name, Mark: mark)).ToList();
        var missing = marks.Select(mark => mark.Module).Except(Rows.Select(row => row.Module)).ToList();
        Assert.True(missing.Count == 0, $"These modules have actions but no row: {string.Join(", ", missing)}");

        foreach (var row in Rows)
        {
            var fields = new HttpCall(new Uri("http://localhost/"), row.Form).BodyFields();
            var (name, sub) = (fields.GetValueOrDefault("cc0d") ?? fields["qkod"], fields.GetValueOrDefault("ccto", ""));
            var own = marks.Where(mark => mark.Mark.Script == row.Script && mark.Mark.Name == name).ToList();
            var action = own.FirstOrDefault(mark => mark.Mark.Sub == sub, own.Find(mark => mark.Mark.Sub == ActionAttribute.Any));
            Assert.True(action.Module == row.Module, $"The row of {row.Module} sends an action of {action.Module ?? "no module"}");
            var beforeSession = marks.Exists(mark => mark.Module == row.Module && mark.Mark.BeforeSession);
            Assert.True(action.Mark.BeforeSession == beforeSession, $"The row of {row.Module} should send an action that comes before a session");
        }
    }

    public void Dispose() => server.Dispose();

    static Alliance ClanOf(Realm realm, Player lord) => realm.Get<Alliance>(lord.ClanId)!;

    /// <returns>The common fields of the device's requests.</returns>
    string Join(string device)
    {
        Send("/zdrs/zd3", $"cc0d=fregister&did={device}&ver=1&vers=1.0&store=gog");
        var user = Json.Parse(Send("/zdrs/zd3", $"cc0d=sfsync&did={device}"))["resp"]["u"];
        return $"att={user["att"].Text}&did={device}&usid={user["uid"].Text}&boi=tarnaval&cstore=gog&lver=1.0&ln=fa&tz=Asia/Tehran";
    }

    /// <returns>The reply's body as text; a repeat's must be the same byte for byte.</returns>
    string Send(string path, string body) => Encoding.UTF8.GetString(server.Handle(new HttpCall(new Uri("http://localhost" + path), body)).Body);

    /// <summary>Every saved document.</summary>
    string Stored() => server.Transact(realm => realm.Everything());

    /// <param name="Module">The class of the server that declares the action.</param>
    /// <param name="Form">The action's own fields, as the game sends them; the id and the common fields follow them.</param>
    /// <param name="Arrange">What the veteran needs for the action, such as a mission that is over.</param>
    /// <param name="Script">The script below "/zdrs/".</param>
    /// <param name="Reads">The module's actions only read, so the row's keeps no reply.</param>
    sealed record Row(string Module, string Form, Action<Realm, Player>? Arrange = null, string Script = "zd3", bool Reads = false);
}
