using System.Diagnostics;
using Tarnaval.Art;

namespace Tarnaval.Desktop;

/// <summary>Turns the wall clock into the phone's fixed steps, draws after them, and sleeps in between.</summary>
sealed class FrameLoop(GameWindow window, SimulatedPhone phone)
{
    /// <summary>After a longer stall the lost time is let go, rather than raced through.</summary>
    const int MostStepsAtOnce = 50;

    const double ResizeSettleSeconds = .3;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double nextStep, nextFrame, resizedAt;
    float height, settledHeight;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        var input = new WindowInput(window, phone);
        phone.Step();
        Draw();
        // Not before the logo is on screen.
        window.SetIcon(Gallery.Get("title/icon"));
        using var speaker = new Speaker();
        while (!input.Closed && !phone.Game.QuitRequested)
        {
            input.Pump();
            if (window.Minimised)
            {
                nextStep = Now + .1;
            }
            else
            {
                CatchUp();
                speaker.Feed(phone.Front.Mixer);
                if (Now >= nextFrame)
                    Draw();
            }

            Thread.Sleep(Math.Max(0, (int)Math.Ceiling((nextStep - Now) * 1000)));
        }
    }

    void CatchUp()
    {
        var now = Now;
        for (nextStep = Math.Max(nextStep, now - MostStepsAtOnce * World.StepSeconds); nextStep <= now; nextStep += World.StepSeconds)
            phone.Step();
    }

    void Draw()
    {
        window.TidyFor(phone.Game);
        var canvas = window.BeginFrame();
        // While the window's edge is being dragged the old bitmaps are stretched; new ones are made when it rests.
        if (height != window.Viewport.Height)
            (height, resizedAt) = (window.Viewport.Height, Now);
        if (settledHeight == 0 || Now - resizedAt > ResizeSettleSeconds)
            settledHeight = height;
        nextFrame = phone.Game.TargetFrameRate is > 0 and < World.StepsPerSecond and var rate ? Now + 1.0 / rate : 0;
        phone.Draw(canvas, window.Viewport, settledHeight);
        window.Present();
    }
}
