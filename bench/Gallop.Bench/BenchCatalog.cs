/*
 * Scans the executing assembly for concrete types that implement IBenchCase, creates one of each
 * and sorts them by name; a lookup by name repeats the whole scan and so hands back a fresh
 * instance.
 */
using System.Reflection;

namespace Gallop.Bench;

/// <summary>Every benchmark case in this assembly, found by reflection: adding a class adds a case.</summary>
public static class BenchCatalog
{
    public static IReadOnlyList<IBenchCase> All()
    {
        var cases = new List<IBenchCase>();
        foreach (var t in Assembly.GetExecutingAssembly().GetTypes())
        {
            if (t.IsAbstract || t.IsInterface || !typeof(IBenchCase).IsAssignableFrom(t)) continue;
            // A case without a public parameterless constructor is passed over silently, since
            // CreateInstance would throw on it.
            if (t.GetConstructor(Type.EmptyTypes) == null) continue;
            cases.Add((IBenchCase)Activator.CreateInstance(t)!);
        }
        cases.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return cases;
    }

    public static IBenchCase? Find(string name)
    {
        foreach (var c in All()) if (c.Name == name) return c;
        return null;
    }
}
