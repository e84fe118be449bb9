/*
 * Answers the calls a game makes while it loads: whether its device has an account, creating one,
 * the first full snapshot, later snapshots and the settings. Most of the content comes from the
 * other modules, each of which adds its fields to a shared reply. The first sync also opens the
 * session whose "att" value later requests must carry.
 */
namespace Tarnaval.Server;

/// <summary>The actions that bring a game from its splash screen to the village, and keep its copy of the player fresh.</summary>
sealed class StartUp : Module
{
    static readonly Dictionary<string, Dictionary<string, string>> Translations = Tables.Translations();

    [Action("fcheck2", BeforeSession = true)]
    static object Check(Request request) => new { ch = request.Sender == null ? 0 : 1, lng = request.Language, ln = Translations };

    [Action("fregister", BeforeSession = true)]
    static object Register(Request request)
    {
        if (request.Sender != null)
            return "ok";
        // The new player becomes the sender at once, and is added before it is named because the
        // name contains its Id.
        var player = request.Sender = request.Realm.Add(new Player { DeviceId = request.Text("did"), EnergyTime = request.Now });
        player.Name = new($"سردار {player.Id}", $"Lord {player.Id}");
        Routes.Modules.ForEach(module => module.Equip(request, request.Options.Start));
        return "ok";
    }

    [Action("sfsync", BeforeSession = true)]
    static object FirstSync(Request request)
    {
        // Welcome runs before the snapshot is gathered, so that the snapshot includes whatever it
        // changes.
        Routes.Modules.ForEach(module => module.Welcome(request));
        var snapshot = Sync(request);
        snapshot["uid"] = request.Player.Id;
        snapshot.Section("u")["att"] = Sessions.Open(request.Player);
        snapshot.Section("u")["cstor"] = request.Optional("cstore");
        return snapshot;
    }

    [Action("fsync")]
    static Fields Sync(Request request) => request.Gather<Fields>((module, snapshot) => module.Snapshot(request, snapshot));

    [Action("fsett")]
    static object GetSettings(Request request)
    {
        var settings = request.Gather<Fields>((module, fields) => module.Settings(request, fields));
        settings["gc"] = request.Gather<Fields>((module, config) => module.Configure(request, config));
        settings["time"] = request.Now;
        return settings;
    }
}
