/*
 * Collects by reflection the concrete View classes that count as popups, then matches the shown
 * nodes of two canvases against that set.
 */
namespace Tarnaval.Tools;

/// <summary>Everything that opens over a scene, by class name: the popups and the chat.</summary>
static class Popups
{
    static readonly HashSet<Type> Types = [.. typeof(QuorPopup).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(View)) && !type.IsAbstract)
        .Where(type => type.IsSubclassOf(typeof(QuorPopup)) || type.Name.EndsWith("Popup", StringComparison.Ordinal) || type == typeof(ChattingPOP))];

    public static IEnumerable<string> Names => Types.Select(type => type.Name);

    /// <summary>
    /// A canvas that is missing gives no names, only its direct children are looked at, and two
    /// open popups of one class give its name twice.
    /// </summary>
    public static IEnumerable<string> Shown(World world) =>
        from layer in (string[])[SceneNames.OverlayCanvas, SceneNames.TopCanvas]
        from node in world.Find(layer)?.Children ?? []
        where node.Shown && Types.Contains(node.GetType())
        select node.GetType().Name;
}
