using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Level;

/// <summary>
/// The level content of the one "Gameplay" scene: the world's switchable pieces, each level's root, start point,
/// marker and gift cart, the placements of the end scenes and the per-level props the level shows and hides.
/// Lists are indexed by level index (hurdle index for the hurdle lists); an entry may be missing.
/// </summary>
public sealed class LevelScenery
{
    /// <summary>Terrain, tracks, the scenery before and after a mission, textures, sky, light and weather.</summary>
    public WorldPieces? Pieces;

    // Each level's content root, shown when its mission starts.
    public List<GameObject?> mode1Levels = new(), mode2Levels = new(), mode3Levels = new(), HurdleLevels = new();
    // Where the horse starts each level's mission.
    public List<Transform?> mode1SpawnPoint = new(), spawnPointsMode2 = new(), mode3SpawnPoint = new(), mode1SpawnPointHurdleLevels = new();
    /// <summary>Where the horse stands in a third-mode end scene.</summary>
    public List<Transform?> ModeEndingPoint = new();
    /// <summary>Mission markers of the first two modes, shown from the load until the objective is accepted.</summary>
    public List<GameObject?> mode1Particle = new(), mode2Particle = new();
    /// <summary>Second-mode openings; the clip's length decides when the controls come on.</summary>
    public List<Engine.Timeline.TimelinePlayer?> startCutScene = new();
    /// <summary>One gift cart per level of all modes: index, 10 + index, 20 + index.</summary>
    public List<GameObject?> FreeGiftCarts = new();
    /// <summary>The first-run start point of the tutorial level.</summary>
    public Transform? levelTutoralpawnpoint;

    // Per-level props.
    public GameObject? hearts, RabbitRuning, RabbitEat, Level6EndingHorse, Level8EndingHorse;
    public GameObject? StartCutSceneLvl3, StartCutSceneLvl5, L1AIHorse, L3AIHorse;
    public List<GameObject> L9Obj = new();
    // Level 14's opening view, and what shows once it ends: nothing is built for that, the course is shown already.
    public GameObject? M3L15startCutscene, M3L15startCutscene1;
    public GameObject? L7cart, carttomatos, cartseed, cartbarrel;
    /// <summary>A rider on the end scenes' double, hidden after the race, where the player rides without one; the double
    /// never carries a rider, so none is built.</summary>
    public GameObject? Riderincutscene;
    /// <summary>The horse's jump sensor, shown on the levels that count jumps or jump coins.</summary>
    public GameObject? jumpDetector;
    public List<GameObject> confetti_particle = new();
    /// <summary>Copied where a coin is taken.</summary>
    public GameObject? CoinPS;
    /// <summary>The moving hurdles' course: its hurdles, each an object of its own for a mover to carry.</summary>
    public List<GameObject> MovingHurdles = new();
    /// <summary>The sparkles over a hurdle cleared or a jump coin taken.</summary>
    public Presentation.JumpSign? JumpSign;

    /// <summary>The relay team of the third mode's relay, by their bodies (the coat is the body's material).</summary>
    public Engine.Graphics.MeshRenderer? Mode3L6H0, Mode3L6H1, Mode3L6H2, Mode3L6H3;
    /// <summary>The staged views of the third mode's mid-level changes (levels 9 and 11).</summary>
    public GameObject? M3L10Cutecene, M3Cutecene;

    /// <summary>The training horses of the third mode's training level.</summary>
    public Animator? M3L12H0, M3L12H1, M3L12H2;

    // Animated horses that pause with the game (mode 1 levels 6, 8 and 9).
    public AnimationPlayer? AnimM1L7_1, AnimM1L7_2, AnimM1L9_1, AnimM1L9_2, AnimM1L9_3, AnimM1L10_1, AnimM1L10_2;
}
