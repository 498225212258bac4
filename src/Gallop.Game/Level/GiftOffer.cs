using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Menu;
using static Gallop.Game.Level.SceneObjects;

namespace Gallop.Game.Level;

/// <summary>
/// The free gear gift of a level: chosen once per load among the items not yet owned, offered when the horse
/// reaches the level's gift cart, and granted (owned and worn at once) after its rewarded advert.
/// </summary>
internal sealed class GiftOffer(gameplay g)
{
    static PreferenceStore Prefs => PreferenceStore.Current;

    public void FreeItem()
    {
        var unowned = GearGifts.Unowned(Prefs);
        if (unowned.Count == 0)
        {
            g.DisableCart();
            return;
        }
        g.Giftindex = unowned[g.World.Random.Next(unowned.Count)];
        g.itemName = g.itemNames[GearGifts.Family(g.Giftindex)];
        if (g.Screens.itemImage != null) g.Screens.itemImage.Texture = At(g.Gifts.itemSprites, g.Giftindex);
    }

    /// <summary>Hides the level's gift cart: no gift here, or the gift is granted.</summary>
    public void DisableCart() => Hide(Cart());

    GameObject? Cart()
    {
        if (g.modeSelected is < 0 or > 2) return null;
        return At(g.Scenery.FreeGiftCarts, LevelCatalog.GiftCartIndex(g.modeSelected, g.LevelIndex));
    }

    public void FreeGiftPanelOpen()
    {
        g.Handling.ReleaseJoystick();
        g.World.Time.TimeScale = 0f;
        Show(g.Screens.FreeGiftPanel);
    }

    public void FreeGiftNoBtn()
    {
        g.World.Time.TimeScale = 1f;
        Show(g.Screens.ControlsPanel);
        Hide(g.Screens.FreeGiftPanel);
        g.ResetJoystick();
    }

    /// <summary>The gift advert's grant: the item is owned, equipped and shown on the horse.</summary>
    public void RewardeFreeGiftYesBtn()
    {
        g.World.Time.TimeScale = 1f;
        g.DisableCart();
        Hide(g.Screens.FreeGiftPanel);
        g.ResetJoystick();
        Show(g.Screens.ControlsPanel);
        var p = g.Player;
        int item;
        Engine.Graphics.Material? material;
        switch (g.itemName)
        {
            case "BuySaddle": item = g.Giftindex; MenuScript.saddleactive = true; material = p.MatSaddle; break;
            case "BuyEye": item = g.Giftindex - 5; MenuScript.eyeactive = true; material = p.MatEye; break;
            default: item = g.Giftindex - 10; MenuScript.legactive = true; material = p.MatLeg; break;
        }
        Prefs.SetInt(Core.PrefKeys.Family(g.itemName.Length > 0 ? g.itemName : g.itemNames[2], item), 1);
        if (material != null) material.MainTexture = At(g.Gifts.ItemTextures, g.Giftindex) ?? material.MainTexture;
        p.playerHorseProps?.EnableProps();
    }
}
