using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

sealed class TutorialTour : Tour
{
    protected override void Walk()
    {
        Begin(StartAs.New).Wait(1).Tap("ClickEnd");
        Shot<EndHelp>("skip");
        Game.Tap("Buttonclick").PlayTutorial(until: 6, Picture);
        Picture(6);
        Game.Tap("BT");
        Shot<QUORHelp>("army", after: 4);
        Game.PlayTutorial(until: 18, look: Picture);
        Picture(18);
        // The taps pass the second and third card by; a game resumed there shows them.
        Game.ShowTutorialStep(19).PlayTutorial(look: Picture);
        Shot("Home-after-tutorial");
    }

    void Picture(int step) => Shot<QUORHelp>($"{step}", after: 1.2f);
}
