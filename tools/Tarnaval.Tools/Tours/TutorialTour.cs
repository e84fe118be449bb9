using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>Every step of the tutorial, reached by the taps of a player where the hand points, and two only a resumed game shows.</summary>
sealed class TutorialTour : Tour
{
    protected override void Walk()
    {
        Begin(StartAs.New).Wait(1).Tap("ClickEnd");
        Shot<EndHelp>("skip");
        Game.Tap("Buttonclick").PlayTutorial(until: 6, Picture);
        Picture(6);
        Game.TapTutorial();
        Shot<QUORHelp>("army", after: 4);
        Game.PlayTutorial(until: 18, look: Picture);
        Picture(18);
        // The tap at the first card leads on to the vizier's own choice; a game resumed at the second or third card shows them.
        Game.ShowTutorialStep(19).PlayTutorial(look: Picture);
        Shot("Home-after-tutorial");
    }

    void Picture(int step) => Shot<QUORHelp>($"{step}", after: 1.2f);
}
