namespace Tarnaval.Tools.Soak;

/// <summary>What a sensible player does to get back to the village: follow the tutorial, close what is open, and wait for what has to end by itself.</summary>
static class WayHome
{
    /// <summary>Longer than any battle.</summary>
    const int PatienceSeconds = 600;

    /// <summary>Longer than any retry.</summary>
    const int ReplySeconds = 10;

    /// <returns>Null when the village was reached, with nothing over it and its camera free; otherwise what stood in the way.</returns>
    public static string? Obstacle(GameDriver game)
    {
        // What the monkey left, rather than the way home, may have ended the game.
        var mayRestart = game.Wait(.1f).World.QuitRequested;
        // Closing a screen would hide that its buttons had stopped working.
        for (var steps = 0; !mayRestart && !game.Phone.Covered && Waiting(game) is { } waiting; steps++, game.Step())
        {
            if (steps > ReplySeconds * World.StepsPerSecond)
                return $"{waiting} waits for a reply that is not coming";
        }

        for (var second = 0; second < PatienceSeconds; second++)
        {
            if (SentAway(game) || (game.World.QuitRequested && mayRestart))
            {
                game.Restart();
                mayRestart = false;
            }

            if (game.World.QuitRequested)
                return $"the way out of {Open(game)} ended the game";
            if (AtHome(game))
                return null;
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

        return $"there is no way out of {Open(game)}";
    }

    static string Open(GameDriver game) => string.Join(", ", game.World.FindAll<Screen>().Select(screen => screen.Name).Prepend(game.Scene).Distinct());

    static string? Waiting(GameDriver game) =>
        game.World.FindAll<Screen>().FirstOrDefault(screen => screen.sending)?.Name ?? (QuorConnect.sending ? nameof(QuorConnect) : null);

    /// <summary>
    /// The server has told the player to come back later, or that the session has ended and the game must start again,
    /// so that starting again is the way and hides nothing.
    /// </summary>
    public static bool SentAway(GameDriver game) =>
        (game.Scene == SceneNames.Splash && QuorConnect.instace is { Barred: true })
        || (game.IsOpen<SimplePopUp>()
            && game.Texts<SimplePopUp>().Any(text => text.Contains(QuorConnect.GetLang("پیام سرور"), StringComparison.Ordinal)));

    static bool AtHome(GameDriver game) =>
        Uncovered(game) && game.CanTap("ShowCardsPopup")
            && game.World.Canvas.Tree().OfType<TouchCamera>().Any(camera => camera is IDraggable { CanDrag: true });

    static bool Uncovered(GameDriver game) =>
        game.Scene == SceneNames.Home && !game.Phone.Covered && !game.IsOpen<QuorPopup>()
        && game.World.Input.HitTest(default)?.Lineage().Any(node => node is TouchCamera) == true;
}
