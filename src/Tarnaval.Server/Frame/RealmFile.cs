using Microsoft.Data.Sqlite;

namespace Tarnaval.Server;

/// <summary>The server cannot start on its data, for a reason that one line tells: it names the file and the problem.</summary>
public sealed class ServerStartException(string message) : Exception(message);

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

    /// <summary>The database's path, in a folder that is made if it is missing.</summary>
    public static string In(string folder)
    {
        try
        {
            return Path.Combine(Directory.CreateDirectory(folder).FullName, Name);
        }
        catch (IOException) when (File.Exists(folder))
        {
            throw new ServerStartException($"{folder} is a file, not a folder.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"The folder {folder} cannot be made: {error.Message}");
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
            throw new ServerStartException($"{path} cannot be made: {error.Message}");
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
                throw new ServerStartException($"{path} cannot be made: {Describe(error)}");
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
            throw new ServerStartException($"{path} is empty, so it holds no realm. Move it away to begin a new realm there.");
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
                ? $"{path} is damaged: {Describe(error)}"
                : $"{path} cannot be used: {Describe(error)}");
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
            throw new ServerStartException($"{path} is damaged: SQLite's check finds \"{Plain(problem)}\".");
        if (Scalar(database, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name IN ('documents', 'counters')") is not 2L
            || Scalar(database, "SELECT count(*) FROM documents") is 0L)
            throw new ServerStartException($"{path} holds no realm. Move it away to begin a new realm there.");
        if (Counted(Broken(database)) is { } broken)
            throw new ServerStartException($"{path} is damaged: {broken} not whole.");
        if (Counted(Misshapen(database)) is { } misshapen)
            throw new ServerStartException($"{path} is damaged: {misshapen} JSON of the wrong shape.");
        try
        {
            // Setting a value to itself still writes the file, through its journal, as every request will.
            using var transaction = database.BeginTransaction();
            Scalar(database, $"PRAGMA user_version = {Scalar(database, "PRAGMA user_version")}");
            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new ServerStartException($"{path} cannot be written: {Describe(error)}");
        }
    }

    /// <summary>How many records of each kind are not JSON.</summary>
    static SortedDictionary<string, int> Broken(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = "SELECT kind, count(*) FROM documents WHERE NOT json_valid(body) GROUP BY kind";
        using var rows = command.ExecuteReader();
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        while (rows.Read())
            counts[rows.GetString(0)] = rows.GetInt32(1);
        return counts;
    }

    /// <summary>How many records of each kind are JSON that a request could not read as the kind's document. Kinds that the server
    /// does not know are never read, and left alone.</summary>
    static SortedDictionary<string, int> Misshapen(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = "SELECT kind, id, body FROM documents WHERE json_valid(body)";
        using var rows = command.ExecuteReader();
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        while (rows.Read())
        {
            if (!Realm.Kinds.TryGetValue(rows.GetString(0), out var kind))
                continue;
            try
            {
                Realm.Read(kind, rows.GetInt32(1), rows.GetString(2));
            }
            catch (UnreadableRecord)
            {
                counts[kind.Name] = counts.GetValueOrDefault(kind.Name) + 1;
            }
        }

        return counts;
    }

    /// <summary>"1 of its Player records is", "2 of its Player records and 1 of its War records are", or null for no records.</summary>
    static string? Counted(SortedDictionary<string, int> counts) => counts.Count == 0
        ? null
        : string.Join(" and ", counts.Select(count => $"{count.Value} of its {count.Key} records")) + (counts.Values.Sum() == 1 ? " is" : " are");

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
