namespace Tarnaval.Server;

/// <summary>
/// The documents that the requests so far have read and saved, for the next request to reuse rather than read the same JSON again:
/// nearly every request goes through all the realm's lords, and reading one of them took longer than answering most requests.
/// A document is lent to one realm at a time, and only while its record is still exactly what it was saved as; it comes back when
/// that realm's transaction is committed, so what a failed request changed in it is never seen again.
/// </summary>
sealed class KeptDocuments
{
    readonly Dictionary<(Type Kind, int Id), (Document Document, string Saved)> kept = [];

    /// <summary>The document that was saved as <paramref name="body"/>, if it is kept; it is the caller's until it is given back.</summary>
    public Document? Lend(Type kind, int id, string body) =>
        kept.Remove((kind, id), out var entry) && entry.Saved == body ? entry.Document : null;

    /// <summary>Takes back what a committed transaction read or wrote, each with the JSON that it was last saved as.</summary>
    public void GiveBack(IEnumerable<KeyValuePair<(Type Kind, int Id), (Document Document, string Saved)>> documents)
    {
        foreach (var (key, entry) in documents)
            kept[key] = entry;
    }
}
