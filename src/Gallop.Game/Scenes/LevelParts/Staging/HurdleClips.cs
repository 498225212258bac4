using Gallop.Engine.Timeline;
using Gallop.Game.Actors;
using static Gallop.Game.Scenes.LevelParts.Staging.Shots;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>The hurdle courses' staged moment: the celebration at the finish.</summary>
public static class HurdleClips
{
    /// <summary>Camera 0 at a course's finish: low by the rearing horse, rising away to show the course behind it.</summary>
    public static readonly TimelineClip Cleared = Clip("Cleared", 3f,
        new[] { At(0f, 2.6f, 1.5f, 4.4f), At(3f, 3.6f, 3.8f, 6.6f) },
        new[] { At(0f, 0f, 1.3f, 0f), At(3f, 0f, 1f, -2f) },
        Lens(0f, 42f), Lens(3f, 50f))
        .Bool(EndStage.Double, AnimalAnimator.Celebrate, Key.At(0f, true));
}
