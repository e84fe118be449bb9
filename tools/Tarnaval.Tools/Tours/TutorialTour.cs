using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>Every step of the tutorial, reached by the taps of a player where the hand points.</summary>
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
        Game.PlayTutorial(look: Picture);
        Shot("Home-after-tutorial");
    }

    void Picture(int step) => Shot<QUORHelp>($"{step}", after: 1.2f);
}
