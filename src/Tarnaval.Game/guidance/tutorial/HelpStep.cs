namespace Tarnaval.Game.Guidance;

/// <summary>One step's panel: the vizier and his words, a light on the thing that he means, and a hand that points at it.</summary>
public sealed class HelpStep : Node
{
    /// <summary>A thing this near the middle is not covered by the vizier on either side.</summary>
    const float Middle = 80;

    /// <summary>Enough to take in a building's roof and name plate.</summary>
    static readonly Vector2 BuildingHalo = new(40);

    readonly string words;
    Func<Node>? makeExhibit;

    public HelpStep(string name, string objectsToShow, string words) => (StepName, ObjectsToShow, this.words, Active) = (name, objectsToShow, words, false);

    public string StepName { get; }

    /// <summary>The positions of the tutorial's governed controls that this step shows, with commas between.</summary>
    public string ObjectsToShow { get; }

    /// <summary>Finds what the vizier means, which may be missing.</summary>
    public Func<Node?> Target { get; set; } = () => null;

    /// <summary>How far the light reaches beyond the target.</summary>
    public Vector2 Halo { get; init; } = new(10);

    /// <summary>How far from his corner the vizier stands, when something there should stay in sight.</summary>
    public float Indent { get; init; }

    /// <summary>The vizier stands on the side that is away from the target.</summary>
    bool OnRight { get; set; }

    /// <summary>Lays something on the screen's lower edge, on the vizier's side.</summary>
    public T AtHisFeet<T>(T node, float inward = 0, float up = 0) where T : Node =>
        node.At(OnRight ? Align.BottomRight : Align.BottomLeft, (Indent + inward) * (OnRight ? -1 : 1), up);

    /// <summary>Lets the step bring its own thing to look at, in the middle of the screen.</summary>
    public HelpStep Showing(Func<Node> exhibit) => this.Set(step => step.makeExhibit = exhibit);

    protected override void OnShow()
    {
        var exhibit = makeExhibit?.Invoke();
        if (exhibit != null)
            Target = () => exhibit;
        var target = exhibit == null ? Target() : null;
        if (target is BBadge building)
            LookAt(building);
        var side = target is null or BBadge || Math.Abs(target.CanvasPosition.X) < Middle ? 0 : Math.Sign(target.CanvasPosition.X);
        OnRight = side == 0 ? World.RightToLeft : side < 0;

        Add(new Spotlight(exhibit == null ? Target : () => null, target is BBadge ? BuildingHalo : Halo).With(new FadeInEffect(.2f)));
        if (exhibit != null)
            Add(new Node(Kit.Rays(640), exhibit)).Pop(.4f);
        Add(Speaker());
        Add(new PointingHand(Target).With(new FadeInEffect(.3f)));
        SoundManager.PlaySound("Whoosh", .4f);
    }

    protected override void OnHide() => Clear();

    static void LookAt(BBadge building)
    {
        if (HomeManager.instance?.MobTCam is { Focus: var from } camera)
            camera.TweenValue(0, 1, .5f, share => camera.Focus = Vector2.Lerp(from, building.Position, share), Ease.InOutSine);
    }

    Node Speaker()
    {
        var bubble = Kit.Framed("kit/bubble", Kit.Paragraph(words, 25).Margin(8, 0), 16).Size(408, 168).At(Align.Top)
            .Holding(Kit.Picture("kit/bubble-tail").Size(32, 24).At(Align.Bottom, OnRight ? 44 : -44, -20));
        var vizier = Kit.Picture("people/vizier").Size(320).At(OnRight ? Align.BottomRight : Align.BottomLeft, 0, -32);
        vizier.Scale = new(OnRight ? -1 : 1, 1);
        vizier.MoveTo(new(0, 16), .25f, Ease.OutQuad);
        bubble.Pop(.6f);
        return AtHisFeet(new Node(vizier, bubble).Size(432, 516));
    }
}
