using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Game.Level;
using Gallop.Game.Menu;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// TEMPORARY: places the level being played, when the scene starts and before the level controller does: its
/// start point a clear stretch of ground away from the place its table entry names, facing it; its end zone on that
/// place; its gift cart beside the way between. It runs before the level controller starts, as it is created first.
/// </summary>
public sealed class TemporaryLayoutPlacer : Behaviour
{
    /// <summary>Metres from the start point to the end zone.</summary>
    public const float Stretch = 24f;
    const int Headings = 16;

    public gameplay? Level;
    public WorldPieces? Pieces;
    public readonly Dictionary<string, Transform> Starts = new();
    public readonly Dictionary<string, GameObject> Ends = new();
    public readonly Dictionary<string, GameObject> Carts = new();
    /// <summary>The first-run tutorial's zones, spread along the first level's way in order.</summary>
    public readonly List<Transform> TutorialZones = new();
    /// <summary>The end scenes' placements, put where the level ends.</summary>
    public readonly List<Transform> EndPlaces = new();

    protected override void OnStart()
    {
        if (Pieces == null) return;
        var level = Current();
        if (!Pieces.Places.TryGetValue(level.Destination, out var place)) return;
        var end = place.Position;
        var (start, yaw) = ClearStart(end, level.Mode.EventNumber(0) * 7 + level.Index * 5 + (level.IsHurdle ? 3 : 0));
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        Starts[level.Root].SetPositionAndRotation(start, facing);
        if (Ends.TryGetValue(level.Root, out var zone)) zone.Transform.Position = end;
        var across = Vector3.Transform(Vector3.UnitX, facing);
        if (Carts.TryGetValue(level.Root, out var cart))
            cart.Transform.Position = Ground(Vector3.Lerp(start, end, 0.5f) + across * 5f);
        foreach (var p in EndPlaces) p.SetPositionAndRotation(end, facing);
        for (int i = 0; i < TutorialZones.Count; i++)
            TutorialZones[i].Position = Ground(Vector3.Lerp(start, end, (i + 1f) / (TutorialZones.Count + 1f)));
        if (!level.IsHurdle && level.Mode.SelectedMode == 2 && Level != null)
            Level.Scenery.ModeEndingPoint[level.Index]?.SetPositionAndRotation(end, facing);
    }

    static LevelDefinition Current()
    {
        if (gameplay.playHurdleLevel && MenuScript.selectedMode is 0 or 1) return LevelTable.Hurdle(gameplay.currentLevelMode1HudleLevels);
        int mode = Math.Clamp(MenuScript.selectedMode, 0, LevelTable.Modes.Count - 1);
        var prefs = PreferenceStore.Current;
        int index = prefs.GetInt(LevelTable.Mode(mode).SelectedLevelKey);
        return LevelTable.Level(mode, LevelCatalog.ClampIndex(mode, index));
    }

    // The first heading, from a level's own turn, whose stretch back to the place is open ground with nothing in the way.
    (Vector3 Start, float Yaw) ClearStart(Vector3 end, int turn)
    {
        for (float length = Stretch; length >= Stretch / 2f; length -= Stretch / 4f)
            for (int k = 0; k < Headings; k++)
            {
                float away = ((turn + k) % Headings) * (360f / Headings);
                var dir = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, away * MathUtil.Deg2Rad));
                var start = Ground(end + dir * length);
                if (float.IsNaN(start.Y) || !Open(start, end)) continue;
                return (start, away + 180f);
            }
        return (Ground(end + new Vector3(0, 0, -Stretch / 2f)), 0f);
    }

    bool Open(Vector3 from, Vector3 to)
    {
        var physics = World.Physics;
        foreach (float h in new[] { 0.7f, 1.6f })
        {
            var a = from + new Vector3(0, h, 0);
            var b = to + new Vector3(0, h, 0);
            if (physics.SphereCast(a, 0.6f, b - a, out _, Vector3.Distance(a, b), Layers.BlockingMask)) return false;
        }
        // No water to wade on the way: the ground stays within a stride of the terrain's own height.
        for (int i = 0; i <= 8; i++)
        {
            var p = Vector3.Lerp(from, to, i / 8f);
            if (float.IsNaN(physics.GroundHeight(p.X, p.Z)) || WorldHeights.UnderWater(p.X, p.Z)) return false;
        }
        return true;
    }

    Vector3 Ground(Vector3 p)
    {
        float y = World.Physics.GroundHeight(p.X, p.Z);
        return new Vector3(p.X, float.IsNaN(y) ? float.NaN : y + 0.05f, p.Z);
    }
}
