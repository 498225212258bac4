using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// Keeps the gear strip's pictures on the kind on show, marks the owned items, names the shown horse and
/// the shown item, and tells whether the shown item is already owned.
/// </summary>
public sealed class GearStrip : Behaviour
{
    public MenuScript Menu = null!;
    public List<Image> Thumbs = new();
    public List<GameObject> OwnedMarks = new();
    public List<List<Texture>> Pictures = new();
    public Text ItemName = null!;
    public GameObject OwnedNote = null!;
    public Text HorseName = null!;

    /// <summary>Names in coat order: bay, black, chestnut, grey, palomino, white, spotted, patched.</summary>
    public static readonly string[] HorseNames =
        { "HAZEL", "THUNDER", "MAPLE", "DUSTY", "GOLDIE", "SNOWFLAKE", "PEPPER", "PATCHES" };

    static readonly string[] Stems = { "BuySaddle", "BuyEye", "BuyLeg" };

    protected override void OnLateFrame()
    {
        var gear = Menu.Gear;
        int kind = Math.Clamp(gear.SelectedCustomModel, 0, 2);
        int chosen = kind == 0 ? gear.saddleValue : kind == 1 ? gear.eyeValue : gear.legValue;
        var names = kind == 0 ? GearLooks.SaddleNames : kind == 1 ? GearLooks.EyeNames : GearLooks.LegNames;
        for (int i = 0; i < Thumbs.Count; i++)
        {
            Thumbs[i].Texture = Pictures[kind][i];
            OwnedMarks[i].SetActive(PreferenceStore.Current.GetInt(Stems[kind] + i) == 1);
        }
        ItemName.Content = chosen >= 0 && chosen < names.Length ? names[chosen] : "";
        // A horse not yet bought hides the buy buttons under its lock too; its items are not owned for it.
        OwnedNote.SetActive(!gear.customBuyBtns.ActiveSelf && !Menu.Stable.CustomizationLocked.ActiveSelf);
        int horse = Menu.Stable.currentIndex1;
        HorseName.Content = horse >= 0 && horse < HorseNames.Length ? HorseNames[horse] : "";
    }
}
