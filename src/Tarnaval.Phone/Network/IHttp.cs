using System.Text;

namespace Tarnaval.Phone;

/// <summary>HTTP without waiting: the answer arrives in a later frame, on the game's thread.</summary>
public interface IHttp
{
    void Get(string url, Action<HttpReply> done);

    /// <summary>Posts the fields form-encoded, in their order, repeated names included.</summary>
    void Post(string url, IReadOnlyList<KeyValuePair<string, string>> form, Action<HttpReply> done);
}

/// <param name="Body">Empty after a failure.</param>
/// <param name="Error">What went wrong, for a network failure or an error status; otherwise null.</param>
public sealed record HttpReply(byte[] Body, string? Error = null)
{
    public bool Failed => Error != null;

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Failure(string error) => new([], error);
}
