using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// What the end scenes film with the double: the stage the ending cameras are filmed from, and the hearts over the
/// found partner, which hang under the double, hidden until the scene shows them, so they rise where it stands.
/// </summary>
public static class EndStagingBuilder
{
    public const int HeartCount = 10;

    public static void Build(gameplay g, World world, Transform twin)
    {
        g.Cast.Stage = EndStage.Build(world, twin.GameObject);

        // They rise from between the pair: the partner waits a step ahead of where the horse stops.
        var hearts = world.Create("hearts", twin);
        hearts.Transform.LocalPosition = new Vector3(0f, 1.2f, 1.8f);
        hearts.AddComponent(new ParticleCloud(HeartCount) { Texture = MenuIcons.Heart() });
        hearts.AddComponent(new SpriteShower
        {
            Count = HeartCount, HalfWidth = 1.1f, Height = 2.6f, Rise = 0.55f, Sway = 0.25f, Size = 0.42f, Colors = new[] { Color.White },
        });
        hearts.SetActive(false);
        g.Scenery.hearts = hearts;
    }
}
