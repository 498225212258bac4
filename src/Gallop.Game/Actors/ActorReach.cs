using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Actors;

/// <summary>
/// How far from the camera that draws an animal is drawn. Horses at any distance (a race's leaders stay in sight);
/// wolves and rabbits as far as the props around them (the haze covers that edge); a horse's small parts (forelock,
/// leg bands, eye cover) as far as the small props, beyond which they are not more than a pixel or two.
/// </summary>
public static class ActorReach
{
    public const float Animal = PropBatch.FarDistance;
    public const float SmallPart = PropBatch.DetailDistance;
}
