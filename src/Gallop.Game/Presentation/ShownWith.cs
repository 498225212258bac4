using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>Keeps <see cref="Target"/> shown exactly while <see cref="Source"/> is (the run gauge with the run button).</summary>
public sealed class ShownWith : Behaviour
{
    public GameObject? Source, Target;

    protected override void OnLateFrame()
    {
        if (Source == null || Target == null) return;
        bool shown = Source.ActiveInHierarchy;
        if (Target.ActiveSelf != shown) Target.SetActive(shown);
    }
}
