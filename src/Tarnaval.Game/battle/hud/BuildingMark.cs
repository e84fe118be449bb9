/*
 * Draws a building's icon, which CrossOut greys and darkens under a cross that Build leaves
 * hidden.
 */
namespace Tarnaval.Game.Battle;

/// <summary>A building's icon in the header.</summary>
public sealed class BuildingMark(string key, float size) : View
{
    Picture icon = null!, cross = null!;

    public bool CrossedOut => cross.Active;

    public void CrossOut()
    {
        // Fort.Inspect calls this for every fallen building each time it runs, so a repeat must
        // not replay the pop.
        if (CrossedOut)
            return;
        (icon.Grey, icon.Brightness, cross.Active) = (1, -.3f, true);
        cross.Pop(2.4f);
    }

    protected override Node Build()
    {
        Size = new(size);
        return new Node(icon = Kit.Picture(key), cross = Kit.Icon("cross", 30).Hidden());
    }
}
