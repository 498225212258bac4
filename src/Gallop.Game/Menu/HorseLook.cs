using Gallop.Engine.Graphics;
using Gallop.Game.Actors;

namespace Gallop.Game.Menu;

/// <summary>Dresses a shown horse in one coat: the body texture and the mane and tail colour that go with it.</summary>
public static class HorseLook
{
    public static void Apply(Material coat, IReadOnlyList<Material> hair, IReadOnlyList<Texture> coats, int index)
    {
        if (index < 0 || index >= coats.Count) return;
        coat.MainTexture = coats[index];
        var colour = HorseCoats.ManeColors[index % HorseCoats.ManeColors.Length];
        foreach (var m in hair) m.Color = colour;
    }
}
