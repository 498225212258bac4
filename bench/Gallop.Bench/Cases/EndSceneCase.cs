using Gallop.Engine.Host;
using Gallop.Game;
using Gallop.Game.Autopilot.Flow;
using Gallop.Game.Level;

namespace Gallop.Bench.Cases;

/// <summary>
/// The end scene of the busiest level (or --level) while its end camera draws: the autopilot plays the level to its
/// end, then the screens that would follow the scene are held back and the end cameras' clip plays over and over,
/// so every measured frame is the end scene. The same play every run.
/// </summary>
public sealed class EndSceneCase : GameCase
{
    static readonly LevelDefinition Busiest = LevelTable.Level(1, 3);

    public override string Name => "endscene";
    public override string Description => $"the end scene of level {LevelCensus.MenuName(Busiest)} (or --level), played to its end by the autopilot, while the end camera draws";
    protected override string Scene => SceneNames.Gameplay;
    protected override string? DefaultLevel => LevelCensus.MenuName(Busiest);
    protected override bool Autoplay => true;

    public override void Start(HeadlessHost host)
    {
        gameplay? g = null;
        // The end scene has begun once the level has its screens waiting for the scene's end.
        if (!host.RunUntil(() => (g = gameplay.instance) != null && g.IsInvoking(nameof(gameplay.CompletePanelOn)), 600f))
            throw new InvalidOperationException($"level {LevelCensus.MenuName(Level ?? Busiest)} did not reach its end scene");
        g!.CancelInvoke(nameof(gameplay.CompletePanelOn));
        host.Get(FlowPilot.ObjectName).SetActive(false);
        host.Run(1.5f);   // past the fade into the scene
    }

    public override void BeforeFrame(HeadlessHost host, int frame)
    {
        // The camera's clip again from its start once it has played through.
        var camera = gameplay.instance?.Cameras.endingCutSceneCameraMode2;
        if (camera is { IsPlaying: false, Clip: not null } && camera.GameObject.ActiveInHierarchy) camera.Play();
    }
}
