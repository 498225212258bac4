namespace Gallop.Game.Actors;

/// <summary>
/// A second run gauge that behaves exactly as <see cref="HorseStamina"/>. Its advert asks for the same reward,
/// which is paid to the level's own gauge, not to this one.
/// </summary>
public sealed class HorseStamina1 : HorseStamina
{
}
