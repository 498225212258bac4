using Gallop.Engine.Scene;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// Keeps the stable yard switched on only while the live canvas is shown, so the flat panels do not pay for
/// drawing a hidden 3D set; and closes the all-horses offer once it has been won.
/// </summary>
public sealed class FollowShown : Behaviour
{
    public MenuScript Target = null!;
    public GameObject Set = null!;
    public GameObject? Offer;

    protected override void OnLateFrame()
    {
        bool shown = Target.Panels.LiveCanvas.ActiveSelf;
        if (Set.ActiveSelf != shown) Set.SetActive(shown);
        if (Offer != null && Offer.ActiveSelf && !Target.Stable.unlockAllHorseBtn.ActiveSelf) Offer.SetActive(false);
    }
}
