using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// What closes the view where the world's pieces end: the land around them with its woods, hills and mountains,
/// and plain ground in place of any piece a level hides. Nothing in it can be touched; the pieces' edge walls keep
/// riders in.
/// </summary>
public static class Horizon
{
    public static GameObject Build(Engine.Scene.World world, Transform parent, WorldPieces pieces)
    {
        var root = world.Create("Horizon", parent);
        var standIns = root.AddComponent(new HiddenPieceStandIns());
        HorizonLand.Build(world, root.Transform, pieces.Materials, pieces, standIns);
        HorizonWoods.Build(world, root.Transform, pieces.Materials);
        return root;
    }
}
