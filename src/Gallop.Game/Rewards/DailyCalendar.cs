using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Menu;
using Gallop.Game.Core;
using Gallop.Game.Scenes.MenuParts;
using Gallop.Game.Services;

namespace Gallop.Game.Rewards;

/// <summary>
/// A row of day slots claimed one after another: the first day free, each later day at once for a watched
/// advert, or free again once <see cref="hours"/> have passed since the last claim. The two calendars of the
/// menu are this component with different keys and rewards (<see cref="DailyRewMnger"/>, <see cref="DailyRewardnew"/>).
/// The claim moment is stored (UTC ticks under the calendar's own key), so the free day also comes after a restart.
/// </summary>
public abstract class DailyCalendar : Behaviour
{
    public const string Claimed = "CLAIMED";
    public const string ClaimNow = "CLAIM NOW";
    /// <summary>The caption of a day that comes after the next one.</summary>
    public const string Locked = "LOCKED";

    /// <summary>Highlight of each day slot, enabled on the day that can be claimed next.</summary>
    public AnimationPlayer[] selectedAnim = Array.Empty<AnimationPlayer>();
    /// <summary>Lock overlay of each day slot; active while the slot is locked or already claimed.</summary>
    public Button[] dailyRewardLocked = Array.Empty<Button>();
    /// <summary>The watch-an-advert tag of each day slot.</summary>
    public GameObject[] rewardAdTag = Array.Empty<GameObject>();
    /// <summary>The caption of each day slot: "CLAIMED", "CLAIM NOW" on the next day, "LOCKED" after it.</summary>
    public Text[] rewardClaimText = Array.Empty<Text>();
    /// <summary>The last claim in this run (UTC); the earliest date until then.</summary>
    public DateTime lastTime = DateTime.MinValue;
    public float hours = 24f;
    public bool isRewardClaimed;
    public bool isRewardTime;
    /// <summary>1-based day whose advert claim is pending.</summary>
    public int dayForRewardOnAd;
    public MenuScript? mainmenu;

    /// <summary>Raised after every claim, with the 1-based day (the panel's countdown restarts on it).</summary>
    public event Action<int>? DayClaimed;

    public abstract CalendarSetup Setup { get; }
    protected abstract REWARDVIDEOWATHCFOR Reason { get; }
    /// <summary>The class-wide instance of the concrete calendar.</summary>
    protected abstract DailyCalendar? Current { get; set; }
    static PreferenceStore Store => PreferenceStore.Current;
    int Days => Setup.DayCount;
    TimeSpan Wait => TimeSpan.FromHours(hours);

    /// <summary>The stored claim count, kept inside 0..days so a damaged value cannot break the slots.</summary>
    public int ClaimedDays => Math.Clamp(Store.GetInt(Setup.CountKey), 0, Setup.StartsAgain ? Days - 1 : Days);

    /// <summary>Every day has been claimed and the calendar does not start again.</summary>
    public bool Finished => !Setup.StartsAgain && ClaimedDays >= Days;

    protected override void OnCreate()
    {
        // The newest calendar wins. It stays in its menu panel: keeping it across loads would keep the whole
        // menu canvas alive in the level scene.
        var older = Current;
        if (Alive(older) && older != this) World.Destroy(older!.GameObject);
        Current = this;
    }

    protected override void OnDestroyed()
    {
        if (Current == this) Current = null;
    }

    protected override void OnEnabled()
    {
        if (!Store.HasKey(Setup.CountKey)) Store.SetInt(Setup.CountKey, 0);
        if (!Store.HasKey(Setup.FirstClaimKey)) Store.SetInt(Setup.FirstClaimKey, 0);
        mainmenu = MenuScript.instance;
        SetUIOfRewardsClaimed();
        CheckDailyRewardStatus();
    }

    protected override void OnDisabled() => CancelInvoke(nameof(CheckDailyRewardStatus));

    /// <summary>Rebuilds the slots from the stored count: claimed days locked and captioned, the next one offered by advert.</summary>
    public void SetUIOfRewardsClaimed()
    {
        int c = ClaimedDays;
        for (int d = 0; d < c; d++) dailyRewardLocked[d].GameObject.SetActive(true);
        CaptionDays();
        if (c < Days) SetRewardUI(false);
    }

    /// <summary>
    /// Captions every slot from the stored count: the days claimed, the next day, and the days after it locked
    /// (a locked day takes no claim, so it must not read "CLAIM NOW").
    /// </summary>
    void CaptionDays()
    {
        int c = ClaimedDays;
        for (int d = 0; d < Days; d++) rewardClaimText[d].Content = d < c ? Claimed : d == c ? ClaimNow : Locked;
    }

    /// <summary>Opens the next day for free on first use, or when the wait since the last claim has passed.</summary>
    public void CheckDailyRewardStatus()
    {
        CancelInvoke(nameof(CheckDailyRewardStatus));
        if (Store.GetInt(Setup.FirstClaimKey) == 0)
        {
            SetRewardUI(true);
            isRewardTime = true;
            return;
        }
        if (Finished) return;
        var now = RewardClock.For(World).UtcNow;
        var last = StoredMoment.ReadTicks(Store, Setup.ClaimTimeKey, now, Wait, World.Log);
        var remaining = last is null ? TimeSpan.Zero : Wait - (now - last.Value);
        if (remaining <= TimeSpan.Zero)
        {
            SetRewardUI(true);
            isRewardTime = true;
            CaptionDays();
            return;
        }
        // Look again when the wait is over, in case the panel is still open then.
        if (IsActiveAndEnabled) Invoke(nameof(CheckDailyRewardStatus), (float)remaining.TotalSeconds + 0.5f);
    }

    /// <summary>Shows the next day's slot: free to claim (<paramref name="canClaim"/>) or offered by advert.</summary>
    public void SetRewardUI(bool canClaim)
    {
        int c = ClaimedDays;
        if (c >= Days) return;
        dailyRewardLocked[c].GameObject.SetActive(false);
        rewardAdTag[c].SetActive(!canClaim);
        SetHighlight(c, true);
    }

    /// <summary>Pays <paramref name="day"/>'s reward when a claim is open and it is the next day; otherwise nothing.</summary>
    public void RewardDay(int day)
    {
        // Only the next day may be paid: the count marks that slot claimed, so paying another day's reward
        // would hand out a prize the row never shows as taken.
        if (day < 1 || day > Days || !isRewardTime || day != ClaimedDays + 1) return;
        var reward = Setup.Days[day - 1];
        if (reward.Coins != 0) Store.SetInt(reward.Key, Store.GetInt(reward.Key) + reward.Coins);
        else Store.SetInt(reward.Key, 1);
        var menu = Alive(mainmenu) ? mainmenu : null;
        if (menu != null && reward.FollowUp == RewardFollowUp.UpdateCoins) menu.UpdateCoins();
        if (menu != null && reward.FollowUp == RewardFollowUp.HorsePanel) menu.HorsePanelBtn();
        isRewardClaimed = true;
        RewardClaimed();
        // A horse comes with its name under the picture: the message alone does not say which one joined the stable.
        int horse = reward.Horse;
        menu?.AckOpen(reward.Message, reward.Picture,
            horse >= 0 && horse < GearStrip.HorseNames.Length ? GearStrip.HorseNames[horse] : "");
        DayClaimed?.Invoke(day);
    }

    /// <summary>Marks the claimed slot, moves on to the next day (or starts again or finishes) and stores the count.</summary>
    public void RewardClaimed()
    {
        int a = ClaimedDays;
        Store.SetInt(Setup.FirstClaimKey, 1);
        RewardClaimedTime();
        dailyRewardLocked[a].GameObject.SetActive(true);
        SetHighlight(a, false);
        isRewardTime = false;
        if (a == Days - 1)
        {
            for (int d = 0; d < Days; d++)
            {
                dailyRewardLocked[d].GameObject.SetActive(true);
                dailyRewardLocked[d].Interactable = true;
            }
            if (Setup.StartsAgain)
            {
                a = 0;
                rewardAdTag[0].SetActive(true);
                dailyRewardLocked[0].GameObject.SetActive(false);
                SetHighlight(0, true);
            }
            else a = Days;
        }
        else
        {
            a++;
            rewardAdTag[a].SetActive(true);
            dailyRewardLocked[a].GameObject.SetActive(false);
            SetHighlight(a, true);
        }
        Store.SetInt(Setup.CountKey, a);
        // A finished calendar keeps showing what was claimed, as it does when reopened; one that starts again
        // offers day 1 and locks the rest.
        CaptionDays();
        // A paid day is saved at once: losing it to a crash would offer the same day again.
        Store.Save();
    }

    /// <summary>Remembers the claim moment, in memory and in the store.</summary>
    public void RewardClaimedTime()
    {
        lastTime = RewardClock.For(World).UtcNow;
        Store.SetString(Setup.ClaimTimeKey, StoredMoment.FormatTicks(lastTime));
    }

    /// <summary>Asks for the rewarded advert that pays <paramref name="day"/>, when that day's advert tag is up.</summary>
    public void rewardOnAd(int day)
    {
        dayForRewardOnAd = day;
        if (day < 1 || day > Days || !rewardAdTag[day - 1].ActiveSelf) return;
        var ads = Ads_Manager.Instance;
        if (!Alive(ads)) return;
        ads!.rewardVideoFor = Reason;
        ads.ShowRewardedVideoAd();
    }

    /// <summary>The advert was watched (the router opened the claim first): pays the pending day and clears its tag.</summary>
    public void GotRewardOnAd()
    {
        int day = dayForRewardOnAd;
        RewardDay(day);
        if (day < 1 || day > Days) return;
        rewardAdTag[day - 1].SetActive(false);
        SetHighlight(day - 1, false);
    }

    void SetHighlight(int slot, bool on)
    {
        var anim = selectedAnim[slot];
        anim.Enabled = on;
        // The glow belongs to the highlight's object, so it goes away with it rather than freezing mid-pulse.
        anim.GameObject.SetActive(on);
    }
}
