using System.Numerics;
using Gallop.Engine.Timeline;
using Gallop.Game.Actors;
using static Gallop.Game.Scenes.LevelParts.Staging.Shots;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// "CHAMPION MODE"'s finishes as clips, in the stage's frame: the origin is the level's end point on the ground, z runs
/// on the way the horse rode in, x to its right. The double walks the last steps in and celebrates; the two horses that
/// join it canter up from behind to flank it (where the level shows them); the camera moves round them while the focus
/// it keeps looking at drifts over the group. Each clip lasts as long as its level's scene, so it ends on the screens.
/// </summary>
public static class Mode3EndClips
{
    public const string Double = EndStage.Double, Horse1 = "Horse1", Horse2 = "Horse2", FadeIn = "fadein";
    public static readonly string[] Trainers = Mode3SceneClips.Trainers;

    /// <summary>The ending camera each level's scene is seen through (the level controller shows it).</summary>
    public static int CameraOf(int index) => index switch { 10 => 10, 13 => 11, 14 => 12, 17 => 13, _ => 0 };

    /// <summary>Seconds from the scene's start to the screens.</summary>
    public static float SecondsOf(int index) => index switch { 10 => 5f, 13 => 13f, _ => 3f };

    /// <summary>The clip of level <paramref name="index"/>'s finish, filmed through <see cref="CameraOf"/>.</summary>
    public static TimelineClip For(int index) => index switch
    {
        10 => Grazing(),
        11 => Training(),
        13 => SnowFinish(),
        14 => WalkOn(),
        17 => HighFinish(),
        _ => Celebration(index),
    };

    static Key<Vector3> Yaw(float t, float degrees) => Key.At(t, new Vector3(0, degrees, 0));

    /// <summary>The double walking its last steps in from behind, along the way it rode.</summary>
    static TimelineClip WalksIn(this TimelineClip c, float from, float seconds) =>
        c.Move(Double, At(0f, 0, 0, -from), At(seconds, 0, 0, 0)).Turn(Double, Yaw(0f, 0f));

    /// <summary>The two horses galloping up from behind to stand either side of the double, turned in toward it, and
    /// rearing with it.</summary>
    static TimelineClip Flanked(this TimelineClip c, float start) => c
        .Move(Horse1, At(start, -3.2f, 0, -13f), At(start + 1.6f, -3.2f, 0, -1f))
        .Turn(Horse1, Yaw(start + 1.3f, 0f), Yaw(start + 1.9f, 20f))
        .Bool(Horse1, AnimalAnimator.Celebrate, Key.At(start + 1.8f, true))
        .Move(Horse2, At(start + 0.2f, 3.2f, 0, -14f), At(start + 1.9f, 3.2f, 0, -1f))
        .Turn(Horse2, Yaw(start + 1.6f, 0f), Yaw(start + 2.2f, -20f))
        .Bool(Horse2, AnimalAnimator.Celebrate, Key.At(start + 2.1f, true));

    /// <summary>The usual finish, 3 s: the double rears where it stopped; the camera takes one of four moves, on either
    /// side, so that levels one after another end differently.</summary>
    static TimelineClip Celebration(int index)
    {
        float s = index / 4 % 2 == 0 ? 1f : -1f;
        (Key<Vector3>[] Camera, Key<Vector3>[] Focus) move = (index % 4) switch
        {
            // Round the front, from one side to the other.
            0 => ([At(0, s * 5.5f, 1.1f, 6.5f), At(1.5f, s * 1.5f, 1.6f, 7.5f), At(3, -s * 3.5f, 2.4f, 6f)],
                  [At(0, 0, 1.3f, -1f), At(3, 0, 1.2f, 0)]),
            // Low beside the double, rising over the group.
            1 => ([At(0, s * 2.5f, 0.8f, 5f), At(3, s * 4f, 4.8f, 8.5f)],
                  [At(0, 0, 1.5f, 0), At(3, 0, 1f, -1.5f)]),
            // In from wide and high to the double.
            2 => ([At(0, s * 7f, 3.2f, 13f), At(3, s * 2.4f, 1.5f, 5.2f)],
                  [At(0, 0, 1f, -2f), At(3, 0, 1.3f, 0)]),
            // Across the front at the horses' height.
            _ => ([At(0, s * 6f, 1.4f, 4f), At(3, -s * 2f, 1.4f, 6.5f)],
                  [At(0, 0, 1.2f, -2f), At(3, 0, 1.2f, 0.5f)]),
        };
        return Clip("Mode3End" + index, 3f, move.Camera, move.Focus).WalksIn(2.5f, 1f).Flanked(0f);
    }

    /// <summary>The end of the training: the three training horses canter up behind the double into a row and rear with
    /// it, seen wide from the front.</summary>
    static TimelineClip Training() => Clip("Mode3End11", 3f,
            [At(0, 6.5f, 2f, 9f), At(1.5f, 1f, 2.6f, 10f), At(3, -6f, 3f, 7.5f)],
            [At(0, 0, 1.2f, -1.5f), At(3, 0, 1.2f, -2.2f)])
        .WalksIn(2.5f, 1f)
        .Move(Trainers[0], At(0, -3.2f, 0, -12f), At(2.2f, -3.2f, 0, -2.2f)).Turn(Trainers[0], Yaw(0, 0))
        .Move(Trainers[1], At(0, 3.2f, 0, -13f), At(2.4f, 3.2f, 0, -2.2f)).Turn(Trainers[1], Yaw(0, 0))
        .Move(Trainers[2], At(0, 0, 0, -15f), At(2.6f, 0, 0, -4.8f)).Turn(Trainers[2], Yaw(0, 0));

    /// <summary>Level 10's end, 5 s: the three horses graze together and the camera tracks slowly past them, low.</summary>
    static TimelineClip Grazing() => Clip("Mode3End10", 5f,
            [At(0, 5.5f, 1.1f, 4.5f), At(2.5f, 2f, 1.2f, 6.5f), At(5, -4.5f, 1.4f, 5.5f)],
            [At(0, 0, 0.5f, 0.5f), At(5, 0, 0.6f, -0.3f)])
        .Move(Double, At(0, 0, 0, 0)).Turn(Double, Yaw(0, 0))
        .Move(Horse1, At(0, -2.6f, 0, 1.4f)).Turn(Horse1, Yaw(0, -25f))
        .Move(Horse2, At(0, 2.4f, 0, -1.2f)).Turn(Horse2, Yaw(0, 30f));

    /// <summary>Level 13's snowy finish, 13 s: seen first from high behind as the horses come in, then wide round the
    /// front (the rivals who finished with it stand about the line too), close on the double rearing, and away up into
    /// the snow; the screen fades to black a second before the screens.</summary>
    static TimelineClip SnowFinish() => Clip("Mode3End13", 13f,
            [At(0, -9f, 6.5f, -13f), At(4, -7.5f, 3.4f, -4f), At(7, -7.5f, 2.4f, 5f), At(9.5f, 1.5f, 2f, 9f), At(13, 9f, 7f, 14f)],
            [At(0, 0, 1.2f, -4f), At(4, 0, 1.2f, -1f), At(9.5f, 0, 1.3f, 1.5f), At(13, 0, 1.2f, 1.5f)],
            Lens(0f, 50f), Lens(9.5f, 42f), Lens(13f, 55f))
        .Move(Double, At(0, 0, 0, -2f), At(4f, 0, 0, 1.5f)).Turn(Double, Yaw(0, 0))
        .Trigger(Double, AnimalAnimator.HeadShake, 4.5f)
        .Bool(Double, AnimalAnimator.Celebrate, Key.At(6f, true), Key.At(8.5f, false))
        .Flanked(1f)
        .Trigger(Horse1, AnimalAnimator.HeadShake, 6.5f)
        .Trigger(Horse2, AnimalAnimator.HeadShake, 7f)
        .Event(12f, FadeIn);

    /// <summary>Level 14's end, 3 s: the double walks on past the finish with the camera alongside.</summary>
    static TimelineClip WalkOn() => Clip("Mode3End14", 3f,
            [At(0, 5f, 2.2f, 0.5f), At(3, 3.6f, 1.7f, 5.5f)],
            [At(0, 0, 1.2f, 0), At(3, 0, 1.2f, 2.8f)])
        .Move(Double, At(0, 0, 0, -1f), At(3, 0, 0, 2.8f)).Turn(Double, Yaw(0, 0))
        .Trigger(Double, AnimalAnimator.HeadShake, 1.8f);

    /// <summary>Level 17's end, 3 s: from high above the finish the camera comes down to the double as it shakes its head.</summary>
    static TimelineClip HighFinish() => Clip("Mode3End17", 3f,
            [At(0, 0.5f, 8.5f, 9f), At(3, 2f, 2f, 5.5f)],
            [At(0, 0, 0.6f, 0), At(3, 0, 1.3f, 0)])
        .WalksIn(1.5f, 1.5f)
        .Trigger(Double, AnimalAnimator.HeadShake, 1.6f);
}
