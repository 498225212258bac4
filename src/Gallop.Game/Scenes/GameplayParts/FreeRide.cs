using System.Numerics;
using Gallop.Engine.Cameras;
using Gallop.Engine.Graphics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>
/// The level scene's ride until its levels arrive: the horse starts by the stable and may go anywhere; a glowing
/// beacon, shown on the map, leads from place to place, moving on when reached. F6 steps through the weather.
/// </summary>
public sealed class FreeRide : Behaviour
{
    public static readonly string[] WeatherCycle = { "", "snow", "rain", "fog", "evening" };
    public const float ReachDistance = 7f;

    public WorldPieces Pieces { get; set; } = null!;
    public RiddenHorse Horse { get; set; } = null!;
    public FreeLookCamera Rig { get; set; } = null!;
    public Minimap Map { get; set; } = null!;
    public GameObject Beacon { get; set; } = null!;
    public string Weather { get; set; } = "";

    /// <summary>Index into <see cref="WorldLayout.Places"/> of the current destination.</summary>
    public int PlaceIndex { get; private set; }

    protected override void OnStart()
    {
        Pieces.ApplyWeather(Weather);
        Rig.SnapToTarget();
        if (Map.destination == null) SetPlace(1);
        else PlaceIndex = Math.Max(0, Array.FindIndex(WorldLayout.Places, p => Pieces.Places[p.Name] == Map.destination));
        // Never start on top of the destination: lead somewhere worth riding to.
        if (Flat(Map.destination) < 30f) SetPlace(PlaceIndex + 1);
        MoveBeacon();
    }

    protected override void OnFrame()
    {
        if (World.Input.GetKeyDown(Key.F6))
        {
            int i = Array.IndexOf(WeatherCycle, Weather);
            Weather = WeatherCycle[(i + 1) % WeatherCycle.Length];
            Pieces.ApplyWeather(Weather);
        }
        if (Map.destination != null && Flat(Map.destination) < ReachDistance) SetPlace(PlaceIndex + 1);
    }

    float Flat(Transform? place)
    {
        if (place == null) return float.MaxValue;
        var d = place.Position - Horse.Root.Transform.Position;
        return MathF.Sqrt(d.X * d.X + d.Z * d.Z);
    }

    void SetPlace(int index)
    {
        PlaceIndex = ((index % WorldLayout.Places.Length) + WorldLayout.Places.Length) % WorldLayout.Places.Length;
        Map.destination = Pieces.Places[WorldLayout.Places[PlaceIndex].Name];
        Map.UpdateMinimap();
        MoveBeacon();
    }

    void MoveBeacon()
    {
        if (Map.destination != null) Beacon.Transform.Position = Map.destination.Position;
    }

    /// <summary>A tall soft column of light that can be seen from far away.</summary>
    public static GameObject MakeBeacon(Engine.Scene.World world, Material material)
    {
        var go = world.Create("RideBeacon");
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 1.3f, 0.9f, 45f, 14, caps: false);
        go.AddComponent(new MeshRenderer { Mesh = b.ToMesh("beacon"), Material = material, CastShadows = false });
        return go;
    }
}
