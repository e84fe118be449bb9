using System.Diagnostics;
using SkiaSharp;
using Tarnaval.Desktop;

namespace Tarnaval.Tools.Bench;

/// <summary>Some of the performance figures. The command finds every class derived from this one.</summary>
abstract class Benchmark
{
    /// <summary>Whether it must find nothing read, drawn or compiled yet, as the game does when it starts.</summary>
    public virtual bool NeedsFreshProcess => false;

    public abstract void Run(GameWindow window);

    protected static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>Times whole frames in the window, each until it has really been drawn, without waiting for the display.</summary>
    protected static Timings Frames(GameWindow window, Action<SKCanvas> frame, int count = 300) => Time(() =>
    {
        frame(window.BeginFrame());
        window.Present(finish: true);
    }, count);

    /// <summary>Times a game's frames: <paramref name="play"/>, one step and the drawing.</summary>
    protected static Timings Frames(GameWindow window, GameDriver game, Action? play = null, int count = 300) => Frames(window, canvas =>
    {
        play?.Invoke();
        game.Step();
        game.Phone.Draw(canvas, window.Viewport);
    }, count);

    /// <summary>Runs <paramref name="work"/> a third as often again beforehand, so that it is compiled and its caches are filled.</summary>
    protected static Timings Time(Action work, int count = 300)
    {
        for (var i = 0; i < count / 3; i++)
            work();
        var times = new double[count];
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        return new Timings(times[count / 2], times[(int)Math.Ceiling(count * .99) - 1], (double)bytes / count);
    }
}

/// <summary>Milliseconds, and the managed bytes allocated, for one run.</summary>
readonly record struct Timings(double Median, double P99, double Bytes);
