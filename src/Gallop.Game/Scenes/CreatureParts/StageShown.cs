using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>Tells a level's <see cref="CreatureStage"/> that its root has shown (it sits first under the root).</summary>
public sealed class StageShown : Behaviour
{
    public CreatureStage? Stage;

    protected override void OnStart() => Stage?.Shown();
}
