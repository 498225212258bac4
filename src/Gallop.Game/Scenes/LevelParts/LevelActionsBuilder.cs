using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// What the levels do beyond riding to an end zone, put into the level scene: the horse's jump sensor and the sign of a
/// counted jump, the hurdles' jump volumes and take-off poles.
/// </summary>
public static class LevelActionsBuilder
{
    public static void Build(gameplay g, WorldPieces pieces, RiddenHorse horse, Transform controller)
    {
        var world = pieces.World;
        var s = g.Scenery;
        s.jumpDetector = horse.JumpSensor;
        s.jumpSign = JumpSign.Create(world, controller);
        // The woods' fallen logs are jumps of a free ride, not a course.
        JumpVolumes.Build(world, pieces.Transform, pieces.Materials, h => !Under(h, "Terrain5"));
    }

    static bool Under(GameObject go, string name)
    {
        for (var t = go.Transform.Parent; t != null; t = t.Parent) if (t.GameObject.Name == name) return true;
        return false;
    }
}
