/*
 * Finds parameterless instance methods by exact name and turns them into a delegate or an
 * enumerator. Action and Routine search through Find and throw when it returns null; Has needs
 * only a type and answers false instead.
 */
using System.Collections;
using System.Reflection;

namespace Gallop.Engine.Scene;

/// <summary>Resolves operations by name for scheduled calls and routines; unknown names fail loudly.</summary>
internal static class Reflect
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.IgnoreCase;

    public static Action Action(object target, string name)
    {
        var m = Find(target, name, typeof(void)) ?? throw new MissingMethodException(
            $"{target.GetType().Name} has no parameterless operation '{name}' to schedule");
        // Bound to the target, so later calls skip reflection and exceptions arrive unwrapped.
        return (Action)Delegate.CreateDelegate(typeof(Action), target, m);
    }

    public static IEnumerator Routine(object target, string name)
    {
        var m = Find(target, name, typeof(IEnumerator)) ?? throw new MissingMethodException(
            $"{target.GetType().Name} has no routine '{name}'");
        // For an iterator method this only creates the enumerator; its body starts at the first
        // MoveNext.
        return (IEnumerator)m.Invoke(target, null)!;
    }

    public static bool Has(Type type, string name, bool routine)
    {
        for (var t = type; t != null; t = t.BaseType)
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length == 0 &&
                    (routine ? m.ReturnType == typeof(IEnumerator) : true))
                    return true;
        return false;
    }

    static MethodInfo? Find(object target, string name, Type returnType)
    {
        // Climbs level by level because GetMethods omits private methods of base types; the most
        // derived match wins. A void returnType accepts any return type.
        for (var t = target.GetType(); t != null; t = t.BaseType)
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length == 0 &&
                    (returnType == typeof(void) || m.ReturnType == returnType))
                    return m;
        return null;
    }
}
