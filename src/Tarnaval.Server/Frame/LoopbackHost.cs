/*
 * Runs a Kestrel web server inside another program. Start builds it and hands back a host only
 * once it is listening, so Origin can then name the port really bound, even when 0 was asked for.
 * Each request goes through Answer, which makes it an HttpCall and writes out the HttpAnswer that
 * the GameServer returns.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tarnaval.Server;

/// <summary>Serves a <see cref="GameServer"/> over HTTP, to this computer only.</summary>
public sealed class LoopbackHost : IAsyncDisposable
{
    /// <summary>
    /// In bytes, 1,048,576; Kestrel fails the reading of a longer body, so Handle never sees it.
    /// </summary>
    const int LargestRequest = 1 << 20;

    readonly WebApplication app;

    LoopbackHost(WebApplication app) => this.app = app;

    /// <summary>For example "http://127.0.0.1:5000".</summary>
    public string Origin => app.Urls.Single();

    /// <param name="server">Who answers.</param>
    /// <param name="port">0 takes any free port.</param>
    public static async Task<LoopbackHost> Start(GameServer server, int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = LargestRequest;
        });
        // The last registration wins, so this displaces the host's default lifetime, which would
        // react to Ctrl+C itself.
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        var app = builder.Build();
        app.Run(context => Answer(server, context));
        await app.StartAsync();
        return new LoopbackHost(app);
    }

    public async ValueTask DisposeAsync()
    {
        // With the token already cancelled, stopping does not wait for running requests to finish.
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }

    static async Task Answer(GameServer server, HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        // The URL stays escaped here, because HttpCall splits the fields before decoding them.
        var answer = server.Handle(new HttpCall(new Uri(context.Request.GetEncodedUrl()), await reader.ReadToEndAsync()));
        (context.Response.StatusCode, context.Response.ContentType) = (answer.Status, answer.ContentType);
        await context.Response.Body.WriteAsync(answer.Body);
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the server runs in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
