using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Level;

/// <summary>
/// The level's panels and screens as the scene sets them: the three objective panels, the outcome screens with
/// their reward read-outs, the hurdle offer, pause, loading, the free gift offer and the full-screen fade.
/// Any of them may be missing from a scene; the level goes on without showing it.
/// </summary>
public sealed class LevelScreens
{
    // Objective panels of modes 1, 2 and 3, their texts, and the bonus mission's typed instruction.
    public GameObject? LvelObjectivePanel, objectivePanel2, ObjectivePanel3;
    public Text? Objective_text, objTxt2, levelObjective3;
    public GameObject? Lvl10Panel;
    public Text? Level10Text;

    // Hurdle presentation: the objective backdrops, the progress strip and the hurdle race countdown.
    public GameObject? bgImageforHurdleLvlmode1, bgImageforHurdleLvlmode2;
    public GameObject? lvlProgress;
    public AnimationPlayer? lvlProgressAnim;
    public GameObject? Level5HurdleCounter, Level5HurdleDisable, Level5HurdleEnable;
    /// <summary>Shown and hidden while the horse is picked before a hurdle level.</summary>
    public List<GameObject> showObjectOnHorseSelectionMenu = new(), hideObjectOnHorseSelectionMenu = new();

    // Outcome screens.
    public GameObject? choicePanel, choicePanel1, blackScreen;
    public GameObject? LevelFailPanel, LevelCompletePanel, LevelRespawnPanel, LevelPausePanel, LevelLoadingPanel;
    public GameObject? PreCompletePanel, Mode1CompletePanel;
    /// <summary>The reward screen's double-up; it goes once its advert has paid.</summary>
    public Button? DoubleUprewardBtn;
    /// <summary>Three sets of level, time and total reward read-outs (pre-complete, complete, objective).</summary>
    public Text? LevelRewardTxt1, TimeRewardTxt1, TotalRewardTxt1;
    public Text? LevelRewardTxt2, TimeRewardTxt2, TotalRewardTxt2;
    public Text? LevelRewardTxt3, TimeRewardTxt3, TotalRewardTxt3;

    // In-play overlays.
    public GameObject? ControlsPanel;
    /// <summary>The drag area that turns the camera.</summary>
    public GameObject? camerarotation;
    public GameObject? FreeGiftPanel;
    public Image? itemImage;
    /// <summary>Full-screen fade with the clips "fadein" and "fadeout".</summary>
    public AnimationPlayer? Fade;
    /// <summary>The dialogue box the level's cutscenes type their lines in.</summary>
    public Presentation.DialogueBox? Dialogue;
}
