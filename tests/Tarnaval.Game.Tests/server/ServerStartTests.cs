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
    static readonly Lazy<byte[]> GoodRealm = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("tarnaval-realm-");
        new GameServer(new ServerOptions(folder.FullName) { Seed = 1 }).Dispose();
        var bytes = File.ReadAllBytes(Path.Combine(folder.FullName, "server.db"));
        folder.Delete(recursive: true);
        return bytes;
    });

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tarnaval-start-");
    readonly List<ReadOnlyFolder> mounts = [];

    public static TheoryData<string, string> BadPlaces => new()
    {
        { "an empty database", "is empty" },
        { "a database cut in half", "is damaged" },
        { "a database of garbage", "is damaged" },
        { "garbage in the middle of a database", "is damaged" },
        { "garbage at the end of a database", "is damaged" },
        { "a database of another program", "holds no realm" },
        { "a file named as the folder", "is a file, not a folder" },
        { "a read-only empty folder", "cannot be made" },
        { "a read-only folder holding a realm", "cannot be written" },
    };

    [Theory]
    [MemberData(nameof(BadPlaces))]
    public void The_server_refuses_a_folder_or_database_that_it_cannot_use_in_one_line_and_changes_nothing(string place, string problem)
    {
        if (Prepare(place) is not var (folder, file))
            return;
        var before = Contents(folder);

        var refusal = Assert.Throws<ServerStartException>(() => new GameServer(new ServerOptions(folder)));
        Assert.Contains($"{file} {problem}", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);

        var (exit, output, error) = Serve(FreePort(), folder);
        Assert.Equal((1, ""), (exit, output));
        Assert.Equal(refusal.Message, error);

        var local = Assert.Throws<StartException>(() => Tarnaval.Desktop.Program.OpenLocalServer(LaunchOptions.Parse(["--data", folder])!));
        Assert.Equal($"The local server could not start: {refusal.Message}", local.In("en"));
        Assert.Equal(before, Contents(folder));
    }

    [Fact]
    public void A_port_in_use_is_refused_before_a_realm_is_made()
    {
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        var folder = Path.Combine(root.FullName, "new");

        var (exit, output, error) = Serve(port, folder);
        Assert.Equal((1, ""), (exit, output));
        Assert.StartsWith($"Port {port} on 127.0.0.1 cannot be used: ", error);
        Assert.False(File.Exists(Path.Combine(folder, "server.db")));
    }

    [Fact]
    public async Task A_good_realm_is_served_and_answers_the_start_up()
    {
        var folder = Path.Combine(root.FullName, "good");
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, "server.db"), GoodRealm.Value);
        using var server = Process.Start(new ProcessStartInfo("dotnet", [ToolsProgram, "serve", "--port", $"{FreePort()}", "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var serving = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
            using var http = new HttpClient();
            using var answer = await http.PostAsync($"{serving!.Replace("Serving on ", "")}/zdrs/zd3", new StringContent("cc0d=fcheck2&did=somebody"));
            var reply = await answer.Content.ReadAsStringAsync();
            Assert.Equal(0, Json.Parse(reply)["resp"]["ch"].Int);
            Assert.DoesNotContain("errr", reply);
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    [Fact]
    public void Only_a_folder_without_a_database_gets_a_new_realm_and_it_is_put_there_whole()
    {
        var folder = Path.Combine(root.FullName, "new");
        new GameServer(new ServerOptions(folder)).Dispose();
        Assert.Equal(["server.db"], Directory.GetFiles(folder).Select(Path.GetFileName));
        using var again = new GameServer(new ServerOptions(folder));
        Assert.True(again.Transact(realm => realm.Get<Player>(1) != null));
    }

    public void Dispose()
    {
        mounts.ForEach(mount => mount.Dispose());
        root.Delete(recursive: true);
    }

    /// <summary>The folder to start on and the file that the refusal names; nothing where this machine cannot make such a place.</summary>
    (string Folder, string File)? Prepare(string place)
    {
        var folder = Path.Combine(root.FullName, "data");
        var file = Path.Combine(folder, "server.db");
        var realm = GoodRealm.Value;
        Directory.CreateDirectory(folder);
        switch (place)
        {
            case "an empty database": File.WriteAllBytes(file, []); break;
            case "a database cut in half": File.WriteAllBytes(file, realm[..(realm.Length / 2)]); break;
            case "a database of garbage": File.WriteAllBytes(file, Garbage(realm.Length)); break;
            case "garbage in the middle of a database": File.WriteAllBytes(file, Overwritten(realm, 3 * 4096, 2 * 4096)); break;
            case "garbage at the end of a database": File.WriteAllBytes(file, Overwritten(realm, realm.Length - 3000, 3000)); break;
            case "a database of another program":
                using (var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
                {
                    other.Open();
                    using var command = other.CreateCommand();
                    command.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine')";
                    command.ExecuteNonQuery();
                }

                break;
            case "a file named as the folder":
                Directory.Delete(folder);
                File.WriteAllText(folder, "not a folder");
                return (folder, folder);
            case "a read-only empty folder":
                return ReadOnly(folder) ? (folder, file) : null;
            case "a read-only folder holding a realm":
                File.WriteAllBytes(file, realm);
                return ReadOnly(folder) ? (folder, file) : null;
            default: throw new ArgumentException(place);
        }

        return (folder, file);
    }

    bool ReadOnly(string folder)
    {
        if (ReadOnlyFolder.Make(folder) is not { } mount)
            return false;
        mounts.Add(mount);
        return true;
    }

    static byte[] Garbage(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)(i * 131 % 256 ^ i / 256))];

    static byte[] Overwritten(byte[] realm, int start, int length)
    {
        var copy = (byte[])realm.Clone();
        Garbage(length).CopyTo(copy, start);
        return copy;
    }

    /// <summary>Every file under the folder with its bytes, or the file's own bytes.</summary>
    static string Contents(string folder) => File.Exists(folder)
        ? Convert.ToHexString(File.ReadAllBytes(folder))
        : string.Join(' ', Directory.GetFiles(folder).Order().Select(file => $"{Path.GetFileName(file)}:{Convert.ToHexString(File.ReadAllBytes(file))}"));

    static string ToolsProgram => Path.Combine(AppContext.BaseDirectory, "Tarnaval.Tools.dll");

    /// <summary>Runs "serve" as its own process, as "./tool.sh serve" does, and expects it to stop by itself.</summary>
    static (int Exit, string Output, string Error) Serve(int port, string folder)
    {
        using var server = Process.Start(new ProcessStartInfo("dotnet", [ToolsProgram, "serve", "--port", $"{port}", "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, error) = (server.StandardOutput.ReadToEndAsync(), server.StandardError.ReadToEndAsync());
        if (!server.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            server.Kill();
            Assert.Fail($"The server kept running: {output.Result}");
        }

        return (server.ExitCode, output.Result.Trim(), error.Result.Trim());
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
