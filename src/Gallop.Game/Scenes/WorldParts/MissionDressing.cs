using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Sits on <c>modelAfterMission</c>: while it is shown, the mission flags that each piece keeps over its own
/// ground are shown too, and they go again with it. A hidden piece hides its own flags.
/// </summary>
public sealed class MissionDressing : Behaviour
{
    public List<GameObject> Groups { get; } = new();

    protected override void OnEnabled() => Set(true);
    protected override void OnDisabled() => Set(false);

    void Set(bool shown)
    {
        foreach (var g in Groups) if (GameObject.Alive(g)) g.SetActive(shown);
    }
}
