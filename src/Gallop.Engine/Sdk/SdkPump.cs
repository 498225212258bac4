using Gallop.Engine.Scene;

namespace Gallop.Engine.Sdk;

/// <summary>
/// Drives the SDK simulators of a world from a hidden object kept across scene loads: once per frame update
/// (also while the time scale is 0) and on application pause. A simulator that fails is logged and recorded as
/// a guarded failure; the others still run.
/// </summary>
public sealed class SdkPump : Behaviour
{
    readonly List<ISdkClient> clients = new();
    // Each client's pump and failure report, made once: pumping runs every frame and must not allocate.
    readonly List<(string Name, Action Pump, Action<Exception> Failed)> pumps = new();

    internal static void Attach(World world, ISdkClient client)
    {
        var pump = world.Service<SdkPump>();
        if (pump == null || !pump.IsAlive)
        {
            var go = world.Create("SdkRuntime");
            world.Scenes.KeepAcrossLoads(go);
            pump = go.AddComponent<SdkPump>();
            world.AddService(pump);
        }
        pump.clients.Add(client);
        var name = client.GetType().Name;
        var log = world.Log;
        pump.pumps.Add((name, client.Pump, ex => log.Error($"{name} failed: {ex.Message}")));
    }

    protected internal override void OnFrame()
    {
        for (int i = 0; i < pumps.Count; i++)
        {
            var (name, pump, failed) = pumps[i];
            Guard.Run(World, name, pump, failed);
        }
    }

    protected internal override void OnApplicationPause(bool paused)
    {
        for (int i = 0; i < clients.Count; i++)
        {
            var client = clients[i];
            var name = client.GetType().Name;
            Guard.Run(World, name, () => client.Paused(paused), ex => World.Log.Error($"{name} failed on pause: {ex.Message}"));
        }
    }
}
