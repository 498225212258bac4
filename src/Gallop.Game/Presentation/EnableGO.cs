using Gallop.Engine.Scene;
using Gallop.Game.Menu;

namespace Gallop.Game.Presentation;

/// <summary>
/// Shows the gear the player has equipped on the level's horse: saddle, eye cover and the four legbands, by the
/// menu's equip flags. It never hides gear; it runs when it starts and again after a gear gift is granted.
/// </summary>
public sealed class EnableGO : Behaviour
{
    public GameObject? Saddle, EyeCover, Legband1, Legband2, Legband3, Legband4;
    /// <summary>The eyepiece shown when no eye cover is worn; hidden when one is.</summary>
    public GameObject? HorsedefaultEyepiece;

    protected override void OnStart() => EnableProps();

    public void EnableProps()
    {
        if (MenuScript.saddleactive) Saddle?.SetActive(true);
        if (MenuScript.eyeactive)
        {
            EyeCover?.SetActive(true);
            HorsedefaultEyepiece?.SetActive(false);
        }
        if (MenuScript.legactive)
            foreach (var leg in new[] { Legband1, Legband2, Legband3, Legband4 }) leg?.SetActive(true);
    }
}
