using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tarnaval.Server;

/// <summary>
/// The replies that the server has given to actions that carried an id. A phone that loses a reply sends the same action again with
/// the same id, and must get the first reply rather than have the action carried out twice. Each reply is kept in the transaction of
/// its action, so an action and its reply are saved together or not at all. Only an action that changed the saved state keeps its
/// reply: a refusal, which changes nothing, and a read, which is as good when asked again, keep nothing.
/// </summary>
static class Replays
{
    /// <summary>The form field that carries an action's id.</summary>
    public const string IdField = "rqid";

    /// <summary>How long a reply is kept: retries come within seconds, or minutes on a bad line.</summary>
    public const int KeptSeconds = 24 * 60 * 60;

    /// <summary>The most replies kept for one player or device; the oldest go first.</summary>
    public const int KeptPerOwner = 200;

    public static void CreateTable(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = """
            CREATE TABLE IF NOT EXISTS replies (owner TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL, body BLOB NOT NULL,
                at INTEGER NOT NULL, type TEXT NOT NULL DEFAULT 'application/json; charset=utf-8', PRIMARY KEY (owner, id));
            CREATE INDEX IF NOT EXISTS replies_by_age ON replies (at);
            """;
        command.ExecuteNonQuery();
        // A realm whose replies were all of the game's actions, and so all JSON, gets the column for the pages' own types.
        command.CommandText = "SELECT count(*) FROM pragma_table_info('replies') WHERE name = 'type'";
        if ((long)command.ExecuteScalar()! == 0)
        {
            command.CommandText = "ALTER TABLE replies ADD COLUMN type TEXT NOT NULL DEFAULT 'application/json; charset=utf-8'";
            command.ExecuteNonQuery();
        }
    }

    /// <summary>The id of an action, or null for a request without one, as an older game sends it.</summary>
    /// <param name="id">At most 64 letters or digits; anything else is refused as malformed.</param>
    public static string? Id(Request request) => request.Optional(IdField) switch
    {
        "" => null,
        { Length: <= 64 } id when id.All(char.IsAsciiLetterOrDigit) => id,
        _ => throw Refusal.Malformed,
    };

    /// <summary>
    /// A digest of the action's own fields, those that come in the body before its id: what the action was asked to do. The id and the
    /// fields that follow it are left out, since a retry sends them again with the values of its moment, and so is the query, whose
    /// one field has a random name.
    /// </summary>
    public static string Fingerprint(HttpCall call)
    {
        var own = call.FieldsBefore(IdField).OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => $"{field.Key.Length}:{field.Key}={field.Value.Length}:{field.Value}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', own))));
    }

    /// <summary>The reply given before to this owner's action with this id, if it is younger than a day, or null.</summary>
    /// <exception cref="Refusal">The id came before with other fields: the game has mixed up two actions, and neither may be guessed.</exception>
    public static HttpAnswer? Find(Realm realm, string owner, string id, string fingerprint)
    {
        using var find = realm.Sql(
            "SELECT fields, body, type FROM replies WHERE owner = $owner AND id = $id AND at >= $now - $age",
            ("$owner", owner), ("$id", id), ("$now", realm.Now), ("$age", KeptSeconds));
        using var rows = find.ExecuteReader();
        if (!rows.Read())
            return null;
        if (rows.GetString(0) != fingerprint)
            throw new Refusal("این درخواست با شناسهٔ درخواست دیگری آمد", "That request came with the id of another");
        return new HttpAnswer((byte[])rows.GetValue(1), rows.GetString(2));
    }

    /// <summary>Keeps a reply, and lets go of those that are too old or too many.</summary>
    public static void Keep(Realm realm, string owner, string id, string fingerprint, HttpAnswer answer)
    {
        using var keep = realm.Sql(
            """
            DELETE FROM replies WHERE at < $now - $age;
            INSERT INTO replies VALUES ($owner, $id, $fields, $body, $now, $type);
            DELETE FROM replies WHERE owner = $owner AND rowid IN
                (SELECT rowid FROM replies WHERE owner = $owner ORDER BY at DESC, rowid DESC LIMIT -1 OFFSET $most);
            """,
            ("$owner", owner), ("$id", id), ("$fields", fingerprint), ("$body", answer.Body), ("$now", realm.Now), ("$age", KeptSeconds),
            ("$most", KeptPerOwner), ("$type", answer.ContentType));
        keep.ExecuteNonQuery();
    }
}
