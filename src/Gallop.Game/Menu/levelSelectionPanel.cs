using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Level;

namespace Gallop.Game.Menu;

/// <summary>
/// The level buttons of the three modes, kept in line with the unlock keys: every level up to the highest
/// unlocked one is playable, that one is marked as next, the one after it can be unlocked by an advert, and
/// the strip moves to the page that holds the next level. Four levels make a page.
/// </summary>
public sealed class levelSelectionPanel : Behaviour
{
    public List<GameObject> Mode1Lvl = new(), levelLockImg1 = new(), levelPlayBtn1 = new(), levelLockBtn1 = new(),
        levelDoneBtn1 = new(), LevelAdbtn1 = new();
    public Transform levelcontent1 = null!;
    public List<GameObject> Mode2Lvl = new(), levelLockImg2 = new(), levelPlayBtn2 = new(), levelLockBtn2 = new(),
        levelDoneBtn2 = new(), LevelAdbtn2 = new();
    public Transform levelcontent2 = null!;
    public List<GameObject> Mode3Lvl = new(), levelLockImg3 = new(), levelPlayBtn3 = new(), levelLockBtn3 = new(),
        levelDoneBtn3 = new(), LevelAdbtn3 = new();
    public Transform levelcontent3 = null!;
    public UiElement rectTransform3 = null!, rectTransform2 = null!, rectTransform1 = null!;
    public int pageIndex;
    public List<float> xOffsets = new() { 0f, -1540f, -3086f, -4661f, -6194f };
    public float xOffset;

    /// <summary>Vertical place of every strip's content.</summary>
    public const float StripY = 224f;

    static PreferenceStore Prefs => PreferenceStore.Current;

    protected override void OnStart()
    {
        rectTransform3 = levelcontent3.GameObject.GetComponent<UiElement>()!;
        rectTransform2 = levelcontent2.GameObject.GetComponent<UiElement>()!;
        rectTransform1 = levelcontent1.GameObject.GetComponent<UiElement>()!;
        UpdateLevelUI();
    }

    public void UpdateLevelUI()
    {
        LevelSet1();
        LevelSet2();
        LevelSet3();
    }

    public void LevelSet1() => LevelSet(LevelTable.Mode1, Mode1Lvl, levelLockImg1, levelPlayBtn1, levelLockBtn1,
        levelDoneBtn1, LevelAdbtn1, rectTransform1);

    public void LevelSet2() => LevelSet(LevelTable.Mode2, Mode2Lvl, levelLockImg2, levelPlayBtn2, levelLockBtn2,
        levelDoneBtn2, LevelAdbtn2, rectTransform2);

    public void LevelSet3() => LevelSet(LevelTable.Mode3, Mode3Lvl, levelLockImg3, levelPlayBtn3, levelLockBtn3,
        levelDoneBtn3, LevelAdbtn3, rectTransform3);

    /// <summary>The set-up of one mode's buttons, by its <c>selectedMode</c> number.</summary>
    void LevelSet(int selectedMode)
    {
        switch (selectedMode)
        {
            case 0: LevelSet1(); break;
            case 1: LevelSet2(); break;
            default: LevelSet3(); break;
        }
    }

    void LevelSet(LevelMode mode, List<GameObject> buttons, List<GameObject> lockImg,
        List<GameObject> next, List<GameObject> lockedFace, List<GameObject> done, List<GameObject> advert,
        UiElement strip)
    {
        // A finished mode can leave the level count in its key until the menu pulls it back; never index past the end.
        int u = Math.Clamp(Prefs.GetInt(mode.UnlockedLevelKey), 0, mode.LastIndex);
        for (int i = 0; i <= u; i++)
        {
            var button = buttons[i].GetComponent<Button>();
            if (button != null) button.Interactable = true;
            lockImg[i].SetActive(false);
            done[i].SetActive(true);
            lockedFace[i].SetActive(false);
            next[i].SetActive(false);
            SetAttention(buttons[i], false);
        }
        foreach (var ad in advert) ad.SetActive(false);
        if (u < mode.LastIndex) advert[u + 1].SetActive(true);
        done[u].SetActive(false);
        next[u].SetActive(true);
        SetAttention(buttons[u], true);

        pageIndex = u / 4;
        xOffset = xOffsets[Math.Clamp(pageIndex, 0, xOffsets.Count - 1)];
        if (strip != null) strip.Position = new Vector2(xOffset, StripY);
    }

    static void SetAttention(GameObject button, bool on)
    {
        var anim = button.GetComponent<AnimationPlayer>();
        if (anim != null) anim.Enabled = on;
    }

    /// <summary>Grant of the next-level advert: one more level of the selected mode, up to its last level.</summary>
    public void NextLevelunlock()
    {
        if (MenuScript.selectedMode < 0 || MenuScript.selectedMode >= LevelTable.Modes.Count) return;
        var mode = LevelTable.Mode(MenuScript.selectedMode);
        int u = Prefs.GetInt(mode.UnlockedLevelKey);
        if (u >= mode.LastIndex) return;
        Prefs.SetInt(mode.UnlockedLevelKey, u + 1);
        LevelSet(mode.SelectedMode);
    }
}
