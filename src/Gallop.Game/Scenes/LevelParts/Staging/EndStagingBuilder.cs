using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// What the end scenes film with the double: the stage the ending cameras are filmed from, and the props that go
/// with the double wherever it finishes, the confetti of every celebration and the hearts over the found partner.
/// Both hang under the double, hidden until the scene shows them, so they stand where the double stands.
/// </summary>
public static class EndStagingBuilder
{
    public const int ConfettiCount = 48, HeartCount = 10;

    static readonly Color[] ConfettiColors =
    {
        Color.Hex("#ff5d73"), Color.Hex("#ffd23f"), Color.Hex("#3bceac"), Color.Hex("#4aa3ff"), Color.Hex("#b47aff"), Color.White,
    };

    // Square scraps of paper; each piece is tinted its own colour.
    static readonly Texture Paper = TextureGen.Solid("confetti", Color.White);

    public static void Build(gameplay g, World world, Transform twin)
    {
        var confetti = Shower(world, twin, "confetti_particle", Vector3.Zero, new SpriteShower
        {
            Count = ConfettiCount, HalfWidth = 2.6f, Height = 5f, Rise = -1.1f, Sway = 0.45f, Size = 0.11f, Colors = ConfettiColors,
        }, Paper);
        g.Scenery.confetti_particle.Add(confetti);
        g.Cast.Stage = EndStage.Build(world, twin.GameObject, confetti);

        // They rise from between the pair: the partner waits a step ahead of where the horse stops.
        g.Scenery.hearts = Shower(world, twin, "hearts", new Vector3(0f, 1.2f, 1.8f), new SpriteShower
        {
            Count = HeartCount, HalfWidth = 1.1f, Height = 2.6f, Rise = 0.55f, Sway = 0.25f, Size = 0.42f, Colors = new[] { Color.White },
        }, MenuIcons.Heart());
    }

    static GameObject Shower(World world, Transform parent, string name, Vector3 at, SpriteShower shower, Texture? texture)
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = at;
        go.AddComponent(new ParticleCloud(shower.Count) { Texture = texture });
        go.AddComponent(shower);
        go.SetActive(false);
        return go;
    }
}
