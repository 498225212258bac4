using Gallop.Engine.Timeline;
using static Gallop.Game.Scenes.LevelParts.Staging.Shots;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The first mode's opening views, played as the mission starts while the player's camera waits: the lake to swim
/// (level 2) and the foals to bring home (level 4), 4 s each, and the race's start line (level 8), 8 s. In the frame
/// of the level's start point: x right, y up, z ahead.
/// </summary>
public static class Mode1OpeningClips
{
    public const float ViewSeconds = 4f, RaceStartSeconds = 8f;

    /// <summary>From behind the horse up over it, looking out across the water to the far shore.</summary>
    public static readonly TimelineClip LakeView = Clip("LakeView", ViewSeconds,
        new[] { At(0f, 1.8f, 2.1f, -4.6f), At(ViewSeconds, 0f, 7.5f, -3f) },
        new[] { At(0f, 0f, 1.3f, 3f), At(ViewSeconds, 0f, 0f, 34f) },
        Lens(0f, 48f), Lens(ViewSeconds, 58f));

    /// <summary>Down by the foals waiting beside the horse, then up to look along the way home.</summary>
    public static readonly TimelineClip FoalsView = Clip("FoalsView", ViewSeconds,
        new[] { At(0f, -3.8f, 1.4f, 4.2f), At(1.8f, -3f, 1.8f, 2.2f), At(ViewSeconds, -1.2f, 4.8f, -5.5f) },
        new[] { At(0f, 0f, 0.7f, 1f), At(1.8f, 0f, 0.8f, 1.5f), At(ViewSeconds, 0f, 0.5f, 26f) },
        Lens(0f, 46f), Lens(ViewSeconds, 56f));

    /// <summary>Along the line of rivals from the right, across to the left, round to the front looking back at them,
    /// and at last behind the horse looking down the course as the race starts.</summary>
    public static readonly TimelineClip RaceStart = Clip("RaceStart", RaceStartSeconds,
        new[] { At(0f, 13f, 1.5f, 9f), At(3f, -6.5f, 1.4f, 8.5f), At(5.5f, 2f, 2.3f, 16f), At(6.4f, 2f, 2.3f, 16f), At(RaceStartSeconds, 0f, 2.6f, -5.5f) },
        new[] { At(0f, 4f, 1.2f, 4f), At(3f, 2f, 1.3f, 4f), At(5.5f, 2f, 1.2f, 3f), At(6.4f, 2f, 1.2f, 3f), At(RaceStartSeconds, 0f, 1.2f, 12f) },
        Lens(0f, 40f), Lens(3f, 44f), Lens(5.5f, 36f), Lens(RaceStartSeconds, 55f));
}
