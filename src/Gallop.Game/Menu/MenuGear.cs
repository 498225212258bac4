using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Core;

namespace Gallop.Game.Menu;

/// <summary>
/// Gear: saddles, eyepieces and legbands (kinds 0, 1, 2), tried on the menu horse and bought for coins or an
/// advert. The kind on show is always worn, to be tried on; the others only when their chosen item is owned.
/// </summary>
public sealed class MenuGear : MenuPart
{
    public const int GearPrice = 250;

    static readonly string[] KindCaptions = { "SADDLE", "EYEPIECE", "LEGBAND" };
    static readonly string[] KindBuyCaptions = { "BUY SADDLE", "BUY EYEPIECE", "BUY LEGBAND" };
    static readonly string[] KindGrantMessages =
    {
        "CONGRATULATIONS! YOU HAVE UNLOCKED A SADDLE",
        "CONGRATULATIONS! YOU HAVE UNLOCKED AN EYEPIECE",
        "CONGRATULATIONS! YOU HAVE UNLOCKED A LEGBAND",
    };

    /// <summary>Tab highlights of the kinds; selection marks of the items.</summary>
    public List<GameObject> CustomSelectedBtn = new(), SelectBtnimg = new();
    /// <summary>Tab markers of the kinds.</summary>
    public List<GameObject> Selectedbar = new();
    public AnimationPlayer custombar = null!;
    public AnimationPlayer saddleanim = null!, eyeanim = null!, legbandanim = null!;
    public Text modeltext = null!, claimModelTxt = null!;
    public GameObject customBuyBtns = null!;
    public GameObject Modelsaddle = null!, Modeleyeband = null!;
    public List<GameObject> Modellegband = new();
    /// <summary>Shared with the level scene, which dresses the ridden horse in them.</summary>
    public Material MatSaddle = null!, MatEye = null!, MatLeg = null!;
    public List<Texture> TextureSaddle = new(), TextureEye = new(), TextureLeg = new();
    /// <summary>The saddle picture used when no saddle is chosen.</summary>
    public Texture defaultSaddle = null!;
    /// <summary>The kind on show.</summary>
    public int SelectedCustomModel;
    /// <summary>The item shown of each kind.</summary>
    public int saddleValue, eyeValue, legValue;
    public string buysaddle = "", buyeye = "", buyleg = "";
    /// <summary>The tab last opened.</summary>
    public int itemNum;

    string Stem(int kind) => kind switch { 0 => buysaddle, 1 => buyeye, _ => buyleg };
    int Chosen(int kind) => kind switch { 0 => saddleValue, 1 => eyeValue, _ => legValue };
    bool Owned(int kind) => Prefs.GetInt(Stem(kind) + Chosen(kind)) == 1;
    AnimationPlayer Highlight(int kind) => kind switch { 0 => saddleanim, 1 => eyeanim, _ => legbandanim };

    void ShowKindOnHorse(int kind, bool shown)
    {
        if (kind == 0) Modelsaddle.SetActive(shown);
        else if (kind == 1) Modeleyeband.SetActive(shown);
        else foreach (var leg in Modellegband) leg.SetActive(shown);
    }

    void RefreshBuyButton(int kind)
    {
        if (kind == 0) SaddleBuybtn();
        else if (kind == 1) EyeBuyBtn();
        else LegBuyBtn();
    }

    /// <summary>Each menu entry starts with the first item of every kind on show and nothing confirmed.</summary>
    public void ResetGearOnShow()
    {
        MenuScript.saddleactive = MenuScript.eyeactive = MenuScript.legactive = false;
        MatSaddle.MainTexture = TextureSaddle[0];
        MatEye.MainTexture = TextureEye[0];
        MatLeg.MainTexture = TextureLeg[0];
        Prefs.SetInt("selectsaddle", 0);
        Prefs.SetInt("selecteye", 0);
        Prefs.SetInt("selectleg", 0);
        saddleValue = eyeValue = legValue = 0;
        buysaddle = "BuySaddle";
        buyeye = "BuyEye";
        buyleg = "BuyLeg";
        SelectedCustomModel = 0;
    }

    public void CustomBtns(int no)
    {
        itemNum = no;
        ShowOnly(Selectedbar, no);
        ShowOnly(CustomSelectedBtn, no);
        SelectedCustomModel = no;
        if (Alive(custombar)) custombar.Play();
        if (no < 0 || no > 2) return;
        modeltext.Content = KindCaptions[no];
        claimModelTxt.Content = KindBuyCaptions[no];
        ShowKindOnHorse(no, true);
        for (int other = 0; other < 3; other++)
            if (other != no && !Owned(other)) ShowKindOnHorse(other, false);
        RefreshBuyButton(no);
        for (int k = 0; k < 3; k++)
        {
            var anim = Highlight(k);
            if (!Alive(anim)) continue;
            if (k == no) anim.Play(); else anim.Stop();
        }
        SelectItem(Chosen(no));
    }

    public void SelectItem(int no) => ShowOnly(SelectBtnimg, no);

    static void ShowOnly(List<GameObject> list, int index)
    {
        for (int i = 0; i < list.Count; i++) list[i].SetActive(false);
        if (index >= 0 && index < list.Count) list[index].SetActive(true);
    }

    public void SelectSaddle(int no) => SelectGear(0, no, "selectsaddle", MatSaddle, TextureSaddle);
    public void SelectEye(int no) => SelectGear(1, no, "selecteye", MatEye, TextureEye);
    public void SelectLeg(int no) => SelectGear(2, no, "selectleg", MatLeg, TextureLeg);

    /// <summary>Item <paramref name="no"/> of the kind on show (the item buttons of the gear card).</summary>
    public void SelectOfShownKind(int no)
    {
        if (SelectedCustomModel == 1) SelectEye(no);
        else if (SelectedCustomModel == 2) SelectLeg(no);
        else SelectSaddle(no);
    }

    void SelectGear(int kind, int no, string selectionKey, Material material, List<Texture> textures)
    {
        Prefs.SetInt(selectionKey, no);
        if (kind == 0) saddleValue = no; else if (kind == 1) eyeValue = no; else legValue = no;
        ShowKindOnHorse(kind, true);
        material.MainTexture = textures[no];
        SelectItem(no);
        RefreshBuyButton(kind);
    }

    public void SaddleBuybtn() => customBuyBtns.SetActive(!Owned(0));
    public void EyeBuyBtn() => customBuyBtns.SetActive(!Owned(1));
    public void LegBuyBtn() => customBuyBtns.SetActive(!Owned(2));

    /// <summary>Refreshes the buy buttons of the tab last opened (after a pack or an offer paid gear).</summary>
    public void RefreshLastTab()
    {
        if (itemNum == 2) LegBuyBtn();
        else if (itemNum == 1) EyeBuyBtn();
        else if (itemNum == 0) SaddleBuybtn();
    }

    /// <summary>Takes every piece of gear off the menu horse (a horse that is not owned shows none).</summary>
    public void TakeOff()
    {
        Modelsaddle.SetActive(false);
        Modeleyeband.SetActive(false);
        foreach (var leg in Modellegband) leg.SetActive(false);
        customBuyBtns.SetActive(false);
    }

    public void GetaModelnyCoins()
    {
        if (!Menu.Wallet.TrySpend(GearPrice)) return;
        Prefs.SetInt(Stem(SelectedCustomModel) + Chosen(SelectedCustomModel), 1);
        Menu.UpdateCoins();
        Menu.Stable.SelectHorseBtn.SetActive(true);
        customBuyBtns.SetActive(false);
    }

    public void AdsGetaModel() => MenuAdverts.RequestReward(REWARDVIDEOWATHCFOR.get_a_model);

    public void GetaModelnyAd()
    {
        int kind = SelectedCustomModel;
        if (kind >= 0 && kind <= 2)
        {
            Prefs.SetInt(Stem(kind) + Chosen(kind), 1);
            Menu.AckOpen(KindGrantMessages[kind], 2 + kind);
        }
        Menu.Stable.SelectHorseBtn.SetActive(true);
        customBuyBtns.SetActive(false);
    }

    /// <summary>Confirms the outfit: what is shown and owned goes into the level.</summary>
    public void ModelsBuyed()
    {
        if (Modelsaddle.ActiveSelf && Owned(0)) MenuScript.saddleactive = true;
        if (Modeleyeband.ActiveSelf && Owned(1)) MenuScript.eyeactive = true;
        if (Modellegband.Count > 0 && Modellegband[0].ActiveSelf && Owned(2)) MenuScript.legactive = true;
    }

    /// <summary>Choosing a mode puts the default saddle picture back unless an owned saddle was confirmed.</summary>
    public void ShowDefaultSaddleUnlessConfirmed()
    {
        if (!MenuScript.saddleactive) MatSaddle.MainTexture = defaultSaddle;
    }
}
