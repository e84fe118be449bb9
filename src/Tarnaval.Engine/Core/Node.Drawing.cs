namespace Tarnaval.Engine;

// Alpha, grey and brightness apply to the object and to everything under it.
public partial class Node
{
    DrawEffect[] effects = [];

    public float Alpha { get; set; } = 1;

    /// <summary>0 is full colour, 1 is grey.</summary>
    public float Grey { get; set; }

    /// <summary>0 is unchanged, 1 is white and -1 black.</summary>
    public float Brightness { get; set; }

    /// <summary>False switches drawing off while the object stays active.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Cuts the children off at the object's edges, for the eye and for taps.</summary>
    public bool Masks { get; set; }

    /// <summary>Draws the object itself, beneath its children.</summary>
    protected virtual void OnDraw(Painter painter) { }

    internal void Draw(Painter painter, in DrawState outer)
    {
        if (!active || !Visible || Alpha <= 0)
            return;
        var state = new DrawState(
            LocalMatrix() * outer.ToPixels, outer.Detail * Zoom, outer.Alpha * Alpha, Math.Max(outer.Grey, Grey), outer.Brightness + Brightness);
        painter.State = state;
        var saved = Masks || effects.Length > 0 ? painter.Canvas.Save() : -1;
        foreach (var effect in effects)
            effect.Begin(painter);
        OnDraw(painter);
        if (!Masks || painter.Clip(extent))
        {
            for (var i = 0; i < children.Count; i++)
                children[i].Draw(painter, state);
        }

        if (saved < 0)
            return;
        painter.State = state;
        for (var i = effects.Length - 1; i >= 0; i--)
            effects[i].Finish(painter);
        painter.Canvas.RestoreToCount(saved);
    }
}
