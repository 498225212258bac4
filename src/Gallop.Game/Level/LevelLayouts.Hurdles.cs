namespace Gallop.Game.Level;

// The six hurdle courses. The horse is picked first; the course's own hurdles stand under its root.
public static partial class LevelLayouts
{
    /// <summary>Round the inside of the arena's fence, anticlockwise, over two hurdles on each side.</summary>
    public static readonly LevelLayout MovingHurdles = new()
    {
        Spawn = V(508, 322),
        Route = Route(Hurdle(490, 324), Hurdle(470, 324), P(454, 320), Hurdle(452, 306), Hurdle(452, 286), P(456, 277),
            Hurdle(468, 276), Hurdle(494, 276), P(506, 279), Hurdle(508, 292), Hurdle(508, 310), P(505, 321)),
        LoopFrom = 0, Target = V(480, 300),
    };

    /// <summary>West along the hills' road over its five jumps, back east below it, and again until the time is up.</summary>
    public static readonly LevelLayout HillJumpsCourse = new()
    {
        Spawn = V(530, 177),
        Route = Route(HillJump(512), HillJump(496), P(480, 175), HillJump(464), HillJump(448), HillJump(432), P(424, 184),
            P(430, 166), P(450, 158), Run(490, 156), P(522, 160), P(534, 170), P(530, 177)),
        LoopFrom = 0, Target = V(472, 176),
    };

    /// <summary>A straight line of five hurdles up the highland's east side, and round again.</summary>
    public static readonly LevelLayout FourJumps = new()
    {
        Spawn = V(590, 126),
        Route = Route(Hurdle(590, 144), Hurdle(590, 162), Hurdle(590, 180), Hurdle(590, 198), Hurdle(590, 216), P(598, 230),
            P(626, 222), P(630, 176), P(620, 134), P(596, 126)),
        LoopFrom = 0, Target = V(590, 180),
    };

    /// <summary>A zigzag of five hurdles west across the hills' north side to the exit at the far side.</summary>
    public static readonly LevelLayout Pattern = new()
    {
        Spawn = V(532, 230),
        Route = Route(Hurdle(514, 228), Hurdle(496, 220), Hurdle(478, 228), Hurdle(460, 220), Hurdle(442, 226), P(428, 224)),
        End = V(428, 224),
    };

    /// <summary>The hurdle race: north from the farm's foot, west along the street over four hurdles, and up the
    /// village to the line at its north end.</summary>
    public static readonly LevelLayout HurdleRace = new()
    {
        Spawn = V(262, 124),
        Route = Route(Run(262, 148), P(258, 166), Hurdle(238, 170.5f), Hurdle(210, 172), P(190, 170), Hurdle(170, 168),
            P(150, 169), Hurdle(132, 170), P(120, 172), P(122, 196), P(124, 214), P(124, 226)),
        End = V(124, 226), Checkpoints = new[] { V(258, 160), V(150, 169) },
    };

    /// <summary>From the hills' north edge the course splits: three hurdles down the west way, three down the east,
    /// both meeting at the exit by the foot of the hills.</summary>
    public static readonly LevelLayout ChoosePath = new()
    {
        Spawn = V(470, 236),
        Route = Route(P(470, 220), P(466, 208), Hurdle(460, 196), Hurdle(456, 182), Hurdle(456, 168), P(464, 156), P(482, 150)),
        End = V(482, 150),
        OtherHurdles = new[] { (V(494, 198), 150f), (V(500, 182), 180f), (V(498, 166), 200f) },
    };
}
