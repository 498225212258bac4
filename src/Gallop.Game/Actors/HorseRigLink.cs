using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>Tells a ridden horse's rig, every frame, what its movement controller is doing.</summary>
public sealed class HorseRigLink : Behaviour
{
    public HorseController? Controller { get; set; }
    public HorseRig? Rig { get; set; }

    protected override void OnFrame()
    {
        var c = Controller;
        if (Rig == null || !Component.Alive(c) || !c!.IsActiveAndEnabled) return;
        Rig.Drive((HorseGait)(int)c.Gait, c.Speed, c.IsJumping, c.IsSwimming, c.VerticalSpeed);
    }
}
