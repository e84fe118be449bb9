namespace Tarnaval.Game.Battle;

/// <summary>The light that flies from a destroyed gem to its lane.</summary>
public sealed class Fly : Node
{
    /// <summary>Half a unit of the battlefield, in canvas units.</summary>
    const float ArrivalDistance = 21;

    /// <summary>The trail.</summary>
    readonly Particles podrPE;

    /// <summary>The body.</summary>
    readonly Picture MainP;

    Node? moveToTransform;
    Action? reachFunc;

    public Fly()
    {
        podrPE = Add(new Particles(Sprites.Get("fx/twinkle")) { Rate = 28, Trails = true, Speed = (5, 40), Life = (.25f, .45f), Diameter = (16, 30) });
        MainP = Add(new Picture().Size(60));
    }

    /// <summary>The light is at rest.</summary>
    public bool readEND { get; private set; } = true;

    /// <summary>The lane.</summary>
    public int toIndex { get; set; }

    /// <summary>The card id of the unit to make; -1 for none.</summary>
    public int cid { get; set; }

    /// <summary>The colour letter.</summary>
    public string col { get; set; } = "";

    /// <param name="gemcol">A gem kind.</param>
    public void SetColor(string gemcol)
    {
        var letter = BattleColours.LetterOf(gemcol);
        (podrPE.Color, MainP.Sprite) = (Theme.Of(letter), Glows.Hot("fx/dot", letter));
    }

    public void Launch(Vector2 canvasPoint, Node marker, Action arrived)
    {
        (Active, CanvasPosition, moveToTransform, reachFunc, readEND) = (true, canvasPoint, marker, arrived, false);
        MainP.Pop(1.8f);
    }

    protected override void OnUpdate()
    {
        if (readEND)
            return;
        var way = moveToTransform!.CanvasPosition - CanvasPosition;
        Position += way / 20;
        if (way.Length() * 19 / 20 >= ArrivalDistance)
            return;
        readEND = true;
        After(.15f, reachFunc!);
        MainP.ScaleTo(.2f, .1f);
        After(.1f, () => Active = false);
    }
}
