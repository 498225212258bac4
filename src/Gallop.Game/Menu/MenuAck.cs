using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Menu;

/// <summary>
/// The acknowledgement panel that reports every grant of the menu and the calendars for 3 s: one on the live
/// canvas (1) and one on the static canvas (2), with the large banner beside it.
/// </summary>
public sealed class MenuAck : MenuPart
{
    static readonly Vector2 AckImageSize = new(300, 300);
    static readonly Vector2 AckWideImageSize = new(400, 300);

    public GameObject AckPanel1 = null!, AckPanel2 = null!;
    public Text AckTxt1 = null!, AckTxt2 = null!;
    public Image AckImg1 = null!, AckImg2 = null!;
    /// <summary>The name across the foot of the picture (which horse was granted); hidden when a grant has none.</summary>
    public Text? AckDetail1, AckDetail2;
    /// <summary>0 coins, 1 horse, 2 saddle, 3 eyepiece, 4 legband, 5 all modes, 6 new items, 7 one mode.</summary>
    public List<Texture> AckSprites = new();

    public void AckOpen(string txt, Texture img, string detail = "")
    {
        Invoke(nameof(AckClose), 3f);
        var panels = Menu.Panels;
        if (panels.LiveCanvas.ActiveSelf)
        {
            AckPanel1.SetActive(true);
            AckTxt1.Content = txt;
            AckImg1.Texture = img;
            ShowDetail(AckDetail1, detail);
            Menu.ShowLargeBanner();
            return;
        }
        if (AckSprites.Count > 6 && (img == AckSprites[5] || img == AckSprites[6])) AckImg2.Size = AckWideImageSize;
        AckPanel2.SetActive(true);
        AckTxt2.Content = txt;
        AckImg2.Texture = img;
        ShowDetail(AckDetail2, detail);
        if (!panels.PromptShown) Menu.ShowLargeBanner();
    }

    static void ShowDetail(Text? label, string detail)
    {
        if (label == null) return;
        label.Content = detail;
        label.GameObject.SetActive(detail.Length > 0);
    }

    /// <summary>The picture at <paramref name="img"/> of <see cref="AckSprites"/>, the coins when there is none.</summary>
    public void AckOpen(string txt, int img, string detail = "") =>
        AckOpen(txt, img >= 0 && img < AckSprites.Count ? AckSprites[img] : AckSprites[0], detail);

    public void AckClose()
    {
        CancelInvoke(nameof(AckClose));
        var panels = Menu.Panels;
        if (panels.LiveCanvas.ActiveSelf)
        {
            AckPanel1.SetActive(false);
            Menu.HideLargeBanner();
            return;
        }
        AckImg2.Size = AckImageSize;
        AckPanel2.SetActive(false);
        if (!panels.PromptShown) Menu.HideLargeBanner();
    }
}
