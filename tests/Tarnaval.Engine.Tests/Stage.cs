/*
 * Gives engine tests a world and the means to fill, step, tap and paint it. Derived tests call
 * Show first and then Play or Tap, because timers, movement and input take effect as the world
 * steps.
 */
using SkiaSharp;

namespace Tarnaval.Engine.Tests;

/// <summary>An empty world in which any exception fails the test.</summary>
public abstract class Stage
{
    protected World World { get; } = new(World.ReferenceSize, seed: 1) { OnError = error => throw new InvalidOperationException("A callback failed.", error) };

    protected T Show<T>(T node) where T : Node => World.Canvas.Add(node);

    protected void Play(float seconds = World.StepSeconds)
    {
        for (var steps = MathF.Round(seconds * World.StepsPerSecond); steps > 0; steps--)
            World.Step();
    }

    protected void Tap(Vector2 point)
    {
        World.Input.PointerDown(point);
        World.Input.PointerUp(point);
        Play();
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    protected SKBitmap Draw()
    {
        var pixels = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Black);
        World.Draw(canvas, SKRect.Create(1280, 720));
        return pixels;
    }
}
