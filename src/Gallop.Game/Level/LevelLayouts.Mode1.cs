using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Level;

// The first mode's ten missions. Each begins at its marker in the home yard; accepting the objective puts the horse
// at the level's start.
public static partial class LevelLayouts
{
    /// <summary>Across the meadows from the pond's east side to the flowery corner by the cottage, with the three
    /// lessons of the first run and a low jump on the way.</summary>
    public static readonly LevelLayout Grazing = new()
    {
        Spawn = V(108, 92), Marker = Marker(0, 0),
        Route = Route(P(98, 92), Run(84, 93), P(70, 94), Hurdle(58, 94), P(42, 90), P(22, 86)),
        End = V(22, 86), EndSize = V(12, 8), GiftCart = V(92, 110),
        Lessons = new[] { V(98, 92), V(84, 93), V(70, 94) },
    };

    /// <summary>From the hills' east side west along the road into the woods' clearing, back out along the woods'
    /// edge, over the hill top and north to the jumping field's gate.</summary>
    public static readonly LevelLayout Explore = new()
    {
        Spawn = V(532, 200), Marker = Marker(0, 1),
        Route = Route(P(516, 196), P(490, 186), Run(460, 180), P(430, 184), P(404, 190), P(374, 198), P(361, 203),
            P(348, 190), P(350, 168), P(372, 152), Run(410, 148), P(455, 160), P(482, 176), P(500, 196), P(508, 206),
            P(504, 226), P(494, 246), P(480, 259)),
        End = V(480, 259), GiftCart = V(372, 172),
        Checkpoints = new[] { V(361, 203), V(410, 148), V(508, 206) },
    };

    /// <summary>Into the mill pond from its west shore, swimming across to the meadow on the far side.</summary>
    public static readonly LevelLayout Swim = new()
    {
        Spawn = V(4, 37), Marker = Marker(0, 2),
        Route = Route(P(18, 42), P(44, 52), P(66, 60), P(80, 65)),
        End = V(80, 65), GiftCart = V(26, 22),
    };

    /// <summary>Up the orchard's west side and along its north edge to the partner by the balloons.</summary>
    public static readonly LevelLayout FindPartner = new()
    {
        Spawn = V(432, 246), Marker = Marker(0, 3),
        Route = Route(P(431, 270), Run(431, 300), P(432, 330), P(442, 346), P(470, 348), P(502, 346)),
        End = V(502, 346), GiftCart = V(438, 290),
        Stops = new[] { ("partner", V(508, 346)) },
    };

    /// <summary>From the foals by the lake's south-west shore north past the lake and up into the farm, to its stable.</summary>
    public static readonly LevelLayout FoalsHome = new()
    {
        Spawn = V(132, 10), Marker = Marker(0, 4),
        Route = Route(P(132, 40), P(138, 80), P(150, 104), P(188, 118), P(214, 128), P(244, 134), P(262, 148), P(270, 152)),
        End = V(270, 152), GiftCart = V(160, 120) + V(-14, -4),
        Stops = new[] { ("foals", V(136, 18)) },
    };

    /// <summary>Down the hills south-east to the fenced crop patch where the rabbit eats.</summary>
    public static readonly LevelLayout Rabbit = new()
    {
        Spawn = V(452, 232), Marker = Marker(0, 5),
        Route = Route(P(470, 218), P(488, 200), P(500, 182), P(508, 166), P(514, 152)),
        End = V(514, 152), GiftCart = V(468, 190),
        Stops = new[] { ("rabbit", V(515, 138)) },
    };

    /// <summary>Down the hills through the rain to the field shelter, and in under its roof.</summary>
    public static readonly LevelLayout Shelter = new()
    {
        Spawn = V(500, 236), Marker = Marker(0, 6),
        Route = Route(P(488, 212), Run(470, 186), P(458, 170), P(450, 156), P(444, 146), P(444, 138.5f)),
        End = V(WorldLayout.HillShelter.X, WorldLayout.HillShelter.Y + 0.5f), EndSize = V(6, 4), GiftCart = V(500, 190),
    };

    /// <summary>From the cart by the meadow lane north, round the lake's north side to the lake barn's door.</summary>
    public static readonly LevelLayout Warehouse = new()
    {
        Spawn = V(62, 4), Marker = Marker(0, 7),
        Route = Route(P(62, 20), P(72, 36), P(88, 60), P(100, 96), Run(140, 106), P(190, 110), P(206, 102), P(211, 100)),
        End = V(211, 100), GiftCart = V(120, 90),
        Stops = new[] { ("cart", WorldLayout.CartAt) },
    };

    /// <summary>The race: up the village lane, east along the street into the farm, round behind the farm's stable
    /// and back west along the fields' foot to the line.</summary>
    public static readonly LevelLayout Race = new()
    {
        Spawn = V(100, 124), Marker = Marker(0, 8),
        Route = Route(Run(104, 140), P(110, 158), P(122, 170), Run(160, 170), P(200, 171), Run(240, 170), P(278, 170),
            P(292, 160), P(294, 140), P(282, 128), Run(250, 127), P(220, 128), P(190, 127), P(160, 130), P(140, 131)),
        End = V(140, 131), GiftCart = V(180, 150),
        Checkpoints = new[] { V(180, 169), V(294, 146), V(220, 128) },
    };

    /// <summary>Round the hills for the coins: straight down from the north edge (the first coins are taken with the
    /// stick held forward, before it steers), east along the road over its jumps, and back round above it.</summary>
    public static readonly LevelLayout BonusCoins = new()
    {
        Spawn = V(424, 236), Marker = Marker(0, 9),
        Route = Route(P(424, 216), P(424, 196), P(426, 188), HillJump(432), HillJump(448), HillJump(464), P(480, 175),
            HillJump(496), HillJump(512), P(528, 174), P(534, 192), P(520, 214), P(488, 218), P(452, 214), P(430, 204)),
        LoopFrom = 2, Target = V(480, 200), GiftCart = V(470, 230),
        Stops = new[] { ("coins", V(424, 226)), ("coins", V(424, 206)) },
    };

}
