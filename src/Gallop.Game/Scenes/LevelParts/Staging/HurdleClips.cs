using Gallop.Engine.Timeline;
using Gallop.Game.Actors;
using static Gallop.Game.Scenes.LevelParts.Staging.Shots;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>The hurdle courses' staged moments: the celebration at the finish and the countdown before the race.</summary>
public static class HurdleClips
{
    /// <summary>Names of the countdown's signs, in the order they show.</summary>
    public static readonly string[] CountdownSigns = { "Ready", "Three", "Two", "One", "Go" };

    /// <summary>Camera 0 at a course's finish: low by the rearing horse, rising away to show the course behind it
    /// as the confetti comes down.</summary>
    public static readonly TimelineClip Cleared = Shot("Cleared", 3f,
        new[] { At(0f, 2.6f, 1.5f, 4.4f), At(3f, 3.6f, 3.8f, 6.6f) },
        new[] { At(0f, 0f, 1.3f, 0f), At(3f, 0f, 1f, -2f) },
        Lens(0f, 42f), Lens(3f, 50f))
        .Bool(EndStage.Double, AnimalAnimator.Celebrate, Key.At(0f, true))
        .Active(EndStage.Confetti, Key.At(0.2f, true));

    /// <summary>
    /// The race's countdown, 8 s from acceptance to the start: "GET READY" while the screen flashes twice, then
    /// 3, 2, 1 a second each and "GO!" as the controls come on.
    /// </summary>
    public static readonly TimelineClip Countdown = new TimelineClip("Countdown", 8f)
        .Active("Ready", Key.At(0f, true), Key.At(4.6f, false))
        .Active("Three", Key.At(0f, false), Key.At(4.6f, true), Key.At(5.6f, false))
        .Active("Two", Key.At(0f, false), Key.At(5.6f, true), Key.At(6.6f, false))
        .Active("One", Key.At(0f, false), Key.At(6.6f, true), Key.At(7.6f, false))
        .Active("Go", Key.At(0f, false), Key.At(7.6f, true));
}
