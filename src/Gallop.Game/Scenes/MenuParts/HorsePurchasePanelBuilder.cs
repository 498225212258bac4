using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Actors;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The stable panel of the level scene, shown before a hurdle course: the arrows, the shown horse's name, the
/// coin balance, the price and advert buttons, the select button, the back button and its own message box. The level scene builds it on its
/// canvas and passes the material of its horse and the step that goes on into the course.
/// </summary>
public static class HorsePurchasePanelBuilder
{
    public static HorsePurchasingMenu Build(Transform canvas, Material horseMaterial, Action hideHorseSelection)
    {
        var art = MenuArt.Shared;
        var root = Ui.Fill(canvas, "HorsePurchasingMenu");
        var p = root.GameObject.AddComponent<HorsePurchasingMenu>();
        p.horse_materials = horseMaterial;
        p.horse_Texture = HorseCoats.All().ToList();
        p.horsePrice = new List<int>(StableOffer.Prices);
        p.Horse_Ad = new List<int>(StableOffer.Adverts);
        p.HideHorseSelection = hideHorseSelection;
        var t = root.Transform;

        var top = Ui.Title(t, "Title", "CHOOSE YOUR HORSE", new Vector2(0, 40), 1200);
        top.OutlineColor = MenuTheme.Ink;
        Ui.IconButton(t, "BackBtn", art.ArrowLeft, Ui.TopLeft, new Vector2(40, 30), 100, ButtonStyle.Blue, p.BackBtnClicked);
        // As the menu's stable shows them: the shown horse's name and the coins to buy with.
        var name = Ui.Label(t, "HorseName", "", Ui.Top, new Vector2(0, 150), new Vector2(600, 70), 52f, MenuTheme.Cream,
            TextAlign.Center, true);
        name.OutlineColor = MenuTheme.Ink;
        var readout = root.GameObject.AddComponent<StableReadout>();
        readout.Stable = p;
        readout.HorseName = name;
        readout.Coins = MenuBuild.CoinPill(t, "Coins", Ui.TopRight, new Vector2(-40, 30), art);
        Ui.IconButton(t, "PreviousHorseBtn", art.ArrowLeft, Ui.Center, new Vector2(-520, 0), 120, ButtonStyle.Blue, p.PreviousHorse);
        Ui.IconButton(t, "NextHorseBtn", art.ArrowRight, Ui.Center, new Vector2(520, 0), 120, ButtonStyle.Blue, p.NextHorse);

        var coin = Ui.Button(t, "BuyHorseCoinsBtn", "", Ui.Bottom, new Vector2(-190, -60), new Vector2(340, 120), ButtonStyle.Gold,
            p.GetaHorsenyCoins);
        Ui.Picture(coin.Transform, "Coin", art.Coin, Ui.Left, new Vector2(24, 0), new Vector2(80, 80));
        p.horsepriceTxt = Ui.Label(coin.Transform, "Label", "0", Ui.Left, new Vector2(110, 0), new Vector2(210, 96), 40f,
            MenuTheme.Ink, TextAlign.Center, true);
        var ad = Ui.Button(t, "BuyHorseAdBtn", "", Ui.Bottom, new Vector2(190, -60), new Vector2(340, 120), ButtonStyle.Purple,
            p.AdsGetaHorse);
        Ui.Picture(ad.Transform, "Icon", art.Advert, Ui.Left, new Vector2(24, 0), new Vector2(76, 76));
        p.adsText = Ui.Label(ad.Transform, "Label", "0/0", Ui.Left, new Vector2(110, 0), new Vector2(210, 96), 40f,
            MenuTheme.Cream, TextAlign.Center, true);
        p.BuyHorseBtn = new List<GameObject> { coin.GameObject, ad.GameObject };
        p.SelectHorseBtn = Ui.Button(t, "SelectHorseBtn", "RIDE THIS HORSE", Ui.Bottom, new Vector2(0, -60), new Vector2(520, 120),
            ButtonStyle.Play, p.BackBtnClicked).GameObject;

        var notice = Ui.Box(t, "notenoughtCoin", Ui.Center, new Vector2(0, 260), new Vector2(760, 110), MenuTheme.Red, 55f);
        Ui.Label(notice.Transform, "Text", "NOT ENOUGH COINS!", Ui.Center, Vector2.Zero, new Vector2(720, 90), MenuTheme.HeadingSize,
            MenuTheme.Cream, TextAlign.Center, true);
        p.notenoughtCoin = notice.GameObject;
        notice.GameObject.SetActive(false);

        var box = Ui.Window(t, "AckPanel2", new Vector2(900, 560));
        p.AckImg2 = Ui.Picture(box.Transform, "AckImg2", art.AckSprites[1], Ui.Top, new Vector2(0, 40), new Vector2(300, 300));
        p.AckTxt2 = Ui.Label(box.Transform, "AckTxt2", "", Ui.Bottom, new Vector2(0, -60), new Vector2(820, 140), MenuTheme.HeadingSize,
            MenuTheme.Cream, TextAlign.Center, true);
        p.AckPanel2 = box.GameObject;
        box.GameObject.SetActive(false);
        return p;
    }
}
