namespace Gallop.Game.Autopilot;

/// <summary>What a rider's hands do at one moment: the stick sideways (-1 left … 1 right) and forward (0 … 1), the run
/// button held, and a press of the jump button.</summary>
public readonly record struct RideInput(float Steer, float Forward, bool Run, bool Jump)
{
    public static readonly RideInput Idle = new(0f, 0f, false, false);
}
