using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Game.Core;

namespace Gallop.Game.Actors;

/// <summary>
/// A scripted horse of the end scenes (the player horse's double, the horses that join it): its animator's bools
/// "eat" and "IsEat" put its head down to graze; otherwise it stands.
/// </summary>
public sealed class EndSceneHorse : Behaviour
{
    public Animator? Animator;

    protected override void OnFrame()
    {
        if (Animator == null) return;
        bool eat = Animator.GetBool("eat") || Animator.GetBool("IsEat");
        Animator.SetInteger(HorseAnimation.State, eat ? HorseAnimation.Eat : HorseAnimation.Stand);
    }
}
