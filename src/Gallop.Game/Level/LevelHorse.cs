using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Presentation;

namespace Gallop.Game.Level;

/// <summary>The player's horse as the level sees it: its object and parts, its controls and its looks.</summary>
public sealed class LevelHorse
{
    /// <summary>The player horse: carries its animator, physics body, box collider and controller.</summary>
    public GameObject? Horse;
    /// <summary>Taken from <see cref="Horse"/> when the level starts.</summary>
    public Animator? HorseAnim;
    public Rigidbody? HorseRB;
    public HorseController? HorseScript;
    /// <summary>The body frozen by the aid step.</summary>
    public Rigidbody? rb;
    public BoxCollider? HorseBox;
    /// <summary>The kick's reach, tagged "HorseAttack": shown for a second by each attack.</summary>
    public GameObject? attackCollider;

    public OnScreenJoystick? joystick;
    public HorseStamina? horseStaminaScript;

    // Rider and gear.
    public GameObject? Rider, Horse1Rider, Horse2Rider;
    public List<GameObject> saddle = new();
    public EnableGO? playerHorseProps;
    public Material? MatSaddle, MatEye, MatLeg;

    // Coat, mane and tail; entry 4 of the coats is the legend coat.
    public List<Material> horse_materials = new();
    public MeshRenderer? PlayerHorseRender;
    public MeshRenderer? HorseTail;
    public Material? HorseTailLegendMat, HorseTailMat;
    public Material? HorseMane;
    public Texture? HorseManeLegend, HorseManeNormal;
    public MeshRenderer? CutsceneLegendHorse;
    public Material? LegendMat;
    public GameObject? horsechngeParticle;
}
