using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tarnaval.Server;

/// <summary>The server cannot start on its data, for a reason that one line tells: it names the file and the problem.</summary>
public sealed class ServerStartException : Exception
{
    public ServerStartException(string message)
        : base(message)
    {
    }

    /// <summary>A reason that a game can show in its player's language. The message is its English, filled in.</summary>
    /// <param name="reason">With {0} where the path goes, and {1} where the detail goes.</param>
    /// <param name="detail">Another program's own words, such as SQLite's, which are in English whatever the language.</param>
    public ServerStartException(Words reason, string path, string? detail = null)
        : base(string.Format(CultureInfo.InvariantCulture, reason.En, path, detail)) => (Reason, Path, Detail) = (reason, path, detail);

    /// <summary>The reason in both languages, with its placeholders; null where only the English message was given.</summary>
    public Words? Reason { get; }

    /// <summary>The file or folder that the reason is about.</summary>
    public string? Path { get; }

    public string? Detail { get; }
}

/// <summary>
/// The database of a realm on disk. A new realm is made only where no database file exists, and it is put in place whole. An existing
/// file is used only if it is not empty, passes SQLite's own check, holds a realm whose every record a request can read, and can be
/// written to.
/// </summary>
static class RealmFile
{
    public const string Name = "server.db";

    /// <summary>SQLite's errors that mean that the file itself is damaged: "database disk image is malformed" and "file is not a database".</summary>
    static readonly int[] Damage = [11, 26];

    static readonly Words CannotBeMade = new("{0} ساخته نمی شود: {1}", "{0} cannot be made: {1}");

    static readonly Words MoveAway = new("آن را جای دیگری ببرید تا قلمروی تازه ای آنجا آغاز شود.", "Move it away to begin a new realm there.");

    /// <summary>The database's path, in a folder that is made if it is missing.</summary>
    public static string In(string folder)
    {
        try
        {
            return Path.Combine(Directory.CreateDirectory(folder).FullName, Name);
        }
        catch (IOException) when (File.Exists(folder))
        {
            throw new ServerStartException(new("{0} یک پرونده است ، نه یک پوشه.", "{0} is a file, not a folder."), folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException(new("{0} را نمی توان به شکل پوشه ساخت: {1}", "The folder {0} cannot be made: {1}"), folder, error.Message);
        }
    }

    /// <summary>Makes a new realm beside the path and moves it into place once it is whole, unless another has come there meanwhile.</summary>
    /// <param name="fill">Creates the tables and the realm's first documents.</param>
    public static void Make(string path, Action<SqliteConnection> fill)
    {
        var draft = path + ".new";
        FileStream claim;
        try
        {
            // The claim keeps a second server from filling the same draft. It ends with the process, so a draft left by a crash is begun anew.
            claim = new FileStream(draft, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException(CannotBeMade, path, error.Message);
        }

        using (claim)
        {
            try
            {
                using (var database = Connect(draft, SqliteOpenMode.ReadWrite))
                    fill(database);
                File.Move(draft, path);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another server has put its realm there meanwhile.
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
            {
                throw new ServerStartException(CannotBeMade, path, Describe(error));
            }
            finally
            {
                File.Delete(draft);
            }
        }
    }

    /// <summary>Opens an existing realm once it has passed every check.</summary>
    public static SqliteConnection Open(string path)
    {
        if (new FileInfo(path).Length == 0)
            throw new ServerStartException(
                new("{0} خالی است ، پس قلمرویی در آن نیست. " + MoveAway.Fa, "{0} is empty, so it holds no realm. " + MoveAway.En), path);
        SqliteConnection? database = null;
        try
        {
            database = Connect(path, SqliteOpenMode.ReadWrite);
            Check(database, path);
            return database;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            database?.Dispose();
            throw new ServerStartException(error is SqliteException { SqliteErrorCode: var code } && Damage.Contains(code)
                ? new("{0} آسیب دیده است: {1}", "{0} is damaged: {1}")
                : new("{0} به کار نمی آید: {1}", "{0} cannot be used: {1}"), path, Describe(error));
        }
        catch
        {
            database?.Dispose();
            throw;
        }
    }

    public static SqliteConnection Connect(string file, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false }.ToString());
        database.Open();
        return database;
    }

    /// <summary>Reads every page, makes sure that the file holds a realm, and writes to it.</summary>
    static void Check(SqliteConnection database, string path)
    {
        if (Scalar(database, "PRAGMA quick_check(1)") is not "ok" and var problem)
            throw new ServerStartException(
                new("{0} آسیب دیده است. بررسی SQLite این را می یابد: {1}", "{0} is damaged: SQLite's check finds {1}."), path, $"\"{Plain(problem)}\"");
        if (Scalar(database, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name IN ('documents', 'counters')") is not 2L
            || Scalar(database, "SELECT count(*) FROM documents") is 0L)
            throw new ServerStartException(new("{0} قلمرویی ندارد. " + MoveAway.Fa, "{0} holds no realm. " + MoveAway.En), path);
        var (cut, misshapen) = Unreadable(database);
        if (Counted(cut) is { } broken)
            throw new ServerStartException(new($"{{0}} آسیب دیده است: {broken.Fa} ناقص است.", $"{{0}} is damaged: {broken.En} not whole."), path);
        if (Counted(misshapen) is { } wrong)
        {
            throw new ServerStartException(
                new($"{{0}} آسیب دیده است: {wrong.Fa} شکل درستی ندارد.", $"{{0}} is damaged: {wrong.En} JSON of the wrong shape."), path);
        }
        try
        {
            // Setting a value to itself still writes the file, through its journal, as every request will.
            using var transaction = database.BeginTransaction();
            Scalar(database, $"PRAGMA user_version = {Scalar(database, "PRAGMA user_version")}");
            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new ServerStartException(new("{0} نوشتنی نیست: {1}", "{0} cannot be written: {1}"), path, Describe(error));
        }
    }

    /// <summary>
    /// How many records of each kind are not JSON, and how many are JSON that a request could not read as the kind's document. Kinds
    /// that the server does not know are never read, and left alone.
    /// </summary>
    static (SortedDictionary<string, int> Broken, SortedDictionary<string, int> Misshapen) Unreadable(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = "SELECT kind, id, body, json_valid(body) FROM documents";
        using var rows = command.ExecuteReader();
        var (broken, misshapen) = (new SortedDictionary<string, int>(StringComparer.Ordinal), new SortedDictionary<string, int>(StringComparer.Ordinal));
        while (rows.Read())
        {
            var name = rows.GetString(0);
            if (rows.GetInt64(3) == 0)
                broken[name] = broken.GetValueOrDefault(name) + 1;
            else if (Realm.Kinds.TryGetValue(name, out var kind) && !Readable(kind, rows.GetInt32(1), rows.GetString(2)))
                misshapen[name] = misshapen.GetValueOrDefault(name) + 1;
        }

        return (broken, misshapen);
    }

    static bool Readable(Type kind, int id, string body)
    {
        try
        {
            Realm.Read(kind, id, body);
            return true;
        }
        catch (UnreadableRecord)
        {
            return false;
        }
    }

    /// <summary>
    /// "1 of its Player records is", "2 of its Player records and 1 of its War records are", with the Persian beside it, or null for
    /// no records. The kinds keep the names that the records are stored under.
    /// </summary>
    static Words? Counted(SortedDictionary<string, int> counts) => counts.Count == 0
        ? null
        : new(
            string.Join(" و ", counts.Select(count => $"{count.Value} رکورد {count.Key} آن")),
            string.Join(" and ", counts.Select(count => $"{count.Value} of its {count.Key} records")) + (counts.Values.Sum() == 1 ? " is" : " are"));

    /// <summary>"*** in database main ***\nTree 4 page 4: …" in one line, without its heading.</summary>
    static string Plain(object? report) => $"{report}".Replace("*** in database main ***", "").ReplaceLineEndings(" ").Trim();

    static object? Scalar(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>SQLite's own words, such as "SQLite Error 11: 'database disk image is malformed'."</summary>
    static string Describe(Exception error) => error.Message.ReplaceLineEndings(" ");
}
