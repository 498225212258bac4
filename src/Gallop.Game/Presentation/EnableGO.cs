using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Menu;

namespace Gallop.Game.Presentation;

/// <summary>
/// Shows the gear the player has equipped on the level's horse: saddle, eye cover and the four legbands, by the
/// menu's equip flags. It never hides gear; it runs when it starts and again after a gear gift is granted.
/// Every horse that stands for the player's (the ridden horse, its doubles in the level's scenes) wears its gear
/// through one of these, made by <see cref="Wear"/>.
/// </summary>
public sealed class EnableGO : Behaviour
{
    public GameObject? Saddle, EyeCover, Legband1, Legband2, Legband3, Legband4;
    /// <summary>The eyepiece shown when no eye cover is worn; hidden when one is.</summary>
    public GameObject? HorsedefaultEyepiece;

    /// <summary>Puts on <paramref name="horse"/> the gear the player wears, now and whenever it is granted later.</summary>
    public static EnableGO Wear(GameObject horse, HorseParts parts)
    {
        var gear = horse.AddComponent(new EnableGO
        {
            Saddle = parts.Saddle, EyeCover = parts.EyeCover,
            Legband1 = parts.Legbands[0], Legband2 = parts.Legbands[1], Legband3 = parts.Legbands[2], Legband4 = parts.Legbands[3],
        });
        gear.EnableProps();
        return gear;
    }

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
