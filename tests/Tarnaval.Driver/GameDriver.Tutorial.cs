namespace Tarnaval.Driver;

public sealed partial class GameDriver
{
    /// <summary>The tutorial's step that is on screen and waits for a tap, if any does.</summary>
    public int? TutorialStep => World.Find<QUORHelp>() is { Allowclick: true, Current.Shown: true } tutorial ? tutorial.stepp : null;

    /// <summary>Moves the tutorial to a step that the taps pass by, as a game resumed there shows it.</summary>
    public GameDriver ShowTutorialStep(int step)
    {
        PlayerPrefs.TutorialStep = step;
        Find<QUORHelp>().FreeClick();
        return WaitUntil(() => TutorialStep == step, $"step {step}");
    }

    /// <summary>
    /// Plays the tutorial by taps where the hand points, its map battle too, until a step from <paramref name="until"/> on is shown
    /// or the tutorial is over.
    /// </summary>
    /// <param name="until">The step to stop at, before its tap.</param>
    /// <param name="look">Runs at each step, before its tap.</param>
    public GameDriver PlayTutorial(int until = PlayerPrefs.TutorialOver, Action<int>? look = null)
    {
        for (var turns = 0; turns < 2 * PlayerPrefs.TutorialOver; turns++)
        {
            WaitUntil(() => TutorialStep != null || (Scene != SceneNames.Splash && !IsOpen<QUORHelp>()), "the tutorial's next step", 60);
            if (TutorialStep is { } step)
            {
                if (step >= until)
                    return this;
                look?.Invoke(step);
                TapTutorial().WaitUntil(() => TutorialStep != step, $"the end of step {step}");
            }
            else if (Scene == SceneNames.War)
            {
                Fight().Wait(2).Tap("backToHome").ReachVillage();
            }
            else
            {
                return Settle();
            }
        }

        throw new DriverException($"The tutorial goes round in circles at step {TutorialStep}.");
    }

    /// <summary>
    /// Taps the step that is shown as a player does: where the hand points, in the middle of the step's target, or on the covering
    /// button when the step points at nothing on the screen. Fails when such a tap would reach neither the cover nor the target.
    /// </summary>
    public GameDriver TapTutorial()
    {
        var tutorial = Find<QUORHelp>();
        var step = tutorial.stepp;
        if (tutorial.Current?.Target() is not { Destroyed: false } target || !Phone.Front.Canvas.CanvasRect.Contains(target.CanvasRect.Centre))
            return Tap("BT", settle: false);

        for (var steps = Patience * World.StepsPerSecond; steps > 0; steps--)
        {
            var point = target.CanvasRect.Centre;
            if (Input.HitTest(point)?.Lineage().Any(node => node == target || (node is Button { Name: "BT" } && node.Lineage().Contains(tutorial))) == true)
                return TapAt(point);
            Step();
        }

        var hit = Input.HitTest(target.CanvasRect.Centre);
        throw new DriverException($"At step {step} the hand points at {target.Name}, but a tap there goes to {string.Join(" < ", hit?.Lineage() ?? [])}");
    }
}
