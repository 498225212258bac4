using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Level;

// "ADVENTURE MODE": each level begins at its marker in the home yard, then opens with its own scene.
public static partial class LevelLayouts
{
    /// <summary>West from the middle of the hills to the mushrooms under the trees, then down to the foals' pen at the hills' foot.</summary>
    public static readonly LevelLayout Mushroom = new()
    {
        Spawn = V(498, 192), Marker = Marker(1, 0),
        Route = Route(P(474, 196), P(454, 202), P(440, 188), P(446, 166), P(452, 150), P(456, 128), P(470, 124)),
        Target = V(470, 126), GiftCart = V(482, 214),
        Stops = new[] { ("mushroom", V(452, 204)), ("foals", WorldLayout.FoalPen) },
    };

    /// <summary>Off the jetty's shore end in the snow, looking up to the north shore, where the wolves come out of
    /// the trees on the meadow west of it.</summary>
    public static readonly LevelLayout Wolves = new()
    {
        Spawn = V(188, 102), Marker = Marker(1, 1),
        Route = Route(P(186, 110), P(172, 112), P(156, 108), P(146, 100)),
        Target = V(150, 104), GiftCart = V(206, 112),
        Stops = new[] { ("wolves", V(150, 106)) },
    };

    /// <summary>Hay from beside the village stable, carried south through the snowy village and the meadows to the
    /// horse waiting on the lake's south shore.</summary>
    public static readonly LevelLayout Hay = new()
    {
        Spawn = V(128, 234), Marker = Marker(1, 2),
        Route = Route(P(120, 216), P(114, 196), P(120, 182), P(120, 166), P(104, 140), P(96, 122), P(88, 96), P(100, 70),
            P(120, 50), P(136, 30), P(140, 24)),
        Target = V(140, 24), GiftCart = V(76, 104),
        Stops = new[] { ("hay", V(112, 192)), ("horse", WorldLayout.Place("LakeShore")) },
    };

    /// <summary>East out of the village and down to the lake's north shore, where the family is caged between the
    /// jetty and the barn.</summary>
    public static readonly LevelLayout Cage = new()
    {
        Spawn = V(70, 138), Marker = Marker(1, 3),
        Route = Route(P(86, 132), P(104, 128), P(124, 122), P(140, 112), P(176, 110), P(196, 108), P(206, 112)),
        End = V(206, 112), EndWaits = true, GiftCart = V(160, 124) + V(0, -6),
        Stops = new[] { ("cage", V(200, 104)) },
    };

    /// <summary>From the village's north-west corner across it, past the well and down the lane to the friend in the meadows.</summary>
    public static readonly LevelLayout Friend = new()
    {
        Spawn = V(70, 232), Marker = Marker(1, 4),
        Route = Route(P(90, 220), P(118, 206), P(126, 190), P(126, 172), P(118, 150), P(108, 130), P(104, 112), P(104, 72)),
        End = V(104, 72), GiftCart = V(112, 224),
        Stops = new[] { ("friend", V(104, 66)) },
    };

    /// <summary>The lost foal on the lake's east shore, carried round the north side and west across the meadows to its mother.</summary>
    public static readonly LevelLayout LostFoal = new()
    {
        Spawn = V(214, 8), Marker = Marker(1, 5),
        Route = Route(P(230, 30), P(232, 52), P(232, 76), P(214, 88), P(190, 108), P(150, 106), P(120, 100), P(88, 98), P(56, 100)),
        Target = V(54, 100), GiftCart = V(230, 14),
        Stops = new[] { ("foal", V(234, 50)), ("mother", V(50, 100)) },
    };

    /// <summary>South down the farm's east side through the storm, round the farm stable to the farmhouse door.</summary>
    public static readonly LevelLayout Storm = new()
    {
        Spawn = V(292, 234), Marker = Marker(1, 6),
        Route = Route(Run(292, 206), P(292, 176), P(276, 166), P(250, 158), P(226, 155), P(210, 152)),
        End = V(WorldLayout.Farmhouse.X, WorldLayout.Farmhouse.Y + 8f), GiftCart = V(262, 180),
    };

    /// <summary>Out of the village to the woodpile behind the pond, and back round the pond's west side to the village shed.</summary>
    public static readonly LevelLayout Wood = new()
    {
        Spawn = V(172, 154), Marker = Marker(1, 7),
        Route = Route(P(158, 138), P(130, 128), P(108, 124), P(96, 110), P(86, 90), P(78, 70), P(58, 30), P(30, 22), P(14, 34),
            P(12, 56), P(18, 74), P(30, 92), P(60, 104), P(92, 116), P(106, 132), P(130, 140), P(150, 139)),
        Target = V(150, 138), GiftCart = V(40, 8),
        Stops = new[] { ("wood", WorldLayout.Woodpile) },
    };

    /// <summary>From the village's north-east corner south through it to two patches of herbs in the meadows, then back to the sick horse in the
    /// stable's paddock.</summary>
    public static readonly LevelLayout Herbs = new()
    {
        Spawn = V(176, 234), Marker = Marker(1, 8),
        Route = Route(P(156, 224), P(132, 216), P(120, 200), P(122, 176), P(116, 150), P(104, 126), P(100, 104), P(108, 60), P(90, 22), P(76, 42),
            P(82, 80), P(96, 120), P(98, 136), P(93, 144)),
        Target = V(93, 146), GiftCart = V(120, 30),
        Stops = new[] { ("herbs", V(108, 60)), ("herbs", V(90, 22)), ("horse", V(93, 156)) },
    };

    /// <summary>Up from the meadows' south-east corner to the wolves by the pond, then north into the village square
    /// where the family waits.</summary>
    public static readonly LevelLayout Rescue = new()
    {
        Spawn = V(112, 8), Marker = Marker(1, 9),
        Route = Route(P(96, 18), P(84, 32), P(86, 60), P(92, 96), P(98, 124), P(108, 148), P(116, 166)),
        End = V(116, 166), EndWaits = true, GiftCart = V(110, 50),
        Stops = new[] { ("wolves", V(82, 36)), ("friend", V(84, 40)) },
    };
}
