using Gallop.Engine.Locomotion;

namespace Gallop.Game.Core;

/// <summary>
/// Animator values shared by the level, the actors and the cutscenes: the player horse's integer "State" and the
/// bool parameters that companion horses and wolves share.
/// </summary>
public static class HorseAnimation
{
    public const string State = HorseAnimatorParams.State;
    public const int Stand = HorseAnimatorParams.StateStand;
    public const int Move = HorseAnimatorParams.StateMove;
    public const int Kick = 11;
    /// <summary>Picking something up or putting it down.</summary>
    public const int Pick = 12;
    public const int Eat = 13;
    /// <summary>Bool: the horse carries what it picked up, from the end of the pick-up to the end of the drop.</summary>
    public const string IsPick = "IsPick";

    public const string IsWalking = "IsWalking";
    public const string IsIdle = "IsIdle";
    public const string IsAttack = "IsAttack";
}
