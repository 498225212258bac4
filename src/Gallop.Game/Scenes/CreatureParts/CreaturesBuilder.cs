using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.LevelParts;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// Puts the animals into the level scene: the player horse's kick and the body the wolves go for, the fight's part of
/// the heads-up display, and the object that brings in the animals of the level being played when the scene starts.
/// Build it after the level's layout, so that it starts after it.
/// </summary>
public static class CreaturesBuilder
{
    public static LevelCreatures Build(gameplay g, World world, WorldPieces pieces, RiddenHorse horse, LevelCamerasBuilder.Rig rig, GameplayHud hud)
    {
        var sensors = PlayerSensors.Build(world, horse.Root.Transform);
        g.Player.attackCollider = sensors.AttackCollider;
        FightHudBuilder.Build(g, world, hud);
        return world.Create("LevelCreatures").AddComponent(new LevelCreatures
        {
            Level = g, Pieces = pieces, Sensors = sensors, Player = horse.Root.Transform, Viewer = rig.Lens.Transform,
        });
    }
}
