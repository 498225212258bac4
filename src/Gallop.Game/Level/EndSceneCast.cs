using Gallop.Engine.Animation;
using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>The actors of the end scenes: the double of the player horse and the horses that join it.</summary>
public sealed class EndSceneCast
{
    /// <summary>The animator of the end-scene double of the player horse.</summary>
    public Animator? EndingCutSceneHorseAnim;
    public GameObject? endHorse, L4femaleHorse, kid1, kid2;
    public GameObject? Mode3EndHorse1, Mode3EndHorse2;
    /// <summary>The celebrating horses of the third mode's training level.</summary>
    public Animator? M3L11H0, M3L11H1, M3L11H2;
    /// <summary>Where the double's scenes are filmed (the first mode's and the hurdle courses'): where it stands.</summary>
    public Scenes.LevelParts.Staging.EndStage? Stage;
    /// <summary>Where the second mode's families gather.</summary>
    public Scenes.LevelParts.Staging.EndStage? Stage2;
    /// <summary>Where the third mode's finishes are played.</summary>
    public Scenes.LevelParts.Staging.EndStage? Stage3;
}
