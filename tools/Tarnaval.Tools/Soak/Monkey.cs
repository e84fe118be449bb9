namespace Tarnaval.Tools.Soak;

/// <summary>A player who does anything at all, but likes best the controls that it has pressed least.</summary>
sealed class Monkey(GameDriver game, Random random)
{
    static readonly string[] Phrases =
    [
        "", "0", "-1", "۱۲۰", "500", "99999999999", "سلام Tarnaval 12", "{0}'\"<b>\u202E😀", "09123456789", "monkey@example.com",
        new('م', 10_000),
    ];

    static readonly string[] ToBattle = ["/ShowAdventurePopup", "/CURRENTBt", "/AutoChoose", "/StartWar"];

    readonly Dictionary<string, int> pressed = [];

    World World => game.Phone.Front;

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 3: World.Input.Press(Key.Back); break;
            case < 5: World.Input.Wheel(AnyPoint(), random.Next(-6, 7)); break;
            case < 9: Fling(); break;
            case < 13: game.TapAt(AnyPoint()); break;
            case < 20 when game.World.Find<WarManager>() is { Gend: false }: Fight(); break;
            case < 60 when World.Input.Focused != null: Type(); break;
            default: game.TapAt(AnyControl() ?? AnyPoint()); break;
        }

        // Mostly quick, sometimes on the very next frame, and now and then slow enough for an animation to end.
        game.Wait(random.Next(40) switch { < 6 => World.StepSeconds, 6 => 3, _ => random.Between(.08f, .4f) });
    }

    /// <summary>The controls that a tap would reach now, each with the place to tap.</summary>
    public static IEnumerable<(Node Control, Vector2 Place)> Controls(World world) =>
        from node in ShownUnder(world.Canvas)
        where node is ITappable and not Button { Interactable: false }
        let place = node.CanvasPosition
        where world.Canvas.CanvasRect.Contains(place) && world.Input.HitTest(place)?.Lineage().FirstOrDefault(hit => hit is ITappable) == node
        select (node, place);

    static List<Node> ShownUnder(Node root)
    {
        List<Node> shown = [root];
        for (var i = 0; i < shown.Count; i++)
            shown.AddRange(shown[i].Children.Where(child => child.Active));
        return shown;
    }

    Vector2? AnyControl()
    {
        var controls = Controls(World)
            .Select(found => (found.Place, Key: $"{found.Control.Lineage().FirstOrDefault(node => node is Screen)}/{found.Control}")).ToList();
        if (controls.Count == 0)
            return null;
        var (place, key) = controls.MinBy(control => (1 + pressed.GetValueOrDefault(control.Key)) * random.NextDouble() / (LeadsOn(control.Key) ? 12 : 1));
        pressed[key] = pressed.GetValueOrDefault(key) + 1;
        return place;
    }

    /// <summary>The long way to a battle would seldom be found by chance.</summary>
    static bool LeadsOn(string key) => ToBattle.Any(name => key.EndsWith(name, StringComparison.Ordinal));

    /// <summary>At the monkey's own pace few battles would come to an end.</summary>
    void Fight()
    {
        for (var seconds = 0; seconds < 12 && game.Scene == SceneNames.War; seconds++)
            game.Fight(1);
    }

    void Type()
    {
        game.Type(random.Pick(Phrases));
        World.Input.Press(random.Pick([Key.Enter, Key.Enter, .. Enum.GetValues<Key>()]), shift: random.Next(2) == 0);
    }

    void Fling()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        World.Input.PointerDown(from);
        World.Input.PointerMove(Vector2.Lerp(from, to, .5f));
        game.Step();
        World.Input.PointerMove(to);
        World.Input.PointerUp(to);
    }

    Vector2 AnyPoint() => World.Canvas.Extent * new Vector2(random.Between(-.5f, .5f), random.Between(-.5f, .5f));
}
