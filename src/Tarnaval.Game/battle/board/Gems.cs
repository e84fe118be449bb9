namespace Tarnaval.Game.Battle;

/// <summary>One gem of the board.</summary>
public sealed class Gems : Button
{
    /// <summary>A tap takes the gems of its colour that are at most this many steps away.</summary>
    const int Reach = 4;

    /// <summary>The steps that a gem hangs in the air before it slides into its cell.</summary>
    const int RestSteps = 15;

    static readonly string[] RandomColours = ["r", "b", "y", "p", "g"];
    static readonly (int X, int Y)[] Neighbours = [(0, -1), (1, 0), (-1, 0), (0, 1)];

    readonly WarManager war = WarManager.instance!;
    readonly match_script board;
    readonly Picture GemImage;
    Job? lockCheck;

    /// <summary>What the way that is left to fall is divided by in a step.</summary>
    float M = 1;

    /// <summary>The steps spent away from the cell's centre.</summary>
    int khar;

    public Gems(match_script board) : base(null)
    {
        (this.board, Clicked) = (board, click);
        GemImage = Face.Add(Kit.Picture("gems/o").Size(62).Alpha(0));
    }

    /// <summary>The column, from 1 on the left.</summary>
    public int X { get; init; }

    /// <summary>The row, from 1 at the top.</summary>
    public int Y { get; set; }

    /// <summary>The gem's place in the opening: the further from 0, the later it appears.</summary>
    public int N { get; init; }

    /// <summary>The gem's kind, such as "RedGem".</summary>
    public string color { get; private set; } = "";

    /// <summary>The same as a colour letter.</summary>
    public string col1 { get; private set; } = "";

    /// <summary>The lock: the player's main building has fallen, and the board is dead.</summary>
    public bool GemEF { get; private set; }

    public void SetColorB(string col)
    {
        (col1, color) = (col, BattleColours.GemKindOf(col));
        if (color != "")
            GemImage.Sprite = AssetManager.UniImagez[col];
    }

    /// <summary>Starts the gem's appearance.</summary>
    public void Init()
    {
        if (board.azaad)
        {
            GemImage.Alpha = 1;
            return;
        }

        GemImage.Scale = new(.1f);
        GemImage.ScaleTo(1, .35f, Ease.OutBack).Delay(Math.Abs(N) * .05f).OnBegin(() => GemImage.Alpha = 1);
    }

    public void click()
    {
        if (!GemEF && war.SpendMove())
            seek2(X, Y);
    }

    /// <summary>Destroys the group around a place. Every light leaves at once, while the gems go one after another.</summary>
    public void seek2(int xx, int yy)
    {
        foreach (var (index, gem) in Group(xx, yy).Index())
        {
            war.DestroyGemNew(color, gem, gem.Y - 1);
            war.alMalach++;
            gem.GemImage.Brightness = .45f;
            if (index == 0)
                gem.Burst();
            else
                gem.After((index - 1) * .08f, gem.Burst);
        }
    }

    /// <summary>This gem, and those that a tap on its place would take with it, in the order in which they are found.</summary>
    public List<Gems> Group(int xx, int yy)
    {
        var todestroy = new List<Gems> { this };
        List<(int X, int Y)> front = [(xx, yy)];
        for (var step = 0; step < Reach; step++)
        {
            var found = front.SelectMany(place => Neighbours.Select(way => board.GemAt(place.X + way.X, place.Y + way.Y)))
                .OfType<Gems>().Where(gem => gem.color == color).Except(todestroy).ToList();
            todestroy.AddRange(found);
            front = found.ConvertAll(gem => (gem.X, gem.Y));
        }

        return todestroy;
    }

    protected override void OnStart()
    {
        if (color == "")
            SetColorB(World.Random.Pick(RandomColours));
        lockCheck = Every(.4f, CheckLock, first: .2f);
    }

    protected override void OnUpdate()
    {
        if (Position.Length() <= .01f)
        {
            (khar, M) = (0, 1);
        }
        else if (++khar > RestSteps)
        {
            M += M <= 5 ? .03f : 0;
            Position /= new Vector2(1.2f, M);
        }
    }

    void CheckLock()
    {
        if (!war.Blue.M.Fallen)
            return;
        lockCheck!.Cancel();
        (GemEF, Reacts) = (true, false);
        TweenValue(0, 1, .7f, strength => (Grey, Brightness) = (strength, -.35f * strength));
    }

    void Burst()
    {
        if (Doomed)
            return;
        war.DeconPooler.GetPooledObject()!.Play(CanvasPosition, col1);
        if (!war.Gend)
            SoundManager.PlaySound(World.Random.Pick("pp1", "pp2"), .3f);
        Destroy();
    }
}
