/*
 * Starts the local server on folders and databases in known states, and checks what it answers or
 * how it refuses. Prepare turns the name of a place into files under a temporary folder, mostly by
 * changing a copy of one good realm, and Change edits records through SQLite directly, behind the
 * server's back. RefusedInOneLine then starts the server three ways, in this process, as the
 * "serve" process and through the game, and compares the messages and the bytes of the folder.
 * Tests that need a running server get a ServeProcess from Served, talk to it by HTTP and read its
 * standard error after Stop. Each test has its own root folder, which Dispose deletes once the
 * read-only mounts are gone.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tarnaval.Desktop;

namespace Tarnaval.Game.Tests.Server;

/// <summary>
/// The local server, as "./tool.sh serve" and as the game's own, started on folders and databases that it cannot use. It refuses in one
/// line that names the file, with a non-zero exit, and leaves what it found as it was.
/// </summary>
public sealed class ServerStartTests : IDisposable
{
    /// <summary>
    /// Made on first use and then shared by the tests, since making a realm takes a whole server
    /// start. The array is handed out as it is, so a test must write it to a file or clone it, and
    /// never change it in place.
    /// </summary>
    static readonly Lazy<byte[]> GoodRealm = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("tarnaval-realm-");
        // The server is disposed before its file is read, so that the bytes are those of a closed
        // database. The fixed seed keeps the realm alike from run to run.
        new GameServer(new ServerOptions(folder.FullName) { Seed = 1 }).Dispose();
        var bytes = File.ReadAllBytes(Path.Combine(folder.FullName, "server.db"));
        folder.Delete(recursive: true);
        return bytes;
    });

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share this
    /// folder.
    /// </summary>
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tarnaval-start-");
    /// <summary>
    /// Filled by ReadOnly and emptied of effect in Dispose, which must release these before it can
    /// delete the root.
    /// </summary>
    readonly List<ReadOnlyFolder> mounts = [];

    /// <summary>
    /// Each row holds a name that Prepare knows and the words that must follow the path of the file
    /// in the refusal. A new row needs a case of the same name in Prepare, which throws on a name
    /// that it does not know.
    /// </summary>
    public static TheoryData<string, string> BadPlaces => new()
    {
        { "an empty database", "is empty" },
        { "a database cut in half", "is damaged" },
        { "a database of garbage", "is damaged" },
        { "garbage in the middle of a database", "is damaged" },
        { "garbage at the end of a database", "is damaged" },
        { "a database of another program", "holds no realm" },
        { "a file named as the folder", "is a file, not a folder" },
        { "a player record that is not JSON", "is damaged: 1 of its Player records is not whole." },
        { "a player record that is an array", WrongShape },
        { "a player record that is a number", WrongShape },
        { "a player record that is null", WrongShape },
        { "a player record whose avatar is a text", WrongShape },
        { "a player record whose name is a number", WrongShape },
        { "a player record whose cards are null", WrongShape },
        {
            "two player records and a war record of the wrong shape",
            "is damaged: 2 of its Player records and 1 of its War records are JSON of the wrong shape."
        },
    };

    /// <summary>
    /// Rows like those of BadPlaces, for folders that only a ReadOnlyFolder can give. The empty one
    /// fails at making a database, the other at writing to one that is whole.
    /// </summary>
    public static TheoryData<string, string> ReadOnlyPlaces => new()
    {
        { "a read-only empty folder", "cannot be made" },
        { "a read-only folder holding a realm", "cannot be written" },
    };

    /// <summary>Every class of document that the server keeps.</summary>
    public static TheoryData<string> Kinds =>
        [.. typeof(Document).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Document))).Select(type => type.Name)];

    /// <summary>
    /// For a body that is valid JSON but does not fit the class Player. A body that breaks off
    /// halfway is reported in other words, as "not whole".
    /// </summary>
    const string WrongShape = "is damaged: 1 of its Player records is JSON of the wrong shape.";

    /// <summary>
    /// Covers the places that need nothing but ordinary files; the message is matched in part here,
    /// because some of the refusals go on after the words in the table.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadPlaces))]
    public void The_server_refuses_a_folder_or_database_that_it_cannot_use_in_one_line_and_changes_nothing(string place, string problem)
    {
        var (folder, file) = Prepare(place);
        RefusedInOneLine(folder, file, problem);
    }

    [ReadOnlyTheory]
    [MemberData(nameof(ReadOnlyPlaces))]
    public void The_server_refuses_a_read_only_folder_in_one_line_and_changes_nothing(string place, string problem)
    {
        var (folder, file) = Prepare(place);
        RefusedInOneLine(folder, file, problem);
    }

    /// <summary>
    /// Runs once for each subclass of Document found by reflection, so a new kind of document is
    /// covered without a change here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_record_of_any_kind_that_a_request_could_not_read_is_refused_at_start(string kind)
    {
        var (folder, file) = Prepare("a good realm");
        // The Id is a text where the documents have a number, which makes the same body wrong for
        // every kind. OR REPLACE lets the statement work whether or not the good realm already has
        // a record 1 of this kind, and the count in the message stays 1 either way.
        Change(file, "INSERT OR REPLACE INTO documents VALUES ($kind, 1, '{\"Id\": \"one\"}')", kind);

        var refusal = Assert.Throws<ServerStartException>(() => new GameServer(new ServerOptions(folder)));
        Assert.Equal($"{file} is damaged: 1 of its {kind} records is JSON of the wrong shape.", refusal.Message);
    }

    /// <summary>The server, the tool and the game refuse to start on the folder with the same line, and leave it as it was.</summary>
    void RefusedInOneLine(string folder, string file, string problem)
    {
        // Taken before the first of the three starts, so that the comparison at the end covers
        // them all.
        var before = Contents(folder);

        var refusal = Assert.Throws<ServerStartException>(() => new GameServer(new ServerOptions(folder)));
        Assert.Contains($"{file} {problem}", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);

        // The refusal must be all that the process writes: exit code 1, nothing on standard
        // output, and on standard error exactly the message of the exception above.
        var (exit, output, error) = Serve(FreePort(), folder);
        Assert.Equal((1, ""), (exit, output));
        Assert.Equal(refusal.Message, error);

        // The game wraps the same refusal in a sentence of its own, in the language asked for.
        var local = Assert.Throws<StartException>(() => Tarnaval.Desktop.Program.OpenLocalServer(LaunchOptions.Parse(["--data", folder])!));
        Assert.Equal($"The local server could not start: {refusal.Message}", local.In("en"));
        Assert.Equal(before, Contents(folder));
    }

    [Fact]
    public void A_port_in_use_is_refused_before_a_realm_is_made()
    {
        // Port 0 lets the system choose a free port. The listener stays open until the test ends,
        // so the port is still taken while "serve" tries it.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        var folder = Path.Combine(root.FullName, "new");

        var (exit, output, error) = Serve(port, folder);
        Assert.Equal((1, ""), (exit, output));
        Assert.StartsWith($"Port {port} on 127.0.0.1 cannot be used: ", error);
        // Shows the order of the steps: had the realm been made before the port was tried, the
        // database would be there now.
        Assert.False(File.Exists(Path.Combine(folder, "server.db")));
    }

    [Fact]
    public async Task A_good_realm_is_served_and_answers_the_start_up()
    {
        var folder = Path.Combine(root.FullName, "good");
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, "server.db"), GoodRealm.Value);
        await using var server = await Served(folder);
        var reply = await server.Post("cc0d=fcheck2&did=somebody");
        // A refusal carries the key "errr" inside "resp", so its absence tells that the start-up
        // was answered in earnest.
        Assert.Equal(0, Json.Parse(reply)["resp"]["ch"].Int);
        Assert.DoesNotContain("errr", reply);
    }

    [Fact]
    public async Task A_request_that_meets_a_record_damaged_while_the_realm_is_served_is_refused_and_logged_in_one_line()
    {
        var (folder, file) = Prepare("a good realm");
        string errors;
        // The block ends the process even when an assertion fails. The log is taken inside it,
        // because Stop needs the process object that leaving the block disposes.
        await using (var server = await Served(folder))
        {
            // The record is the device's lord: its start-up finds it by the device, and must read it. It is damaged after a first
            // start-up has read it whole, which the server keeps for the next request only while the record is unchanged.
            Change(file, "UPDATE documents SET body = json_set(body, '$.DeviceId', 'somebody') WHERE kind = $kind AND id = 5", "Player");
            Assert.DoesNotContain("errr", await server.Post("cc0d=fcheck2&did=somebody&ln=en"));
            // The body is still valid JSON, but Avatar now holds a text where a number belongs, so
            // only the reading of the record as a Player fails.
            Change(file, "UPDATE documents SET body = json_set(body, '$.Avatar', 'three') WHERE kind = $kind AND id = 5", "Player");
            var reply = await server.Post("cc0d=fcheck2&did=somebody&ln=en");
            Assert.Equal("""{"resp":{"errr":"The server's saved realm is damaged"}}""", reply);
            // The same request with another "ln" gets the same refusal in that language. It is
            // also the second failing request, and so accounts for the second line in the log.
            Assert.Equal("""{"resp":{"errr":"اطلاعات ذخیره شده سرور آسیب دیده است"}}""", await server.Post("cc0d=fcheck2&did=somebody&ln=fa"));
            errors = await server.Stop();
        }

        // A line for each request, and no stack trace.
        Assert.Equal(2, errors.Split('\n').Length);
        Assert.All(errors.Split('\n'), line => Assert.StartsWith(
            "The Player record 5 of the realm cannot be read: The JSON value could not be converted to System.Int32. Path: $.Avatar | ", line));
    }

    [Fact]
    public void A_few_numbers_of_every_record_are_read_as_saved_with_the_transactions_own_changes_and_a_damaged_one_is_refused()
    {
        var folder = Path.Combine(root.FullName, "numbers");
        using var server = new GameServer(new ServerOptions(folder));
        // The change and the reading share one transaction, so the 777 must be seen before it has
        // been committed.
        var parts = server.Transact(realm =>
        {
            realm.Get<Player>(3)!.RaidScore = 777;
            return realm.Numbers<Player>(nameof(Player.IsComputer), nameof(Player.RaidScore));
        });
        // Builds the same rows from the whole records: the id first, then the fields in the order
        // they were asked for, with true as 1 and false as 0. The two lists must also agree in the
        // order of the players.
        var whole = server.Transact(realm => realm.All<Player>().Select(lord => (long[])[lord.Id, lord.IsComputer ? 1 : 0, lord.RaidScore]).ToList());
        Assert.Equal(whole, parts);
        // The row of player 3, a computer player, with the new score. Without this check both ways
        // of reading could miss the change and still agree.
        Assert.Contains([3, 1, 777], parts);

        // Edited through a second connection while the server is open, so the next reading has to
        // come upon the damage in the file itself.
        Change(Path.Combine(folder, "server.db"), "UPDATE documents SET body = json_set(body, '$.RaidScore', 'three') WHERE kind = $kind AND id = 3", "Player");
        var refusal = Assert.Throws<UnreadableRecord>(() => server.Transact(realm => realm.Numbers<Player>(nameof(Player.RaidScore))));
        Assert.Equal("The Player record 3 of the realm cannot be read: Its RaidScore is not a whole number.", refusal.Message);
    }

    [Fact]
    public void Only_a_folder_without_a_database_gets_a_new_realm_and_it_is_put_there_whole()
    {
        var folder = Path.Combine(root.FullName, "new");
        new GameServer(new ServerOptions(folder)).Dispose();
        // The folder holds nothing but the finished database once the server is closed, so no
        // temporary or journal file may stay behind.
        Assert.Equal(["server.db"], Directory.GetFiles(folder).Select(Path.GetFileName));
        // A second start on the same folder must accept the realm that the first one made.
        using var again = new GameServer(new ServerOptions(folder));
        Assert.True(again.Transact(realm => realm.Get<Player>(1) != null));
    }

    /// <summary>
    /// The order matters: files under a folder that is still read-only could not be deleted with
    /// the root.
    /// </summary>
    public void Dispose()
    {
        mounts.ForEach(mount => mount.Dispose());
        root.Delete(recursive: true);
    }

    /// <summary>The folder to start on and the file that the refusal names.</summary>
    (string Folder, string File) Prepare(string place)
    {
        var folder = Path.Combine(root.FullName, "data");
        var file = Path.Combine(folder, "server.db");
        var realm = GoodRealm.Value;
        Directory.CreateDirectory(folder);
        switch (place)
        {
            // A file of no bytes is not treated like a missing one: only the missing one gets a
            // new realm.
            case "an empty database": File.WriteAllBytes(file, []); break;
            case "a database cut in half": File.WriteAllBytes(file, realm[..(realm.Length / 2)]); break;
            case "a database of garbage": File.WriteAllBytes(file, Garbage(realm.Length)); break;
            // Overwrites bytes 12288 to 20479, which are the fourth and fifth pages at SQLite's
            // usual page size of 4096. The header at the start of the file stays whole, so the
            // damage does not show from there.
            case "garbage in the middle of a database": File.WriteAllBytes(file, Overwritten(realm, 3 * 4096, 2 * 4096)); break;
            // Spoils the last 3000 bytes, less than one such page, and keeps the length of the
            // file.
            case "garbage at the end of a database": File.WriteAllBytes(file, Overwritten(realm, realm.Length - 3000, 3000)); break;
            case "a database of another program":
                // Without pooling the connection lets go of the file when it is disposed. A pooled
                // one could keep it open while the server starts on it and the test deletes it.
                using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
                {
                    other.Open();
                    using var command = other.CreateCommand();
                    // Gives a sound SQLite database that has no table of documents, so the refusal
                    // cannot be about damage.
                    command.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine')";
                    command.ExecuteNonQuery();
                }

                break;
            case "a file named as the folder":
                // The folder made above has to go before a file can take its path. The refusal
                // names that path and no "server.db" under it, so both returned values are the
                // same.
                Directory.Delete(folder);
                File.WriteAllText(folder, "not a folder");
                return (folder, folder);
            case "a read-only empty folder":
                ReadOnly(folder);
                break;
            case "a read-only folder holding a realm":
                // The realm is written first, since nothing can be put into the folder once it is
                // read-only.
                File.WriteAllBytes(file, realm);
                ReadOnly(folder);
                break;
            case "a good realm": File.WriteAllBytes(file, realm); break;
            // The text stops inside a string, so it is no JSON at all, unlike the cases below,
            // which parse but do not fit.
            case "a player record that is not JSON": Damaged(file, "'{\"Id\": 1, \"DeviceId\": \"'"); break;
            case "a player record that is an array": Damaged(file, "'[]'"); break;
            case "a player record that is a number": Damaged(file, "'7'"); break;
            // The whole body is the JSON value null, which a reader can turn into no object
            // without raising an error, so it has to be refused as a case of its own.
            case "a player record that is null": Damaged(file, "'null'"); break;
            // SQLite stores the SQL text '3' as the JSON string "3", so even a text made of digits
            // is refused where a number belongs.
            case "a player record whose avatar is a text": Damaged(file, "json_set(body, '$.Avatar', '3')"); break;
            case "a player record whose name is a number": Damaged(file, "json_set(body, '$.Name', 122)"); break;
            // The call to json makes a real JSON null of it; a bare 'null' would be stored as a
            // text of four letters.
            case "a player record whose cards are null": Damaged(file, "json_set(body, '$.Cards', json('null'))"); break;
            case "two player records and a war record of the wrong shape":
                // Damaged writes the whole file anew, so it must come before the two changes.
                // Players 1 and 2 and war 1 are then wrong, which gives the counts 2 and 1 in the
                // message.
                Damaged(file, "'[]'");
                Change(file, "UPDATE documents SET body = '7' WHERE kind = $kind AND id = 2", "Player");
                Change(file, "INSERT INTO documents VALUES ($kind, 1, '[]')", "War");
                break;
            // A misspelt place fails the test here, where it could otherwise run on an empty
            // folder.
            default: throw new ArgumentException(place);
        }

        return (folder, file);
    }

    /// <summary>
    /// Make gives null and a reason when the machine cannot provide such a folder. A mount that was
    /// made is kept in the list, so that Dispose can undo it.
    /// </summary>
    void ReadOnly(string folder) => mounts.Add(ReadOnlyFolder.Make(folder, out var why)
        ?? throw new InvalidOperationException($"This machine gives no read-only folder, which root makes by a mount: {why}"));

    /// <summary>A good realm whose first player's record now holds the body that the SQL makes of it.</summary>
    static void Damaged(string file, string body)
    {
        // Starts from a fresh copy, so nothing done to the file before has an effect. The body is
        // pasted into the statement as an SQL expression, which is why it may refer to the column
        // "body" and why literal texts bring their own quotes.
        File.WriteAllBytes(file, GoodRealm.Value);
        Change(file, $"UPDATE documents SET body = {body} WHERE kind = $kind AND id = 1", "Player");
    }

    /// <summary>
    /// Runs one statement with the kind bound to $kind, on a file at rest or under a running
    /// server. It must touch at least one row, or else the test would go on with an undamaged
    /// realm.
    /// </summary>
    static void Change(string file, string sql, string kind)
    {
        using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$kind", kind);
        Assert.True(command.ExecuteNonQuery() > 0);
    }

    /// <summary>
    /// The same bytes on every run, so that a failure can be repeated. Byte 1 is 131 and byte 2 is
    /// 262 % 256 = 6; the XOR with i / 256 changes the pattern in each block of 256, so byte 257 is
    /// 131 ^ 1 = 130. Byte 0 is 0, which no SQLite header starts with.
    /// </summary>
    static byte[] Garbage(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)(i * 131 % 256 ^ i / 256))];

    static byte[] Overwritten(byte[] realm, int start, int length)
    {
        // Works on a clone because the realm is the shared array of GoodRealm. The length stays
        // the same, and CopyTo throws if the garbage would run past the end.
        var copy = (byte[])realm.Clone();
        Garbage(length).CopyTo(copy, start);
        return copy;
    }

    /// <summary>Every file under the folder with its bytes, or the file's own bytes.</summary>
    static string Contents(string folder) => File.Exists(folder)
        ? Convert.ToHexString(File.ReadAllBytes(folder))
        : string.Join(' ', Directory.GetFiles(folder).Order().Select(file => $"{Path.GetFileName(file)}:{Convert.ToHexString(File.ReadAllBytes(file))}"));

    /// <summary>
    /// The tool is expected beside the test assembly, in the folder that the tests run from.
    /// </summary>
    static string ToolsProgram => Path.Combine(AppContext.BaseDirectory, "Tarnaval.Tools.dll");

    /// <summary>Runs "serve" as its own process, as "./tool.sh serve" does, and expects it to stop by itself.</summary>
    static (int Exit, string Output, string Error) Serve(int port, string folder)
    {
        using var server = Process.Start(new ProcessStartInfo("dotnet", [ToolsProgram, "serve", "--port", $"{port}", "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both streams are read while the process runs. If one were left until the exit, a process
        // that filled its pipe would wait for a reader and never end.
        var (output, error) = (server.StandardOutput.ReadToEndAsync(), server.StandardError.ReadToEndAsync());
        // A server that wrongly accepts the folder would serve without end, so it is killed after
        // a minute and the test fails with what it had printed.
        if (!server.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            server.Kill();
            Assert.Fail($"The server kept running: {output.Result}");
        }

        // Reading the results waits for the rest of both streams. They are trimmed so that the
        // last line end does not count in the comparisons.
        return (server.ExitCode, output.Result.Trim(), error.Result.Trim());
    }

    /// <summary>"serve" started on the folder, once it has said where it serves.</summary>
    static async Task<ServeProcess> Served(string folder)
    {
        var process = Process.Start(new ProcessStartInfo("dotnet", [ToolsProgram, "serve", "--port", $"{FreePort()}", "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Collected from the start and handed on as a task, which ends only when the process
        // closes the stream; Stop awaits it.
        var errors = process.StandardError.ReadToEndAsync();
        // The first line of output is the sign that the server listens, so no request is sent too
        // early. WaitAsync throws if the line does not come within 30 seconds.
        var serving = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
        // What remains of the line without its opening words is the origin, to which Post adds its
        // path.
        return new(process, serving!.Replace("Serving on ", ""), errors);
    }

    /// <summary>
    /// Owns the process and its HTTP client, so whoever gets one from Served must dispose it.
    /// </summary>
    sealed class ServeProcess(Process process, string origin, Task<string> errors) : IAsyncDisposable
    {
        readonly HttpClient http = new();

        /// <summary>The reply to a form sent where the game sends its actions.</summary>
        public async Task<string> Post(string form)
        {
            using var answer = await http.PostAsync($"{origin}/zdrs/zd3", new StringContent(form));
            return await answer.Content.ReadAsStringAsync();
        }

        /// <summary>Stops it, and gives all that it wrote to standard error.</summary>
        public async Task<string> Stop()
        {
            // The server does not end by itself, so it is killed; only then does the task that
            // reads standard error complete.
            process.Kill();
            await process.WaitForExitAsync();
            return (await errors).Trim().ReplaceLineEndings("\n");
        }

        public async ValueTask DisposeAsync()
        {
            http.Dispose();
            // Stop may have ended the process already. Waiting for the exit in both cases makes
            // sure that the database is released before the test deletes its folder.
            if (!process.HasExited)
                process.Kill();
            await process.WaitForExitAsync();
            process.Dispose();
        }
    }

    /// <summary>
    /// Asks the system for a port by binding to port 0 and notes its number. The listener is closed
    /// on return, so that the server can bind to the same port.
    /// </summary>
    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
