/*
 * Finds the game's modules and their marked static handlers by reflection, once, when the class is
 * first used. Modules must stay the first field: static fields are set in the order they are
 * written, and Actions and Pages are filled from it through Marked. A request is then matched by
 * dictionary lookup, and one that matches nothing gives null.
 */
using System.Reflection;

namespace Tarnaval.Server;

/// <summary>The modules of this assembly and the handlers that they declare.</summary>
static class Routes
{
    public static readonly List<Module> Modules = [.. typeof(Module).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Module)) && !type.IsAbstract)
        .Select(type => (Module)Activator.CreateInstance(type)!)
        .OrderBy(module => module.Order).ThenBy(module => module.GetType().Name, StringComparer.Ordinal)];

    /// <summary>
    /// Two handlers marked with the same script, name and sub make ToDictionary throw, so a clash
    /// shows at first use.
    /// </summary>
    static readonly Dictionary<(string Script, string Name, string Sub), ActionRoute> Actions = Marked<ActionAttribute>().ToDictionary(
        found => ("zdrs/" + found.Mark.Script, found.Mark.Name, found.Mark.Sub),
        found => new ActionRoute(found.Method.CreateDelegate<Func<Request, object>>(), found.Mark.BeforeSession));

    static readonly Dictionary<string, Func<Request, HttpAnswer>> Pages = Marked<PageAttribute>().ToDictionary(
        found => "zdrs/" + found.Mark.Path, found => found.Method.CreateDelegate<Func<Request, HttpAnswer>>());

    public static bool IsScript(string path) => Actions.Keys.Any(key => key.Script == path);

    /// <summary>
    /// An exact sub wins over a handler marked Any, which takes the subs that nobody else claimed.
    /// </summary>
    public static ActionRoute? Action(string path, string name, string sub) =>
        Actions.GetValueOrDefault((path, name, sub)) ?? Actions.GetValueOrDefault((path, name, ActionAttribute.Any));

    public static Func<Request, HttpAnswer>? Page(string path) => Pages.GetValueOrDefault(path);

    static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>() where T : Attribute =>
        from module in Modules
        from method in module.GetType().GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);
}

sealed record ActionRoute(Func<Request, object> Handle, bool BeforeSession);
