using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>Shows its objects once, when it first comes on with the level it belongs to (a wolf level's kick button and
/// health bar); what the level does with them afterwards is the level's.</summary>
public sealed class ShownOnStart : Behaviour
{
    public List<GameObject> Objects = new();

    protected override void OnStart()
    {
        foreach (var go in Objects) go.SetActive(true);
    }
}
