namespace Tarnaval.Driver;

public sealed partial class GameDriver
{
    /// <summary>The tutorial's step that is on screen and waits for a tap, if any does.</summary>
    public int? TutorialStep => World.Find<QUORHelp>() is { Allowclick: true, Current.Shown: true } tutorial ? tutorial.stepp : null;

    /// <summary>Moves the tutorial to a step that the taps would pass by, as a game resumed there would show it.</summary>
    public GameDriver ShowTutorialStep(int step)
    {
        PlayerPrefs.TutorialStep = step;
        Find<QUORHelp>().FreeClick();
        return WaitUntil(() => TutorialStep == step, $"step {step}");
    }

    /// <summary>Plays the tutorial by taps, its map battle too, until a step from <paramref name="until"/> on is shown or the tutorial is over.</summary>
    /// <param name="until">The step to stop at, before its tap.</param>
    /// <param name="look">Runs at each step, before its tap.</param>
    public GameDriver PlayTutorial(int until = QUORHelp.Finished, Action<int>? look = null)
    {
        for (var turns = 0; turns < 2 * QUORHelp.Finished; turns++)
        {
            WaitUntil(() => TutorialStep != null || (Scene != SceneNames.Splash && !IsOpen<QUORHelp>()), "the tutorial's next step", 60);
            if (TutorialStep is { } step)
            {
                if (step >= until)
                    return this;
                look?.Invoke(step);
                Tap("BT", settle: false).WaitUntil(() => TutorialStep != step, $"the end of step {step}");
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
}
