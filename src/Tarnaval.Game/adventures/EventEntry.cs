namespace Tarnaval.Game.Adventures;

/// <summary>What the server says of one entrance of a hub.</summary>
public readonly record struct EventEntry(Json Json)
{
    public bool Open => Json["st"].Int == 1;

    /// <summary>Whether <see cref="Label"/> has a placeholder for the time that is left until <see cref="Deadline"/>.</summary>
    public bool CountsDown => Json["type"].Text == "time";

    public string Label => Json["top"].Text;

    public int Deadline => Json["tim"].Int;

    public string Price => Json["in"].Text;

    public string Power => Json["pow"].Text;
}
