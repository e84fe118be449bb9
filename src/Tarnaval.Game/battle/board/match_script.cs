namespace Tarnaval.Game.Battle;

/// <summary>The tap board: a grid of cells, each holding at most one gem. Gems fall into holes, and the top row is refilled.</summary>
public sealed class match_script : Node
{
    public const int width = 5, height = 7;
    public const float part_width = 68, part_height = 68, spacing_width = 0, spacing_height = 0;

    /// <summary>The cells, row by row from the top left.</summary>
    readonly List<Node> BGS = [];

    public match_script() => (Size, Masks) = (new(width * part_width, height * part_height), true);

    public static match_script? instance => World.Current.Instance<match_script>();

    /// <summary>The cells made.</summary>
    public int number => BGS.Count;

    /// <summary>The opening is over, and new gems are there at once.</summary>
    public bool azaad { get; private set; }

    /// <summary>The gem at a column and row, counted from 1 at the top left; null for a hole or a place off the board.</summary>
    public Gems? GemAt(int x, int y) => x is >= 1 and <= width && y is >= 1 and <= height && Cell(x, y).Children is [Gems gem, ..] ? gem : null;

    protected override void OnStart()
    {
        var (war, layout) = (WarManager.instance!, QuorPrefs.korfiasd);
        war.Machserv = layout.Count > 1;
        for (var y = 1; y <= height; y++)
        {
            for (var x = 1; x <= width; x++)
            {
                BGS.Add(Add(sample_bg(x, y)));
                // The middle gem has the order number 0, and the opening spreads from it.
                var gem = NewGem(x, y, order: width * height / 2 + 1 - number);
                if (war.Machserv)
                    gem.SetColorB(layout[y - 1][x - 1].Text);
                gem.Init();
            }
        }

        After(1, () => war.Machserv = false);
        After(2, () => azaad = true);
    }

    protected override void OnUpdate()
    {
        for (var y = 1; y <= height; y++)
        {
            for (var x = 1; x <= width; x++)
            {
                if (GemAt(x, y) is not { } gem)
                {
                    if (y == 1)
                        NewGem(x, y).At(0, part_height).Init();
                }
                else if (y < height && GemAt(x, y + 1) == null)
                {
                    var below = Cell(x, ++gem.Y);
                    gem.Named("gem" + below.Name).MoveUnder(below);
                }
            }
        }
    }

    Node Cell(int x, int y) => BGS[(y - 1) * width + x - 1];

    Gems NewGem(int x, int y, int order = 0) => Cell(x, y).Add(new Gems(this) { X = x, Y = y, N = order, Name = "gem" + Cell(x, y).Name });

    Node sample_bg(int x, int y) => new Node().Named($"{x}-{y}").Size(part_width, part_height).At(
        part_width * (x - .5f) - Size.X / 2 + spacing_width * x, Size.Y / 2 - part_height * (y - .5f) - spacing_height * y);
}
