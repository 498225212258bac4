#pragma warning disable CS8981 // the trigger zone keeps the name the levels know it by
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Actors;

// The pairs that are not the horse's body: the pick sensor at pick-up, drop and eat points, and the horse's jump
// sensor meeting a hurdle's jump volume or a jump coin. Here the entering collider's tag and this object's own tag
// together pick the reaction.
public sealed partial class playercollision
{
    public const string TAG_Pick = TriggerTags.Pick, TAG_coin = "coin";
    public const string JumpTag = "jump", JumpDetectorTag = "jumpDetector";
    public const string PickUpObjectTag = "PickUpObject", DropObjectTag = "DropObject", EatTag = "Eat";
    /// <summary>A hurdle's jump volume stays hidden this long after it counted.</summary>
    public const float JumpVolumeRest = 2f;
    /// <summary>A jump coin of the timed coin level comes back after this long.</summary>
    public const float JumpCoinRest = 1f;
    /// <summary>The jumps of the four-jump course, and the coins of the three-coin level.</summary>
    public const int JumpGoal = 4, JumpCoinGoal = 3;
    public const float CountedCompletesAfter = 2f;

    /// <summary>The jump coin hidden last; shown again by <see cref="EnableJump"/>.</summary>
    public GameObject? jump;
    /// <summary>The hurdle jump volume hidden last; shown again by <see cref="JumpDetectorEnable"/>.</summary>
    public GameObject? jumpDetector;
    // Everything still resting, oldest first: two hurdles cleared within the rest each come back in their turn, where
    // remembering only the last would leave the first hidden for good.
    readonly Queue<GameObject> restingVolumes = new(), restingCoins = new();

    void SensorEntered(gameplay level, Collider other)
    {
        var thing = other.GameObject;
        string own = GameObject.Tag;
        if (thing.CompareTag(TAG_Pick)) PickSensorEntered(level, own);
        else if (own == JumpTag && thing.CompareTag(JumpDetectorTag)) HurdleCleared(level, thing);
        else if (own == JumpTag && thing.CompareTag(TAG_coin)) JumpCoin(level, thing);
    }

    void PickSensorEntered(gameplay level, string own)
    {
        var hud = level.Hud;
        switch (own)
        {
            case PickUpObjectTag:
                HandOver(level);
                level.PickBtnEnable();
                level.objPicked = GameObject;
                SceneObjects.Show(hud.pickBtnObj);
                level.L8PosChange = L8PosChange;
                break;
            case DropObjectTag when CurrentLvl2 is 5 or 7:
                EnableDisable(true);
                level.DropObject();
                break;
            case DropObjectTag:
                HandOver(level);
                level.objPicked = GameObject;
                level.DropObject();
                break;
            case EatTag:
                HandOver(level);
                level.PickBtnEnable();
                level.objPicked = GameObject;
                SceneObjects.Show(hud.HorseEatBtn);
                break;
        }
    }

    void SensorLeft(gameplay level, Collider other)
    {
        if (!other.GameObject.CompareTag(TAG_Pick)) return;
        switch (GameObject.Tag)
        {
            case PickUpObjectTag:
                SceneObjects.Hide(level.Hud.pickBtnObj);
                break;
            case DropObjectTag:
                level.objPicked = GameObject;
                SceneObjects.Hide(level.Hud.dropBtnObj);
                break;
            case EatTag:
                level.objPicked = GameObject;
                SceneObjects.Hide(level.Hud.HorseEatBtn);
                break;
        }
    }

    // A cleared hurdle on a hurdle course: counted, shown, and its volume rests so one jump counts once.
    void HurdleCleared(gameplay level, GameObject volume)
    {
        if (!gameplay.playHurdleLevel) return;
        coins_counter++;
        var hud = level.Hud;
        level.Sounds.CoinsCollectSound?.Play();
        hud.JumpAnim?.Play();
        bool four = gameplay.currentLevelMode1HudleLevels == RidingLevels.FourJumps.Index;
        SetCounter(level, four ? coins_counter + "/" + JumpGoal : Count());
        if (four && coins_counter == JumpGoal) Invoke(nameof(LvlCompleted), CountedCompletesAfter);
        level.Scenery.JumpSign?.Burst(volume.Transform.Position);
        volume.GetComponent<JumpVolume>()?.Count();
        volume.SetActive(false);
        jumpDetector = volume;
        restingVolumes.Enqueue(volume);
        Invoke(nameof(JumpDetectorEnable), JumpVolumeRest);
    }

    // A coin taken in the air by the jump sensor, on the two jump-coin levels of the third mode.
    void JumpCoin(gameplay level, GameObject coin)
    {
        bool timed = CurrentLvl3 == RidingLevels.TimedCoins.Index, three = CurrentLvl3 == RidingLevels.ThreeCoins.Index;
        if (!timed && !three) return;
        coins_counter++;
        level.Sounds.CoinsCollectSound?.Play();
        SetCounter(level, three ? coins_counter + "/" + JumpCoinGoal : Count());
        level.Hud.JumpAnim?.Play();
        level.Scenery.JumpSign?.Burst(coin.Transform.Position);
        coin.SetActive(false);
        if (timed)
        {
            jump = coin;
            restingCoins.Enqueue(coin);
            Invoke(nameof(EnableJump), JumpCoinRest);
        }
        else if (coins_counter == JumpCoinGoal) Invoke(nameof(LvlCompleted), CountedCompletesAfter);
    }

    static string Count() => coins_counter.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static void SetCounter(gameplay level, string text)
    {
        if (level.Hud.Jumpcountertxt != null) level.Hud.Jumpcountertxt.Content = text;
    }

    void HandOver(gameplay level)
    {
        AssignEnableObjects(level);
        AssignDisableObjects(level);
    }

    /// <summary>Hands this point's show list to the level, unless an earlier point's is still waiting.</summary>
    public void AssignEnableObjects(gameplay level)
    {
        if (level.tempEnable.Count == 0) level.tempEnable.AddRange(enableList);
    }

    /// <summary>Hands this point's hide list to the level, unless an earlier point's is still waiting.</summary>
    public void AssignDisableObjects(gameplay level)
    {
        if (level.tempDisable.Count == 0) level.tempDisable.AddRange(disableList);
    }

    public void EnableJump() => Rested(restingCoins, jump);
    public void LvlCompleted() => Level?.LevelCompleted();
    public void JumpDetectorEnable() => Rested(restingVolumes, jumpDetector);

    static void Rested(Queue<GameObject> resting, GameObject? last)
    {
        var go = resting.Count > 0 ? resting.Dequeue() : last;
        if (GameObject.Alive(go)) go!.SetActive(true);
    }
}
