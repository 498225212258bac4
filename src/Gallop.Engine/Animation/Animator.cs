using Gallop.Engine.Scene;

namespace Gallop.Engine.Animation;

/// <summary>
/// The parameter store of an animated character: integers, floats and bools by name. Poses and
/// gaits read these parameters; game code writes them ("State", "IsWalking"...).
/// </summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, bool> bools = new();
    readonly HashSet<string> triggers = new();

    /// <summary>Playback speed of the poses.</summary>
    public float Speed { get; set; } = 1f;

    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.TryGetValue(name, out var v) ? v : 0;
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;
    /// <summary>Sets a one-off signal ("HeadShake") that stays set until the pose that plays it takes it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);
    /// <summary>Takes the signal: true once per <see cref="SetTrigger"/>.</summary>
    public bool ConsumeTrigger(string name) => triggers.Remove(name);
}
