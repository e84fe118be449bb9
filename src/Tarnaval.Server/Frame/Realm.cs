using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tarnaval.Server;

/// <summary>Something that the realm stores, as JSON. Its settable public properties are saved.</summary>
public abstract class Document
{
    /// <summary>Given by <see cref="Realm.Add"/>: rising from 1 for each class, and never used twice.</summary>
    public int Id { get; set; }
}

/// <summary>A stored record that the server cannot read as the document that its kind names: JSON of the wrong shape.</summary>
public sealed class UnreadableRecord(string kind, int id, string problem)
    : Exception($"The {kind} record {id} of the realm cannot be read: {problem}".ReplaceLineEndings(" "))
{
    /// <summary>What the player reads: asking again will not help.</summary>
    public static Words Reason { get; } = new("اطلاعات ذخیره شده سرور آسیب دیده است", "The server's saved realm is damaged");
}

/// <summary>The saved state, as one transaction sees it. Change what it hands out, and the changes are written at the end.</summary>
public sealed class Realm
{
    /// <summary>A null where a document cannot hold one is refused as a wrong shape, rather than met later as a fault.</summary>
    static readonly JsonSerializerOptions Saving = new() { IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true };

    /// <summary>Every class of document, by the name that its records are stored under.</summary>
    internal static readonly Dictionary<string, Type> Kinds = typeof(Document).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Document)) && !type.IsAbstract).ToDictionary(type => type.Name);

    readonly SqliteConnection database;
    readonly KeptDocuments? kept;

    internal Realm(SqliteConnection database, int now, Random random, KeptDocuments? kept = null) =>
        (this.database, Now, Random, this.kept) = (database, now, random, kept);

    /// <summary>Every document that this transaction has read or written, with the JSON that it was last saved as.</summary>
    internal Dictionary<(Type Kind, int Id), (Document Document, string Saved)> Loaded { get; } = [];

    /// <summary>How many times a document has been added, changed or removed so far; a change counts once it is saved.</summary>
    int changes;

    /// <summary>Set by <see cref="Finish"/>: the request has its answer, and its documents are written no more.</summary>
    bool finished;

    /// <summary>The server's clock, in seconds since 1970.</summary>
    public int Now { get; }

    public Random Random { get; }

    public T? Get<T>(int id) where T : Document => Query<T>("AND id = $value", id).FirstOrDefault();

    /// <summary>Oldest first.</summary>
    public List<T> All<T>() where T : Document => Query<T>("ORDER BY id");

    /// <summary>The documents whose saved property has a value, oldest first: <c>Where&lt;Player&gt;(nameof(Player.ClanId), 7)</c>.</summary>
    public List<T> Where<T>(string property, object value) where T : Document
    {
        Save();
        return Query<T>("AND json_extract(body, '$.' || $property) = $value ORDER BY id", value, property);
    }

    /// <summary>
    /// Whole numbers that every document of a kind has saved, oldest first: for each, its id and then the value of each property
    /// named, where a true counts as 1. For a request that needs a few numbers of many documents, since each document read whole
    /// is also written out again at the end, to see whether it has changed.
    /// </summary>
    /// <exception cref="UnreadableRecord">A value is missing or not a whole number.</exception>
    public List<long[]> Numbers<T>(params string[] properties) where T : Document
    {
        Save();
        var values = new StringBuilder();
        for (var index = 0; index < properties.Length; index++)
            values.Append($", json_extract(body, $path{index})");
        using var query = Command<T>($"SELECT id{values} FROM documents WHERE kind = $kind ORDER BY id");
        for (var index = 0; index < properties.Length; index++)
            query.Parameters.AddWithValue($"$path{index}", "$." + properties[index]);
        using var rows = query.ExecuteReader();
        var found = new List<long[]>();
        while (rows.Read())
        {
            var row = new long[properties.Length + 1];
            for (var index = 0; index < row.Length; index++)
            {
                row[index] = rows.GetValue(index) is long number ? number
                    : throw new UnreadableRecord(typeof(T).Name, rows.GetInt32(0), $"Its {properties[index - 1]} is not a whole number.");
            }

            found.Add(row);
        }

        return found;
    }

    /// <summary>Every saved document, a line each in a fixed order, for tests and tools that compare two states.</summary>
    public string Everything()
    {
        Save();
        using var read = Sql("SELECT kind || ' ' || id || ' ' || body FROM documents ORDER BY kind, id");
        using var rows = read.ExecuteReader();
        var lines = new List<string>();
        while (rows.Read())
            lines.Add(rows.GetString(0));
        return string.Join('\n', lines);
    }

    public T Add<T>(T document) where T : Document
    {
        using var count = Command<T>("INSERT INTO counters VALUES ($kind, 1) ON CONFLICT DO UPDATE SET last = last + 1 RETURNING last");
        document.Id = (int)(long)count.ExecuteScalar()!;
        changes++;
        Write(typeof(T), document, "");
        return document;
    }

    public void Remove<T>(T document) where T : Document
    {
        Loaded.Remove((typeof(T), document.Id));
        changes++;
        using var delete = Command<T>("DELETE FROM documents WHERE kind = $kind AND id = $value", document.Id);
        delete.ExecuteNonQuery();
    }

    internal static void CreateTables(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = """
            CREATE TABLE IF NOT EXISTS documents (kind TEXT, id INTEGER, body TEXT NOT NULL, PRIMARY KEY (kind, id));
            CREATE TABLE IF NOT EXISTS counters (kind TEXT PRIMARY KEY, last INTEGER NOT NULL);
            """;
        command.ExecuteNonQuery();
    }

    internal void Save()
    {
        if (finished)
            return;
        foreach (var ((kind, _), (document, saved)) in Loaded.ToList())
            Write(kind, document, saved);
    }

    /// <summary>Saves what has changed, and says how many changes there have been; two readings tell whether anything changed between them.</summary>
    internal int SavedChanges()
    {
        Save();
        return changes;
    }

    /// <summary>
    /// Saves for the last time, once the request has its answer, and says how many changes there have been in all. Each document
    /// read whole is written out again to see whether it has changed, so that the transaction's own save at the end would only
    /// have done the same again. After it, no document is read, added or removed.
    /// </summary>
    internal int Finish()
    {
        var count = SavedChanges();
        finished = true;
        return count;
    }

    void Write(Type kind, Document document, string saved)
    {
        var body = JsonSerializer.Serialize(document, kind, Saving);
        if (body == saved)
            return;
        changes++;
        using var write = Command(kind, "INSERT OR REPLACE INTO documents VALUES ($kind, $value, $body)", document.Id);
        write.Parameters.AddWithValue("$body", body);
        write.ExecuteNonQuery();
        Loaded[(kind, document.Id)] = (document, body);
    }

    List<T> Query<T>(string clause, object? value = null, string property = "") where T : Document
    {
        using var query = Command<T>("SELECT id, body FROM documents WHERE kind = $kind " + clause, value);
        query.Parameters.AddWithValue("$property", property);
        using var rows = query.ExecuteReader();
        var found = new List<T>();
        while (rows.Read())
        {
            var (id, body) = (rows.GetInt32(0), rows.GetString(1));
            if (!Loaded.TryGetValue((typeof(T), id), out var entry))
                Loaded[(typeof(T), id)] = entry = (kept?.Lend(typeof(T), id, body) ?? Read(typeof(T), id, body), body);
            found.Add((T)entry.Document);
        }

        return found;
    }

    /// <summary>A stored record, read as every request reads it.</summary>
    /// <exception cref="UnreadableRecord">It is JSON of another shape than the kind's, or null.</exception>
    internal static Document Read(Type kind, int id, string body)
    {
        try
        {
            return (Document?)JsonSerializer.Deserialize(body, kind, Saving) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            throw new UnreadableRecord(kind.Name, id, error.Message);
        }
    }

    /// <summary>A command on the transaction's connection, for the frame's own tables; values go in as parameters only.</summary>
    internal SqliteCommand Sql(string sql, params (string Name, object Value)[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value);
        return command;
    }

    SqliteCommand Command<T>(string sql, object? value = null) => Command(typeof(T), sql, value);

    SqliteCommand Command(Type kind, string sql, object? value)
    {
        if (finished)
            throw new InvalidOperationException("The request has been answered, and its documents are no longer saved.");
        var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$kind", kind.Name);
        command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
        return command;
    }
}
