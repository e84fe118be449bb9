namespace Tarnaval.Tools.Soak;

/// <summary>What a sensible player does to get back to the village: follow the tutorial, close what is open, and wait for what has to end by itself.</summary>
static class WayHome
{
    /// <summary>Longer than any battle.</summary>
    const int PatienceSeconds = 600;

    /// <returns>Whether the village was reached, with nothing over it and its camera free.</returns>
    public static bool Take(GameDriver game)
    {
        for (var second = 0; second < PatienceSeconds; second++)
        {
            if (game.World.QuitRequested)
                game.Restart();
            if (AtHome(game))
                return true;
            if (game.TutorialStep != null && game.CanTap("BT"))
            {
                game.Tap("BT", settle: false).Wait(1);
                continue;
            }

            var controls = Monkey.Controls(game.Phone.Front).ToList();
            var ways = controls.FindAll(found => found.Control.Name == "Exit");
            if (second % 3 == 0)
                game.Phone.Front.Input.Press(Key.Back);
            else if ((second < 20 && ways.Count > 0 ? ways : controls) is [_, ..] choices && (ways.Count > 0 || !Uncovered(game)))
                game.TapAt(choices[^(1 + second / 3 % choices.Count)].Place);
            game.Wait(1);
        }

        return false;
    }

    static bool AtHome(GameDriver game) =>
        Uncovered(game) && game.CanTap("ShowCardsPopup") && game.World.Canvas.Tree().OfType<TouchCamera>().Any(camera => camera is IDraggable { CanDrag: true });

    static bool Uncovered(GameDriver game) =>
        game.Scene == SceneNames.Home && !game.Phone.Covered && !game.IsOpen<QuorPopup>()
        && game.World.Input.HitTest(default)?.Lineage().Any(node => node is TouchCamera) == true;
}
