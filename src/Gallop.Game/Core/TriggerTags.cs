namespace Gallop.Game.Core;

/// <summary>Tags by which trigger zones and the player horse know each other; zones carry tags of their own.</summary>
public static class TriggerTags
{
    /// <summary>The player horse's body.</summary>
    public const string Animal = "Animal";
    /// <summary>The player horse's sensor for things it can pick up.</summary>
    public const string Pick = "Pick";
    /// <summary>The colliders of a kick or an attack.</summary>
    public const string HorseAttack = "HorseAttack";
}
