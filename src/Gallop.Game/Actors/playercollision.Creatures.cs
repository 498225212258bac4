#pragma warning disable CS8981 // the trigger zone keeps the name the levels know it by
using Gallop.Engine.Animation;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Actors;

// The zones' reactions to the animals and to the kick: a cage that opens on its second kick and completes the
// level when the horse steps in, the rivals' jumps, the companions' coins and the zones an AI horse crosses.
public sealed partial class playercollision
{
    public const string TAG_HorseAttack = TriggerTags.HorseAttack, TAG_AIhorseCoin = "AIhorseCoin", TAG_AIhorse = "AIhorse",
        TAG_AIHorseJump = "AIHorseJump";
    /// <summary>Seconds an AI horse's "jump" stays on, and a coin's sparkle stays.</summary>
    public const float JumpSeconds = 0.5f, CoinEffectSeconds = 1f;
    /// <summary>The hurdle courses and third-mode levels whose rivals jump.</summary>
    public static readonly int[] JumpingHurdles = { 1, 4 }, JumpingLevels3 = { 7, 12, 13, 18 };

    /// <summary>The sparkle left where a companion took a coin.</summary>
    public GameObject? coinEffect;

    void CageEntered(gameplay level)
    {
        if (isOnce) return;
        isOnce = true;
        if (GameObject.Tag == "Cage") level.Hud.attackTut?.SetActive(true);
        else
        {
            AssignDisableObjects();
            level.LevelCompleted();
        }
    }

    /// <summary>Appends <see cref="disableList"/> to the level's list of objects to hide after the action, unless a point
    /// touched earlier has filled it already.</summary>
    public void AssignDisableObjects()
    {
        var list = (Alive(gameplayInstance) ? gameplayInstance : gameplay.instance)?.tempDisable;
        if (list == null || list.Count > 0) return;
        list.AddRange(disableList);
    }

    void OtherEnters(Collider other, gameplay? level)
    {
        string tag = other.GameObject.Tag, own = GameObject.Tag;
        if (tag == TAG_HorseAttack && own == "Cage" && level != null)
        {
            // One kick counts on the first cage it touches; the cage opens on its second.
            if (!level.isAttackOnce)
            {
                level.isAttackOnce = true;
                attackCount++;
            }
            if (attackCount >= 2) EnableDisable(true);
        }
        else if (tag == TAG_coin && own == TAG_AIhorseCoin) CompanionCoin(other.GameObject, level);
        else if (tag == TAG_AIHorseJump && own == TAG_AIhorse && RivalsJump()) Jump();
        else if (tag == TAG_AIhorse && AIHorseSwaps(own)) EnableDisable(true);
    }

    bool RivalsJump() => gameplay.playHurdleLevel
        ? Array.IndexOf(JumpingHurdles, gameplay.currentLevelMode1HudleLevels) >= 0
        : Array.IndexOf(JumpingLevels3, CurrentLvl3) >= 0;

    bool AIHorseSwaps(string own)
    {
        if (MenuScript.selectedMode != 2) return true;
        if (CurrentLvl3 == 18) return false;
        return CurrentLvl3 != 5 || own == TAG_AIhorse;
    }

    void Jump()
    {
        GetComponent<Animator>()?.SetBool(GroundFollow.JumpBool, true);
        Invoke(nameof(TriggerDisable), JumpSeconds);
    }

    /// <summary>The leap is over: "jump" off again.</summary>
    public void TriggerDisable() => GetComponent<Animator>()?.SetBool(GroundFollow.JumpBool, false);

    void CompanionCoin(GameObject coin, gameplay? level)
    {
        coin.SetActive(false);
        if (level?.Scenery.CoinPS is not { } template) return;
        coinEffect = World.Instantiate(template);
        coinEffect.Transform.SetPositionAndRotation(coin.Transform.Position, coin.Transform.Rotation);
        coinEffect.SetActive(true);
        Invoke(nameof(disableEffect), CoinEffectSeconds);
    }

    /// <summary>The coin's sparkle goes.</summary>
    public void disableEffect()
    {
        if (coinEffect != null) World.Destroy(coinEffect);
        coinEffect = null;
    }
}
