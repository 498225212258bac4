namespace Gallop.Engine.Locomotion;

/// <summary>Animator parameters the horse controller writes for the visual rig.</summary>
public static class HorseAnimatorParams
{
    /// <summary>Integer: 0 stand, 1 move, 3 swim; other values belong to the game (11 kick, 12 pick, 13 eat) and are left alone.</summary>
    public const string State = "State";
    /// <summary>Float: horizontal speed in m/s (negative when reining back).</summary>
    public const string Speed = "Speed";
    /// <summary>Float: speed as a fraction of a full gallop, 0..1.</summary>
    public const string NormalizedSpeed = "NormalizedSpeed";
    /// <summary>Integer: the <see cref="Locomotion.Gait"/> as a number.</summary>
    public const string Gait = "Gait";
    /// <summary>Float: turning, -1 (left) to 1 (right) of the current maximum rate.</summary>
    public const string Turn = "Turn";
    /// <summary>Bool: in the air after a jump.</summary>
    public const string Jump = "Jump";
    public const string Swim = "Swim";
    public const string Grounded = "Grounded";
    /// <summary>Float: m/s, up positive.</summary>
    public const string VerticalSpeed = "VerticalSpeed";

    public const int StateStand = 0;
    public const int StateMove = 1;
    public const int StateSwim = 3;
}
