using Gallop.Engine.Timeline;
using Gallop.Game.Actors;
using static Gallop.Game.Scenes.LevelParts.Staging.Shots;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The camera work of the first mode's end scenes: each level's scene is a run of shots cut in turn, each filmed by
/// one of the level's ending cameras and as long as that camera is on, with the actors' moments keyed beside them.
/// In the stage's frame: x right, y up, z ahead of the double.
/// </summary>
public static class Mode1EndClips
{
    const string Other = EndStage.Other;

    /// <summary>On the celebrating double: a slow swing round its front from the right.</summary>
    static readonly Shot Celebration = new(3f,
        [At(0f, 4.6f, 2.2f, 4.8f), At(1.5f, 1.4f, 2.6f, 6.2f), At(3f, -2.8f, 2.3f, 5.2f)],
        [At(0f, 0f, 1.4f, 0f), At(3f, 0f, 1.2f, 0.3f)],
        [Lens(0f, 46f), Lens(3f, 40f)]);

    /// <summary>Level 0: down low at the grazing horse's head, closing in as it eats, until the fade.</summary>
    static readonly Shot Grazing = new(4f,
        [At(0f, 1.6f, 1.3f, 4.6f), At(4f, 0.8f, 0.9f, 3.1f)],
        [At(0f, 0f, 0.9f, 0.8f), At(4f, 0f, 0.5f, 1.2f)],
        [Lens(0f, 44f), Lens(4f, 33f)]);

    /// <summary>Level 1: from behind on the right round to the front as the explorer rears under the confetti.</summary>
    static readonly Shot Explored = new(6f,
        [At(0f, 5.5f, 3.2f, -3.5f), At(2f, 6.2f, 2.2f, 1.5f), At(4f, 3.2f, 1.8f, 5.6f), At(6f, -2.2f, 2.4f, 5.6f)],
        [At(0f, 0f, 1.5f, 0f), At(6f, 0f, 1.3f, 0f)],
        [Lens(0f, 52f), Lens(6f, 42f)]);

    /// <summary>Level 2: high over the lake just crossed, craning down to the horse and its friend, then round them as
    /// they celebrate.</summary>
    static readonly Shot Crossed = new(15f,
        [At(0f, 2f, 6.5f, 7f), At(5f, -5f, 2.6f, 3f), At(10f, -1.2f, 1.5f, 5.6f), At(15f, 5.2f, 2.8f, 3.4f)],
        [At(0f, 0f, 0f, -14f), At(5f, 0f, 1.2f, 0f), At(15f, 0f, 1.3f, 0f)],
        [Lens(0f, 56f), Lens(5f, 42f), Lens(10f, 36f), Lens(15f, 44f)]);

    /// <summary>Level 3: the horse walks up to the partner waiting further on and rears under the hearts; the camera
    /// follows them from the side.</summary>
    static readonly Shot Found = new(3f,
        [At(0f, 7f, 2.2f, 3.5f), At(3f, 6f, 1.9f, 6.5f)],
        [At(0f, 0f, 1.2f, 4f), At(3f, 0f, 1.3f, 7.8f)],
        [Lens(0f, 44f), Lens(3f, 40f)]);

    /// <summary>Level 4: from the front on the left, looking back down the way as the foals trot in behind the horse.</summary>
    static readonly Shot FoalsHome = new(4f,
        [At(0f, -4.5f, 2.4f, 6f), At(4f, -3.2f, 1.9f, 4.8f)],
        [At(0f, 0f, 0.8f, -9f), At(4f, 0f, 1f, -3f)],
        [Lens(0f, 46f), Lens(4f, 44f)]);

    /// <summary>Level 5: beside the horse for its kick, over to the rabbits nibbling in the crops down the field, and in
    /// close on them until they bolt.</summary>
    static readonly Shot Rabbits = new(9f,
        [At(0f, -5f, 1.8f, 2f), At(1.8f, -5f, 1.8f, 2f), At(5f, 1.5f, 1.5f, 6.5f), At(9f, 3.5f, 0.6f, 9.5f)],
        [At(0f, 0f, 1f, 0.2f), At(1.8f, 0f, 1f, 0.2f), At(5f, 4.5f, -2f, 13f), At(9f, 4.5f, -2.1f, 13.3f)],
        [Lens(0f, 46f), Lens(1.8f, 46f), Lens(5f, 38f), Lens(9f, 30f)]);

    /// <summary>Level 5 as the rabbits bolt: the same camera rises where it stands and keeps the middle one (the scene's
    /// other actor) in the picture, closing in as it runs off, until the fade.</summary>
    static readonly Shot RabbitsBolt = new(6f, [At(0f, 3.5f, 0.6f, 9.5f), At(5f, 3f, 3.2f, 9f)], [],
        [Lens(0f, 24f), Lens(2f, 12f), Lens(5f, 9f)], Watch: Other);

    /// <summary>Level 6: out in the rain before the field shelter the horse rode into (it faces the back wall, so the
    /// open front is behind it), closing in on the way in until the fade.</summary>
    static readonly Shot Shelter = new(5.5f,
        [At(0f, 3.5f, 2.4f, -13f), At(5.5f, 1.2f, 2f, -7.5f)],
        [At(0f, 0f, 1.6f, 0f), At(5.5f, 0f, 1.4f, 0.5f)],
        [Lens(0f, 48f), Lens(5.5f, 40f)]);

    /// <summary>Level 6 after the fade: inside the shelter by its back wall, wide, the horse rearing under the roof with
    /// the rain beyond the open front.</summary>
    static readonly Shot UnderTheRoof = new(3f,
        [At(0f, 3.6f, 2.4f, 3f), At(3f, 1.8f, 2.6f, 3.2f)],
        [At(0f, 0f, 1.4f, 0f), At(3f, 0f, 1.4f, -0.5f)],
        [Lens(0f, 60f), Lens(3f, 54f)]);

    /// <summary>Level 7: from behind on the left, the horse waiting before the warehouse for the load, nodding it in,
    /// until the fade.</summary>
    static readonly Shot Delivered = new(5f,
        [At(0f, -7f, 2.6f, -6f), At(5f, -5.5f, 2f, -3f)],
        [At(0f, -4f, 1.3f, 5.2f), At(5f, -4f, 1.2f, 5.2f)],
        [Lens(0f, 40f), Lens(5f, 34f)]);

    /// <summary>Each level's shots in turn, with the ending camera that films each.</summary>
    static (Shot Shot, int Camera)[] ShotsOf(int index) => index switch
    {
        0 => [(Grazing, 3)],
        1 => [(Explored, 6)],
        2 => [(Crossed, 7)],
        3 => [(Found, 0)],
        4 => [(FoalsHome, 1), (Celebration, 0)],
        5 => [(Rabbits, 2)],
        6 => [(Shelter, 8), (UnderTheRoof, 0)],
        7 => [(Delivered, 9), (Celebration, 0)],
        _ => [(Celebration, 0)],
    };

    /// <summary>The ending cameras that film the shots of <see cref="For"/>, in turn.</summary>
    public static int[] Cameras(int index) => ShotsOf(index).Select(s => s.Camera).ToArray();

    /// <summary>Level 5 as the rabbits bolt, filmed on by camera 2 in a clip of its own (a clip's shots have a camera
    /// each), and the celebration after the fade, by camera 0.</summary>
    public static readonly TimelineClip Bolted = Clip("M1L6Bolted", [RabbitsBolt]), Celebrated = Clip("M1L6Celebrated", [Celebration]);

    /// <summary>The end scene of first-mode level <paramref name="index"/> (level 5's up to the rabbits' bolt).</summary>
    public static TimelineClip For(int index)
    {
        var clip = Clip("M1L" + (index + 1) + "End", ShotsOf(index).Select(s => s.Shot).ToArray());
        return index switch
        {
            // The friend celebrates with the horse as the camera comes down to them.
            2 => clip.Bool(Other, AnimalAnimator.Celebrate, Key.At(5.5f, true)),
            // The partner looks up from her grazing as the horse walks up to her.
            3 => clip.Move(EndStage.Double, At(0f, 0f, 0f, 0f), At(2.2f, 0f, 0f, 6.2f))
                .Bool(Other, AnimalAnimator.IsEat, Key.At(0.8f, false))
                .Trigger(Other, AnimalAnimator.HeadShake, 1.2f),
            // The horse at the warehouse nods the load in.
            7 => clip.Trigger(Other, AnimalAnimator.HeadShake, 1.2f),
            _ => clip,
        };
    }
}
