using Gallop.Engine.Scene;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// The rider's on-screen controls in one go: the stick bottom-left, the jump button in the bottom-right corner
/// and the run button beside it. The stick steers the horse; the jump button jumps it as the player's button
/// (<see cref="HorseController.JumpFromInput"/>). The run button is returned unbound: the game ties it to the
/// run flag and the stamina.
/// </summary>
public static class RidingControls
{
    public static (OnScreenJoystick Stick, HoldButton Run, HoldButton Jump) Build(World world, Transform canvas, HorseController horse)
    {
        var stick = OnScreenJoystick.Create(world, canvas);
        horse.Joystick = stick;
        var run = HoldButton.CreateRunButton(world, canvas);
        var jump = HoldButton.CreateJumpButton(world, canvas);
        jump.Pressed += () => horse.JumpFromInput();
        return (stick, run, jump);
    }
}
