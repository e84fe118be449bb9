using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tarnaval.Server;

/// <summary>
/// The replies that the server has given to actions that carried an id. A phone that loses a reply sends the same action again with
/// the same id, and must get the first reply rather than have the action carried out twice. Each reply is kept in the transaction of
/// its action, so an action and its reply are saved together or not at all; a refusal keeps nothing, since it changed nothing.
/// </summary>
static class Replays
{
    /// <summary>The form field that carries an action's id.</summary>
    public const string IdField = "rqid";

    /// <summary>How long a reply is kept: retries come within seconds, or minutes on a bad line.</summary>
    public const int KeptSeconds = 24 * 60 * 60;

    /// <summary>The most replies kept for one player or device; the oldest go first.</summary>
    public const int KeptPerOwner = 200;

    /// <summary>The fields that the game appends to every request, again at every retry, with the values of that moment.</summary>
    static readonly HashSet<string> Common = ["att", "did", "usid", "boi", "cstore", "lver", "ln", "tz", IdField];

    public static void CreateTable(SqliteConnection database)
    {
        using var command = database.CreateCommand();
        command.CommandText = """
            CREATE TABLE IF NOT EXISTS replies (owner TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL, body BLOB NOT NULL,
                at INTEGER NOT NULL, PRIMARY KEY (owner, id));
            CREATE INDEX IF NOT EXISTS replies_by_age ON replies (at);
            """;
        command.ExecuteNonQuery();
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
    /// A digest of the action's own fields in the request's body: what the action was asked to do. The common fields are left out,
    /// since a retry appends them again with new values, and so is the query, whose one field has a random name.
    /// </summary>
    public static string Fingerprint(HttpCall call)
    {
        var own = call.BodyFields().Where(field => !Common.Contains(field.Key)).OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => $"{field.Key.Length}:{field.Key}={field.Value.Length}:{field.Value}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', own))));
    }

    /// <summary>The reply given before to this owner's action with this id, or null if there was none.</summary>
    /// <exception cref="Refusal">The id came before with other fields: the game has mixed up two actions, and neither may be guessed.</exception>
    public static HttpAnswer? Find(Realm realm, string owner, string id, string fingerprint)
    {
        using var find = realm.Sql("SELECT fields, body FROM replies WHERE owner = $owner AND id = $id", ("$owner", owner), ("$id", id));
        using var rows = find.ExecuteReader();
        if (!rows.Read())
            return null;
        if (rows.GetString(0) != fingerprint)
            throw new Refusal("این درخواست با شناسهٔ درخواست دیگری آمد", "That request came with the id of another");
        return new HttpAnswer((byte[])rows.GetValue(1), HttpAnswer.JsonType);
    }

    /// <summary>Keeps a reply, and lets go of those that are too old or too many.</summary>
    public static void Keep(Realm realm, string owner, string id, string fingerprint, HttpAnswer answer)
    {
        using var keep = realm.Sql(
            """
            INSERT INTO replies VALUES ($owner, $id, $fields, $body, $now);
            DELETE FROM replies WHERE at < $now - $age;
            DELETE FROM replies WHERE owner = $owner AND rowid IN
                (SELECT rowid FROM replies WHERE owner = $owner ORDER BY at DESC, rowid DESC LIMIT -1 OFFSET $most);
            """,
            ("$owner", owner), ("$id", id), ("$fields", fingerprint), ("$body", answer.Body), ("$now", realm.Now), ("$age", KeptSeconds),
            ("$most", KeptPerOwner));
        keep.ExecuteNonQuery();
    }
}
