namespace Tarnaval.Game.Guidance;

/// <summary>One step's panel: the vizier and his words, a light on the thing that he means, and a hand that points at it.</summary>
public sealed class HelpStep : Node
{
    /// <summary>Enough to take in a building's roof and name plate.</summary>
    static readonly Vector2 BuildingHalo = new(40);

    /// <summary>The vizier's frame, and where in it his words and he himself stand when he faces right; he faces the middle of the screen.</summary>
    static readonly Vector2 SpeakerSize = new(432, 516);

    static readonly Rect BubbleArea = new(new(12, 348), new(408, 168)), VizierArea = new(new(0, 16), new(320, 320));

    /// <summary>How far apart the places are that the vizier may take along the screen's lower edge.</summary>
    const float Stride = 16;

    /// <summary>How much better another place must be before he walks there, so that he does not wander as things settle.</summary>
    const float Restlessness = 1;

    /// <summary>How far the counter at his feet stands in from his frame's edge, and below the screen's lower edge.</summary>
    const float CounterInward = 8, CounterDrop = 2;

    readonly string words;
    Func<Node>? makeExhibit;

    Node? speaker, vizier, bubble, counter;

    Job? looking;

    /// <summary>The speaker frame's left edge, from the screen's left edge, and whether he faces left; null before he has been placed.</summary>
    (float Left, bool FacesLeft)? stand;

    public HelpStep(string name, string objectsToShow, string words) => (StepName, ObjectsToShow, this.words, Active) = (name, objectsToShow, words, false);

    public string StepName { get; }

    /// <summary>The positions of the tutorial's governed controls that this step shows, with commas between.</summary>
    public string ObjectsToShow { get; }

    /// <summary>Finds what the vizier means, which may be missing.</summary>
    public Func<Node?> Target { get; set; } = () => null;

    /// <summary>Finds what else his words speak of, which must stay in sight beside the target.</summary>
    public Func<IEnumerable<Node?>> Mentions { get; private set; } = () => [];

    /// <summary>How far the light reaches beyond the target.</summary>
    public Vector2 Halo { get; init; } = new(10);

    public HelpStep Speaking(Func<IEnumerable<Node?>> of) => this.Set(step => step.Mentions = of);

    /// <summary>Lets the step bring its own thing to look at, in the middle of the screen.</summary>
    public HelpStep Showing(Func<Node> exhibit) => this.Set(step => step.makeExhibit = exhibit);

    /// <summary>Keeps something at the vizier's feet, on the screen's lower edge, wherever he stands.</summary>
    public void Carry(Node node)
    {
        counter = node;
        if (stand != null)
            PlaceCounter();
    }

    /// <summary>The rectangles of the vizier and of his words on the canvas, as drawn.</summary>
    public IEnumerable<Rect> Figure => ((Node?[])[vizier, bubble]).OfType<Node>().Select(node => node.CanvasRect);

    /// <summary>The figure and the counter at his feet, which the hand must not hide either.</summary>
    IEnumerable<Rect> WithCounter => counter is { Shown: true } ? Figure.Append(counter.CanvasRect) : Figure;

    protected override void OnShow()
    {
        var exhibit = makeExhibit?.Invoke();
        if (exhibit != null)
            Target = () => exhibit;
        var target = exhibit == null ? Target() : null;
        if (target is BBadge building)
            LookAt(building);

        Add(new Spotlight(exhibit == null ? Target : () => null, target is BBadge ? BuildingHalo : Halo).With(new FadeInEffect(.2f)));
        if (exhibit != null)
            Add(new Node(Kit.Rays(640), exhibit)).Pop(.4f);
        (speaker, stand) = (null, null);
        Stand();
        Add(new PointingHand(Target, Avoided).With(new FadeInEffect(.3f)));
        SoundManager.PlaySound("Whoosh", .4f);
        // Popups grow in and the village's camera glides, so the best place is looked for again and again.
        looking = Every(.1f, Stand, first: .1f);
    }

    protected override void OnHide()
    {
        looking?.Cancel();
        Clear();
        (speaker, vizier, bubble, stand, looking) = (null, null, null, null, null);
    }

    static void LookAt(BBadge building)
    {
        if (HomeManager.instance?.MobTCam is { Focus: var from } camera)
            camera.TweenValue(0, 1, .5f, share => camera.Focus = Vector2.Lerp(from, building.Position, share), Ease.InOutSine);
    }

    /// <summary>What the vizier must leave in sight: the target and what the step speaks of above all, the other texts if he can.</summary>
    List<Sight> KeepInSight()
    {
        var keep = new List<Sight>();
        if (Target() is { } target)
            keep.Add(new(Clearance.Grown(target.CanvasRect, target is BBadge ? BuildingHalo : Halo), Clearance.Named));
        keep.AddRange(Mentions().OfType<Node>().Where(node => node.Shown).Select(node => new Sight(node.CanvasRect, Clearance.Named)));
        keep.AddRange(Clearance.Texts(World.Canvas, Lineage().OfType<QUORHelp>().FirstOrDefault() ?? (Node)this));
        return keep;
    }

    /// <summary>What the hand must not hide: the vizier and his words, what the step speaks of, the target's texts, and the others if it can.</summary>
    List<Sight> Avoided()
    {
        var keep = WithCounter.Select(area => new Sight(area, Clearance.Named)).ToList();
        keep.AddRange(Mentions().OfType<Node>().Where(node => node.Shown).Select(node => new Sight(node.CanvasRect, Clearance.Named)));
        if (Target() is { } target)
            keep.AddRange(Clearance.Texts(target, null).Select(text => text with { Weight = Clearance.Named }));
        keep.AddRange(Clearance.Texts(World.Canvas, Lineage().OfType<QUORHelp>().FirstOrDefault() ?? (Node)this));
        return keep;
    }

    /// <summary>Puts the vizier where he hides least of what matters, along the lower edge, and nearer a corner when it is all the same.</summary>
    void Stand()
    {
        var screen = World.Canvas.CanvasRect;
        var keep = KeepInSight();
        var room = Math.Max(0, screen.Size.X - SpeakerSize.X);
        var places = Enumerable.Range(0, (int)(room / Stride) + 1).Select(step => step * Stride).Append(room)
            .Select(left => (Left: left, FacesLeft: left + SpeakerSize.X / 2 > screen.Size.X / 2));
        float Cost((float Left, bool FacesLeft) place) => Clearance.Cost(Parts(place, screen), keep, screen)
            + .01f * Math.Min(place.Left, room - place.Left) + (place.FacesLeft == World.RightToLeft ? 0 : .5f);

        var best = places.MinBy(Cost);
        if (stand is { } now && Cost(now) <= Cost(best) + Restlessness)
            return;
        var from = stand;
        stand = best;
        if (from is not { } was || was.FacesLeft != best.FacesLeft)
        {
            speaker?.Destroy();
            Add(speaker = Speaker(best.FacesLeft)).At(Align.BottomLeft, from?.Left ?? best.Left, 0);
        }

        if (from != null)
            speaker!.MoveTo(new(best.Left, 0), .3f, Ease.OutQuad);
        PlaceCounter();
    }

    /// <summary>The rectangles on the canvas of the vizier, his words and the counter at his feet, were he to stand at <paramref name="place"/>.</summary>
    IEnumerable<Rect> Parts((float Left, bool FacesLeft) place, Rect screen)
    {
        var corner = screen.Min + new Vector2(place.Left, 0);
        var figure = place.FacesLeft ? VizierArea with { Min = new(SpeakerSize.X - VizierArea.Max.X, VizierArea.Min.Y) } : VizierArea;
        IEnumerable<Rect> parts = [Clearance.Moved(BubbleArea, corner), Clearance.Moved(figure, corner)];
        return counter == null ? parts : parts.Append(new(screen.Min + new Vector2(CounterLeft(place), -CounterDrop), counter.Size));
    }

    /// <summary>The counter's left edge, from the screen's left edge.</summary>
    float CounterLeft((float Left, bool FacesLeft) place) =>
        place.FacesLeft ? place.Left + SpeakerSize.X - CounterInward - counter!.Size.X : place.Left + CounterInward;

    void PlaceCounter()
    {
        if (counter != null && stand is { } place)
            counter.At(Align.BottomLeft, CounterLeft(place), -CounterDrop);
    }

    Node Speaker(bool facesLeft)
    {
        bubble = Kit.Framed("kit/bubble", Kit.Paragraph(words, 25).Margin(8, 0), 16).Size(BubbleArea.Size.X, BubbleArea.Size.Y).At(Align.Top)
            .Named("Bubble")
            .Holding(Kit.Picture("kit/bubble-tail").Size(32, 24).At(Align.Bottom, facesLeft ? 44 : -44, -20));
        vizier = Kit.Picture("people/vizier").Size(VizierArea.Size.X).At(facesLeft ? Align.BottomRight : Align.BottomLeft, 0, -32).Named("Vizier");
        vizier.Scale = new(facesLeft ? -1 : 1, 1);
        vizier.MoveTo(new(0, VizierArea.Min.Y), .25f, Ease.OutQuad);
        bubble.Pop(.6f);
        return new Node(vizier, bubble).Size(SpeakerSize.X, SpeakerSize.Y);
    }
}
