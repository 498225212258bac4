namespace Gallop.Engine.Scene;

/// <summary>
/// Class-wide values of the game (instances, carried level state) register how to reset themselves here;
/// a host resets them all when it starts a game, so one run never sees another's leftovers.
/// </summary>
public static class StaticState
{
    static readonly List<Action> Resets = new();

    public static void Register(Action reset) { lock (Resets) Resets.Add(reset); }

    public static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        foreach (var r in all) r();
    }
}
