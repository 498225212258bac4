using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Hands the ridden horse's movement to its model every frame: the gait the controller is in, its speed, and
/// whether it is in the air or swimming, so the legs, the jump pose and the swimming pose follow the riding.
/// Put it on the horse object beside the <see cref="HorseController"/>.
/// </summary>
public sealed class HorseRigDriver : Behaviour
{
    public HorseController? Controller { get; set; }
    public HorseRig? Rig { get; set; }

    /// <summary>Links <paramref name="controller"/> to <paramref name="rig"/> (the model built by <see cref="HorseModel"/>).</summary>
    public static HorseRigDriver Attach(HorseController controller, HorseRig rig) =>
        controller.GameObject.AddComponent(new HorseRigDriver { Controller = controller, Rig = rig });

    protected override void OnFrame()
    {
        var c = Controller;
        var rig = Rig;
        if (!Component.Alive(c) || !Component.Alive(rig) || !c!.IsActiveAndEnabled) return;
        rig!.Drive(GaitOf(c.Gait), MathF.Abs(c.Speed), c.IsJumping || !c.IsGrounded && !c.IsSwimming, c.IsSwimming, c.VerticalSpeed);
    }

    public static HorseGait GaitOf(Gait g) => g switch
    {
        Gait.Walk => HorseGait.Walk,
        Gait.Trot => HorseGait.Trot,
        Gait.Canter => HorseGait.Canter,
        Gait.Gallop => HorseGait.Gallop,
        _ => HorseGait.Stand,
    };
}
