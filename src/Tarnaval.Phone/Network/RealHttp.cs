/*
 * Runs each request in a pool task and hands the reply to the world, so that done runs on the
 * game's thread. Get and Post differ only in the request they build for Send, which awaits Fetch
 * and then posts the result. Error statuses and the listed exceptions also reach done, as failed
 * replies.
 */
namespace Tarnaval.Phone;

/// <summary>HTTP over the computer's network, with the system's usual certificate checks.</summary>
public sealed class RealHttp(World world) : IHttp
{
    /// <summary>
    /// 16 MiB, or 16,777,216 bytes. A longer body makes the request throw, which Fetch reports as a
    /// failure.
    /// </summary>
    const int LargestReply = 16 << 20;

    // Made on first use, off the game's thread: it takes a while to load.
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply });

    public void Get(string url, Action<HttpReply> done) => Send(() => Client.Value.GetAsync(url), done);

    public void Post(string url, IReadOnlyList<KeyValuePair<string, string>> form, Action<HttpReply> done)
    {
        var content = new FormUrlEncodedContent(form);
        Send(() => Client.Value.PostAsync(url, content), done);
    }

    /// <summary>
    /// Takes a delegate, so that making the client and starting the request happen inside the task
    /// and under Fetch's catch.
    /// </summary>
    void Send(Func<Task<HttpResponseMessage>> request, Action<HttpReply> done) => Task.Run(async () =>
    {
        var reply = await Fetch(request);
        world.Post(() => done(reply));
    });

    static async Task<HttpReply> Fetch(Func<Task<HttpResponseMessage>> request)
    {
        try
        {
            using var response = await request();
            return response.IsSuccessStatusCode
                ? new HttpReply(await response.Content.ReadAsByteArrayAsync())
                : HttpReply.Failure($"HTTP {(int)response.StatusCode}");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException
            or NotSupportedException or UriFormatException or OperationCanceledException)
        {
            return HttpReply.Failure(error.Message);
        }
    }
}
