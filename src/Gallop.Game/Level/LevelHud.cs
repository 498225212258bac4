using Gallop.Engine.Animation;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Level;

/// <summary>The heads-up display of a level as the scene sets it: label, buttons, hints, counters, timer and map.</summary>
public sealed class LevelHud
{
    /// <summary>"LEVEL : " n, or "HURDLE LEVEL".</summary>
    public Text? LvlNumber;
    /// <summary>Declared with the others; no rule of the level uses it.</summary>
    public Button? NextBtn;

    // Buttons by object.
    public GameObject? HorseJumpBtn, HorseWalkBtn, HorseEatBtn, pauseBtn, HorseRunBtn, HorseKickBtn, HorseEatBtn1;
    public GameObject? skipBtnObj, aidBtnObject, pickBtnObj, dropBtnObj, attackBtnObj, ExtraTime;
    /// <summary>The press handlers of the run and jump buttons.</summary>
    public HoldButton? HorseRunBtn1, HorseJumpBtn1;

    // Tutorial hints and the joystick's parts.
    public GameObject? jumpTut, joystickTut, attackTut;

    // The fight: the red flash of a bite, and the player's health bar, which bites lower and nothing else reads.
    public GameObject? damageObj, healthBarObj;
    public Image? healthFill;
    /// <summary>The run button's hint of the first-run tutorial.</summary>
    public GameObject? RunTut;
    public GameObject? joystick1, joystick2;
    public Image? joystick3;
    /// <summary>Shown in the first-run tutorial.</summary>
    public List<GameObject> tutorialEnableGO = new();

    // Counters.
    public GameObject? CoinCounter;
    /// <summary>Declared with the others; the coin pick-ups write the counter.</summary>
    public Text? coincountertxt;
    public AnimationPlayer? coinAnim;
    public GameObject? JumpCounter;
    public Text? Jumpcountertxt;
    public AnimationPlayer? JumpAnim;

    // The level timer.
    public Actors.Timer? timer;
    public GameObject? timertxt, timerbar;
    public AnimationPlayer? extraTimeAnim;

    /// <summary>In-play objects hidden while a pause, respawn, fail or completion screen is up.</summary>
    public List<GameObject> DisableGo = new();
    /// <summary>The minimap's objects, shown while a mission runs: the arrow (0), the picture (1), the display (2).</summary>
    public List<GameObject> minicam = new();
}
