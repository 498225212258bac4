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
    }

    protected internal override void OnFrame()
    {
        for (int i = 0; i < clients.Count; i++)
        {
            var client = clients[i];
            var name = client.GetType().Name;
            Guard.Run(World, name, client.Pump, ex => World.Log.Error($"{name} failed: {ex.Message}"));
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
