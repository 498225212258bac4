using System.Numerics;
using Gallop.Engine.Timeline;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The end camera clips of "ADVENTURE MODE", one per level, written in the frame of the level's gathering: x to the
/// right, z the way the family faces (towards where the horse came from), y up from their feet. The player's horse
/// stands with them at <see cref="DoubleSpot"/> (or, with nobody there, where it stopped) and the camera moves
/// over the scene in one or two shots cut in turn. Index 1 is filmed by end camera 5.
/// </summary>
public static class Mode2EndClips
{
    /// <summary>Where the player's horse joins the family, side on to the camera, its head in front of theirs.</summary>
    public static readonly Vector3 DoubleSpot = new(4.2f, 0f, 3.2f);
    public const string Double = EndStage.Double;

    static Shot S(float seconds, Vector3 from, Vector3 to, Vector3 lookFrom, Vector3 lookTo) => Shot.Glide(seconds, from, to, lookFrom, lookTo);
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>The shots of each level's end, by index.</summary>
    static Shot[] ShotsOf(int index) => index switch
    {
        // The foals and their parents at the mushroom, low among them, then wide with the horse beside them.
        0 => [S(3.5f, V(-0.5f, 2.6f, 6.5f), V(1f, 2.3f, 5.8f), V(0.3f, 0.3f, -0.9f), V(0.3f, 0.4f, -0.9f)),
              S(3.5f, V(5f, 3.2f, 7.5f), V(6f, 4.2f, 11f), V(1.6f, 0.8f, 0.8f), V(1.4f, 0.8f, 0.4f))],
        // The wolves gone, the family rears for joy: down from high over the meadow.
        1 => [S(6f, V(-9f, 6f, 13f), V(-3.5f, 1.8f, 6f), V(0.5f, 1f, 0.5f), V(0.8f, 1.1f, 0.5f))],
        // The horse in the snow has its hay: round the two horses.
        2 => [S(6f, V(-4.5f, 1.6f, 6f), V(6f, 2.2f, 7f), V(1.5f, 1f, 1.2f), V(1.5f, 1f, 1.2f))],
        // The family out of the broken cage: close on them, then up and away.
        3 => [S(3.5f, V(0.8f, 1.4f, 5f), V(-1.2f, 1.7f, 5.6f), V(0f, 0.6f, -1f), V(0f, 0.8f, -0.5f)),
              S(4.5f, V(-5f, 2.5f, 7f), V(-8f, 5f, 12f), V(0.8f, 1f, 0.5f), V(0.8f, 1f, 0.5f))],
        // The two friends met in the meadow: across in front of them.
        4 => [S(6f, V(-5f, 1.6f, 7f), V(6.5f, 2f, 7.5f), V(1.5f, 1.1f, 1.2f), V(1.5f, 1.1f, 1.2f))],
        // The lost foal back home: low at the foal, then the three of them.
        5 => [S(3.5f, V(-1.5f, 1.3f, 6f), V(0.5f, 1.5f, 6.5f), V(0f, 0.6f, 0f), V(0.2f, 0.7f, 0f)),
              S(3.5f, V(7f, 2.6f, 9f), V(8f, 3.8f, 12f), V(1.8f, 0.9f, 1.2f), V(1.8f, 0.9f, 1.2f))],
        // Safe at the farm in the storm: up from behind the horse to the farmhouse ahead.
        6 => [S(6f, V(2.5f, 1.5f, -4.5f), V(-3f, 5f, -8f), V(0f, 1.2f, 0f), V(0f, 2f, 10f))],
        // The wood brought to the village: round the horse at the shed.
        7 => [S(6f, V(4f, 1.6f, 3.5f), V(-3.5f, 2.4f, 5.5f), V(0f, 1f, 0f), V(0f, 1.2f, 2f))],
        // The sick horse eats its herbs: close on it, then wide with the horse that brought them.
        8 => [S(3f, V(-2.5f, 1f, 2.5f), V(-1.5f, 1.1f, 3.2f), V(0f, 0.6f, 0.3f), V(0f, 0.7f, 0.3f)),
              S(4f, V(-4f, 2.2f, 7f), V(-6f, 3.2f, 10f), V(1.5f, 0.9f, 1f), V(1.5f, 0.9f, 1f))],
        // The friend saved and the family together: in from the front, then up over the square.
        _ => [S(4f, V(0f, 2f, 10f), V(-2.5f, 1.6f, 6f), V(0.5f, 1f, 0f), V(0.5f, 1f, 0f)),
              S(4f, V(-6f, 2.5f, 5f), V(-9f, 6f, 11f), V(1f, 1f, 0.5f), V(1f, 1f, 0.5f))],
    };

    /// <summary>The end camera clip of second-mode level <paramref name="index"/>.</summary>
    public static TimelineClip For(int index)
    {
        var clip = Shots.Clip("M2L" + (index + 1) + "End", ShotsOf(index));
        // The player's horse rears with a joyful family and grazes with a grazing one.
        if (index is 1 or 3 or 5 or 9) clip.Bool(Double, AnimalAnimator.Celebrate, Key.At(0f, false), Key.At(1f, true));
        if (index is 0 or 8) clip.Bool(Double, AnimalAnimator.Eat, Key.At(0f, false), Key.At(1.5f, true));
        return clip;
    }
}
