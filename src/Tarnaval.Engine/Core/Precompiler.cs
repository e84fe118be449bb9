using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnaval.Engine;

/// <summary>The runtime compiles a method when it is first called, which holds up the first frame of every screen.</summary>
public static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles the methods of these assemblies now, but for the generic ones; for a background thread.</summary>
    public static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
