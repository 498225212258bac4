using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Menu;
using Gallop.Game.Rewards.Art;
using Gallop.Game.Core;
using Gallop.Game.Services;

namespace Gallop.Game.Rewards;

/// <summary>
/// The menu's prize wheel: one free spin every 24 hours (UTC), more for watched adverts. A spin turns the
/// wheel for <see cref="maxSpinTime"/> seconds with a smootherstep ease, pays the sector it stops on and shows
/// the prize message for 5 seconds. One sector is a free extra spin.
/// </summary>
public sealed class SpinWheel : Behaviour
{
    public const string LastSpinTimeKey = RewardKeys.LastSpinTime;
    public const string IsFreeSpinKey = RewardKeys.IsFreeSpin;
    public const int SpinCooldownHours = 24;
    public const long CooldownTicks = SpinCooldownHours * TimeSpan.TicksPerHour;
    public const float MessageSeconds = 5f;
    public const int FreeSpinIndex = 3;

    public MenuScript? mainmenu;
    public string coins = "Coins";
    public GameObject? AcknowledgePanel;
    public Text? AcknowledgeTxt;
    /// <summary>Prize highlight of each sector, shown on the winning one.</summary>
    public GameObject[] rewardanim = Array.Empty<GameObject>();
    /// <summary>Resting angle of the wheel, in [0, 360) between spins.</summary>
    public float currentRotation;
    public Button spinButton = null!;
    public Button adTagBtn = null!;
    /// <summary>The wheel picture, turned about its local z axis (its image turned with it).</summary>
    public GameObject spinnerWheel = null!;
    public string[] rewards = { "EyeCover", "Saddle", "100 Coin", "Free Spin", "200 Coin", "Horse" };
    public float[] sectorsAngles = { 0, 60, 120, 180, 240, 300 };
    public bool isSpinning;
    public float finalAngle;
    public float currentLerpTime;
    public float maxSpinTime = 5f;
    public float angle;
    public int rewardIndex;

    /// <summary>The prize messages by sector; the free spin shows none.</summary>
    public static readonly string?[] Messages =
    {
        "CONGRATULATION!! YOU\u2019VE UNLOCKED AN EYEPIECE",
        "CONGRATULATION!! YOU\u2019VE UNLOCKED A SADDLE",
        "CONGRATULATION!! YOU WON 100 COINS",
        null,
        "CONGRATULATION!! YOU WON 200 COINS",
        "CONGRATULATION!! YOU\u2019VE UNLOCKED A NEW HORSE",
    };

    static PreferenceStore Store => PreferenceStore.Current;
    bool HasMenu => Alive(mainmenu);

    protected override void OnStart()
    {
        spinButton.AddListener(StartSpin);
        adTagBtn.AddListener(SpinAgainWithAd);
        CheckFreeSpinAvailability();
        UpdateSpinButtonState();
    }

    /// <summary>A free spin is due when none was started in the last 24 hours (checked once per menu load).</summary>
    public void CheckFreeSpinAvailability()
    {
        var now = RewardClock.For(World).UtcNow;
        var last = StoredMoment.ReadTicks(Store, LastSpinTimeKey, now, TimeSpan.FromTicks(CooldownTicks), World.Log);
        if (last is { } t && now.Ticks - t.Ticks < CooldownTicks) return;
        Store.SetInt(IsFreeSpinKey, 1);
        Store.Save();
    }

    /// <summary>
    /// Matches the two buttons to "IsFreeSpin": spin when a spin is available, the advert otherwise. While the
    /// wheel turns both stay inert, also when the panel is opened again during the spin.
    /// </summary>
    public void UpdateSpinButtonState()
    {
        bool free = Store.GetInt(IsFreeSpinKey, 1) == 1;
        spinButton.Interactable = free && !isSpinning;
        adTagBtn.GameObject.SetActive(!free && !isSpinning);
    }

    public void StartSpin()
    {
        if (isSpinning) return;
        if (Store.GetInt(IsFreeSpinKey, 1) == 1)
        {
            // Every available spin, whatever gave it, starts the 24 hours again.
            Store.SetInt(IsFreeSpinKey, 0);
            Store.SetString(LastSpinTimeKey, StoredMoment.FormatTicks(RewardClock.For(World).UtcNow));
            Store.Save();
        }
        BeginSpin();
    }

    void BeginSpin()
    {
        foreach (var h in rewardanim) h.SetActive(false);
        spinButton.Interactable = false;
        isSpinning = true;
        currentLerpTime = 0f;
        int s = World.Random.Next(0, 6);
        int n = World.Random.Next(3, 5);
        finalAngle = currentRotation + sectorsAngles[s] + 360f * n;
    }

    protected override void OnFrame()
    {
        if (!isSpinning) return;
        currentLerpTime += World.Time.DeltaTime;
        float x = currentLerpTime / maxSpinTime;
        float e = x * x * x * (x * (6f * x - 15f) + 10f);
        angle = currentRotation + (finalAngle - currentRotation) * Math.Clamp(e, 0f, 1f);
        ApplyAngle(angle);
        if (currentLerpTime >= maxSpinTime)
        {
            isSpinning = false;
            currentRotation = finalAngle % 360f;
            DetermineReward();
        }
    }

    /// <summary>Turns the wheel object and its pictures: −angle about z, which is clockwise on screen.</summary>
    void ApplyAngle(float degrees)
    {
        spinnerWheel.Transform.LocalEulerAngles = new(0f, 0f, -degrees);
        if (spinnerWheel.GetComponent<Image>() is { } face) face.Rotation = degrees;
        for (int i = 0; i < rewardanim.Length; i++)
            if (rewardanim[i].GetComponent<Image>() is { } glow) glow.Rotation = degrees + WheelArt.SectorCentre(i);
    }

    /// <summary>Reads the stop angle back, pays that sector's prize and schedules the message's close.</summary>
    void DetermineReward()
    {
        float z = MathUtil.Wrap360(spinnerWheel.Transform.LocalEulerAngles.Z) % 360f;
        rewardIndex = (int)Math.Round(z / 60f, MidpointRounding.ToEven) % 6;
        rewardanim[rewardIndex].SetActive(true);
        adTagBtn.GameObject.SetActive(true);
        Pay(rewardIndex);
        // The spin itself was saved when it started; its prize is saved as soon as it is paid.
        Store.Save();
        if (HasMenu) mainmenu!.PlaySpinRewardSound();
        Invoke(nameof(acknowledgeDisable), MessageSeconds);
    }

    void Pay(int index)
    {
        if (index == FreeSpinIndex)
        {
            spinButton.GameObject.SetActive(true);
            spinButton.Interactable = true;
            adTagBtn.GameObject.SetActive(false);
            Store.SetInt(IsFreeSpinKey, 1);
            UpdateSpinButtonState();
            return;
        }
        if (Alive(AcknowledgeTxt)) AcknowledgeTxt!.Content = Messages[index]!;
        AcknowledgePanel?.SetActive(true);
        switch (index)
        {
            case 0: Store.SetInt("BuyEye4", 1); break;
            case 1: Store.SetInt("BuySaddle2", 1); break;
            case 2: AddCoins(100); break;
            case 4: AddCoins(200); break;
            case 5:
                Store.SetInt("BuyHorse3", 1);
                if (HasMenu) mainmenu!.HorsePanelBtn();
                break;
        }
    }

    void AddCoins(int amount)
    {
        Store.SetInt(coins, Store.GetInt(coins) + amount);
        if (HasMenu) mainmenu!.UpdateCoins();
    }

    /// <summary>Closes the prize message; after any prize but the free spin only the advert button stays.</summary>
    public void acknowledgeDisable()
    {
        CancelInvoke(nameof(acknowledgeDisable));
        AcknowledgePanel?.SetActive(false);
        if (rewardIndex != FreeSpinIndex) spinButton.GameObject.SetActive(false);
    }

    /// <summary>Asks for a rewarded advert that gives one more spin.</summary>
    public void SpinAgainWithAd()
    {
        var ads = Ads_Manager.Instance;
        if (isSpinning || !Alive(ads)) return;
        ads!.rewardVideoFor = REWARDVIDEOWATHCFOR.spinagain;
        ads.ShowRewardedVideoAd();
    }

    /// <summary>The advert was watched: one more spin.</summary>
    public void SpinAgainWithAd1()
    {
        // A prize message still up would, when its time runs out, hide the spin button just paid for.
        if (IsInvoking(nameof(acknowledgeDisable)))
        {
            CancelInvoke(nameof(acknowledgeDisable));
            AcknowledgePanel?.SetActive(false);
        }
        Store.SetInt(IsFreeSpinKey, 1);
        foreach (var h in rewardanim) h.SetActive(false);
        adTagBtn.GameObject.SetActive(false);
        spinButton.Interactable = true;
        spinButton.GameObject.SetActive(true);
    }
}
