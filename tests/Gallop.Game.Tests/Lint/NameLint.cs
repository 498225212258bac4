/*
 * Finds names in compiled code that match nothing, which the compiler cannot notice because they
 * are plain strings. Check goes through the call sites of a type, keeps those whose callee takes a
 * string first, and hands each to Operation, Scene or Key according to the callee's declaring type
 * and name. These skip a site whose text is not known, record the rest in Checked and describe a
 * mismatch in Problems. Both lists grow over successive Check calls, so one instance can cover
 * many types.
 */
using System.Collections;
using System.Reflection;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Core;

namespace Gallop.Game.Tests.Lint;

/// <summary>
/// Checks the names that code passes as text: scheduled calls and routines (an operation of that name on the
/// component), scene loads (a registered scene) and preference keys (a key of the catalogue, used with its kind).
/// </summary>
public sealed class NameLint
{
    /// <summary>
    /// Static methods are left out, so a static method of the right name does not count as an
    /// operation.
    /// </summary>
    const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly string[] ScheduleOps = { nameof(Behaviour.Invoke), nameof(Behaviour.InvokeRepeating), nameof(Behaviour.CancelInvoke), nameof(Behaviour.IsInvoking) };
    static readonly string[] RoutineOps = { nameof(Behaviour.StartRoutine), nameof(Behaviour.StopRoutine) };
    static readonly string[] SceneOps = { nameof(SceneManager.LoadScene), nameof(SceneManager.LoadNow) };
    /// <summary>
    /// The kind each accessor implies. HasKey and DeleteKey work whatever the kind, so null turns
    /// off the kind and retirement checks for them.
    /// </summary>
    static readonly Dictionary<string, PrefKind?> PrefOps = new()
    {
        [nameof(PreferenceStore.GetInt)] = PrefKind.Int, [nameof(PreferenceStore.SetInt)] = PrefKind.Int,
        [nameof(PreferenceStore.GetFloat)] = PrefKind.Float, [nameof(PreferenceStore.SetFloat)] = PrefKind.Float,
        [nameof(PreferenceStore.GetString)] = PrefKind.Text, [nameof(PreferenceStore.SetString)] = PrefKind.Text,
        [nameof(PreferenceStore.HasKey)] = null, [nameof(PreferenceStore.DeleteKey)] = null,
    };

    readonly IReadOnlySet<string> scenes;

    public NameLint(IReadOnlySet<string> scenes) => this.scenes = scenes;

    public List<string> Problems { get; } = new();
    /// <summary>Every name checked, as "operation name".</summary>
    public List<string> Checked { get; } = new();

    public void Check(Type type)
    {
        foreach (var site in CallSite.In(type))
        {
            var callee = site.Callee;
            // Overloads without parameters, or starting with another type, carry no name to check.
            if (callee.GetParameters() is not [{ ParameterType: var first }, ..] || first != typeof(string)) continue;
            // This is the class that declares the method, not the receiver's class, so a component
            // calling its inherited Invoke still yields Behaviour. A store class that overrides an
            // accessor is covered by the IsAssignableFrom test below.
            var owner = callee.DeclaringType;
            if (owner == typeof(Behaviour) && ScheduleOps.Contains(callee.Name)) Operation(site, routine: false);
            else if (owner == typeof(Behaviour) && RoutineOps.Contains(callee.Name)) Operation(site, routine: true);
            else if (owner == typeof(SceneManager) && SceneOps.Contains(callee.Name)) Scene(site);
            else if (typeof(PreferenceStore).IsAssignableFrom(owner) && PrefOps.TryGetValue(callee.Name, out var kind)) Key(site, kind);
        }
    }

    void Operation(CallSite site, bool routine)
    {
        // Leaving before Checked is written keeps that list to names that were really judged.
        var name = site.Text(0);
        var type = site.ReceiverType();
        if (name == null || type == null || !typeof(Behaviour).IsAssignableFrom(type)) return;
        Checked.Add(site.Callee.Name + " " + name);
        // The receiver may be declared as a base class; any component that can stand there will do.
        var candidates = type.Assembly.GetTypes().Where(t => type.IsAssignableFrom(t)).Append(type);
        // Only types in the receiver's own assembly are candidates, and one that has the operation
        // is enough.
        if (!candidates.Any(t => HasOperation(t, name, routine)))
            Problems.Add($"{site.Where}: {site.Callee.Name}(\"{name}\") but {type.Name} has no {(routine ? "routine" : "parameterless operation")} of that name");
    }

    /// <summary>
    /// Climbs the base classes itself because reflection does not return a base class's private
    /// methods from a derived type. A routine must return exactly IEnumerator, so a void Fade()
    /// satisfies Invoke but not StartRoutine.
    /// </summary>
    static bool HasOperation(Type type, string name, bool routine)
    {
        for (var t = type; t != null; t = t.BaseType)
            foreach (var m in t.GetMethods(AnyMember | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length == 0 && (!routine || m.ReturnType == typeof(IEnumerator)))
                    return true;
        return false;
    }

    void Scene(CallSite site)
    {
        var name = site.Text(0);
        if (name == null) return;
        Checked.Add(site.Callee.Name + " " + name);
        if (!scenes.Contains(name)) Problems.Add($"{site.Where}: loads scene \"{name}\", which is not registered");
    }

    /// <summary>
    /// Reports at most one problem for a site, testing in turn for an unknown key, a retired key
    /// and a wrong kind. GetInt on a key stored as Float fails only at the last test, while
    /// DeleteKey on a retired key passes.
    /// </summary>
    void Key(CallSite site, PrefKind? kind)
    {
        var key = site.Text(0);
        if (key == null) return;
        Checked.Add(site.Callee.Name + " " + key);
        if (!PrefKeys.IsKnown(key))
            Problems.Add($"{site.Where}: {site.Callee.Name}(\"{key}\") but no such key is in the catalogue");
        else if (kind != null && PrefKeys.Retired.Contains(key))
            Problems.Add($"{site.Where}: {site.Callee.Name}(\"{key}\") but that key is retired; only the start-up deletes it");
        else if (kind != null && PrefKeys.Catalogue.TryGetValue(key, out var stored) && stored != kind)
            Problems.Add($"{site.Where}: {site.Callee.Name}(\"{key}\") but the key holds a {stored}");
    }
}
