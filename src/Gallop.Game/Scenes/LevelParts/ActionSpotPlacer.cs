using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// Stands the places a level moves the horse to in the middle of its mission, once the level's pieces of the world are
/// shown (a few frames after its root shows, so the ground is there to stand on): each a stretch
/// before the thing it leads to, facing it along the level's own angle, on open ground with nothing in the way and no
/// water to wade. Where that way is blocked the place turns a little off the angle (still facing the thing) before it
/// comes nearer, so the horse still has a stretch to carry it. Only the level being played is placed.
/// </summary>
public sealed class ActionSpotPlacer : Behaviour
{
    /// <summary>How far before its stop a place is tried first, then nearer, until the way to the stop is open.</summary>
    public static readonly float[] PlaceDistances = { 14f, 10f, 7f, 4f };

    readonly record struct PlaceAt(LevelDefinition Level, Transform Root, Transform Stop, float Angle, Transform Point);
    readonly List<PlaceAt> places = new();
    LevelDefinition? level;
    int shownFor;
    bool placed;

    /// <summary>Frames the level's root has been shown before its places are stood.</summary>
    public const int SettleFrames = 3;

    /// <summary>A new place under <paramref name="parent"/> before <paramref name="stop"/>, facing it at
    /// <paramref name="angle"/> degrees (a heading, from north toward east).</summary>
    public Transform Before(Transform parent, LevelDefinition level, Transform stop, float angle)
    {
        var go = World.Create(level.Root + "Place" + (places.Count + 1), parent);
        places.Add(new PlaceAt(level, parent, stop, angle, go.Transform));
        return go.Transform;
    }

    protected override void OnStart() => level = Current();

    protected override void OnFrame()
    {
        if (placed || level == null) return;
        int first = 0;
        while (first < places.Count && places[first].Level != level) first++;
        if (first == places.Count) { placed = true; return; }
        if (!places[first].Root.GameObject.ActiveInHierarchy || ++shownFor < SettleFrames) return;
        foreach (var p in places)
            if (p.Level == level) PlaceBefore(p.Point, p.Stop.Position, p.Angle);
        placed = true;
    }

    // The level the scene is loaded for, as the keys the menu left say (the controller reads them after this starts).
    static LevelDefinition Current()
    {
        if (SharedLevelState.playHurdleLevel && Menu.MenuScript.selectedMode is 0 or 1) return LevelTable.Hurdle(SharedLevelState.currentLevelMode1HudleLevels);
        int mode = Math.Clamp(Menu.MenuScript.selectedMode, 0, LevelTable.Modes.Count - 1);
        int index = Engine.Storage.PreferenceStore.Current.GetInt(LevelTable.Mode(mode).SelectedLevelKey);
        return LevelTable.Level(mode, LevelCatalog.ClampIndex(mode, index));
    }

    /// <summary>How far short of the thing the way must be open.</summary>
    public const float StopShort = 3f;

    /// <summary>Degrees off the level's angle tried, in turn, where the way along it is blocked.</summary>
    public static readonly float[] TurnsOff = { 0f, 25f, -25f, 50f, -50f, 80f, -80f, 115f, -115f };

    void PlaceBefore(Transform point, Vector3 stop, float angle)
    {
        foreach (float d in PlaceDistances)
            foreach (float off in TurnsOff)
            {
                var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (angle + off) * MathUtil.Deg2Rad);
                var ahead = Vector3.Transform(Vector3.UnitZ, facing);
                var p = Ground(stop - ahead * d);
                // The way up to the thing, short of where it stands (whoever waits there is not in the way).
                if (!Open(p, stop - ahead * StopShort)) continue;
                point.SetPositionAndRotation(p, facing);
                return;
            }
        var straight = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathUtil.Deg2Rad);
        point.SetPositionAndRotation(Ground(stop - Vector3.Transform(Vector3.UnitZ, straight) * PlaceDistances[^1]), straight);
    }

    /// <summary>Heights above the ground, a horse's legs and its rider's head, at which the way must be open.</summary>
    static readonly float[] SightHeights = { 0.7f, 1.6f };

    bool Open(Vector3 from, Vector3 to)
    {
        var physics = World.Physics;
        foreach (float h in SightHeights)
        {
            var a = from + new Vector3(0, h, 0);
            var b = to + new Vector3(0, h, 0);
            if (physics.SphereCast(a, 0.6f, b - a, out _, Vector3.Distance(a, b), Layers.BlockingMask)) return false;
        }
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
        return new Vector3(p.X, (float.IsNaN(y) ? WorldHeights.At(p.X, p.Z) : y) + 0.05f, p.Z);
    }
}
