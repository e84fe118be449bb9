using System.Text.Json;
using AngleSharp.Dom;
using Jint.Native;
using Jint.Runtime;
using Jint.Runtime.Interop;

namespace Tarnaval.Phone;

/// <summary>What a page's scripts get beside the document: the bridge, a user agent, and timers on the game's clock.</summary>
static class Sandbox
{
    /// <summary>The first script of every page. It replaces what would use a thread or the wall clock.</summary>
    public const string Prelude = """
        (function (host) {
            function later(repeats) {
                return function (callback, delay, ...values) {
                    return host.addTimer(() => typeof callback === 'function' ? callback(...values) : eval(callback), Number(delay), repeats);
                };
            }
            const own = {
                bridge: { send: host.send },
                navigator: { userAgent: 'Mozilla/5.0 (simulated) TarnavalWebView/1.0' },
                setTimeout: later(false), setInterval: later(true), requestAnimationFrame: later(false), requestIdleCallback: later(false),
                clearTimeout: host.removeTimer, clearInterval: host.removeTimer, cancelAnimationFrame: host.removeTimer, cancelIdleCallback: host.removeTimer,
                Worker: undefined, Atomics: undefined, host: undefined,
            };
            for (const name in own)
                Object.defineProperty(globalThis, name, { value: own[name], writable: true, configurable: true });
        })(host);
        """;

    /// <summary>Readies a parsed page, whose scripts have not run yet.</summary>
    public static void Prepare(IDocument document)
    {
        // A closure that is made right in a handler attribute loses the globals once the handler returns; one from the global eval keeps them.
        var handlers = document.All.SelectMany(element => element.Attributes).Where(attribute => attribute.Name.StartsWith("on", StringComparison.Ordinal));
        foreach (var handler in handlers)
        {
            var function = JsonSerializer.Serialize("(function (event) {" + handler.Value + "\n})");
            handler.Value = $"return (0, eval)({function}).call(this, event);";
        }

        var prelude = document.CreateElement("script");
        prelude.TextContent = Prelude;
        document.Head!.Prepend(prelude);
    }

    /// <summary>Gives a fresh engine the object "host", which <see cref="Prelude"/> takes away again.</summary>
    public static void Install(Jint.Engine engine, PageTimers timers, Action<string> send)
    {
        var host = new JsObject(engine);
        Offer("send", arguments => send(TypeConverter.ToString(arguments.At(0))));
        Offer("removeTimer", arguments => timers.Remove(TypeConverter.ToInt32(arguments.At(0))));
        host.Set("addTimer", new ClrFunction(engine, "addTimer", (_, arguments) => AddTimer(arguments.At(0), arguments.At(1), arguments.At(2))));
        engine.SetValue("host", host);

        int AddTimer(JsValue callback, JsValue delay, JsValue repeats) =>
            timers.Add(() => engine.Invoke(callback), TypeConverter.ToNumber(delay), TypeConverter.ToBoolean(repeats));

        void Offer(string name, Action<JsValue[]> body) => host.Set(name, new ClrFunction(engine, name, (_, arguments) =>
        {
            body(arguments);
            return JsValue.Undefined;
        }));
    }
}
