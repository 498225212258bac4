using Gallop.Engine.UI;
using Gallop.Game.Core;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// The player horse's kick: the attack button (or the Action key) bucks the horse and makes its attack collider,
/// tagged "HorseAttack", live for one second; the button takes no press until the kick is over. Wolves and cages
/// count the hits (see the attacker AI and the cage zones).
/// </summary>
internal sealed class LevelFight(gameplay g)
{
    /// <summary>Seconds the attack collider stays live for one kick.</summary>
    public const float KickSeconds = 1f;

    public void Attack()
    {
        g.Player.HorseAnim?.SetInteger(HorseAnimation.State, HorseAnimation.Kick);
        if (AttackButton() is { } b) b.Interactable = false;
        Show(g.Player.attackCollider);
        g.Invoke(nameof(gameplay.AttackFalse), KickSeconds);
    }

    public void AttackFalse()
    {
        Hide(g.Player.attackCollider);
        Hide(g.Hud.attackTut);
        g.isAttackOnce = false;
        g.Player.HorseAnim?.SetInteger(HorseAnimation.State, HorseAnimation.Move);
        if (AttackButton() is { } b) b.Interactable = true;
    }

    Button? AttackButton() => g.Hud.attackBtnObj?.GetComponent<Button>();
}
