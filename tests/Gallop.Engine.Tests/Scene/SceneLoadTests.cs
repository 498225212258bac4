/*
 * Checks scene changes and the handling of components that throw. Make registers two scenes whose
 * builders add Markers to a shared list and loads A at once; the tests then ask for B and step
 * frames to see when the change happens and who survives it. The last test compares a lenient host
 * with a default one.
 */
using Gallop.Engine.Host;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Scene;

public class SceneLoadTests
{
    sealed class Marker : Behaviour
    {
        public int Frames;
        public bool Destroyed;
        public string? SeenAtCreate;
        public string Field = "";
        /// <summary>
        /// Copies Field as it stands at creation, which shows whether the builder had finished
        /// setting it by then.
        /// </summary>
        protected internal override void OnCreate() => SeenAtCreate = Field;
        protected internal override void OnFrame() => Frames++;
        protected internal override void OnDestroyed() => Destroyed = true;
        public void LoadB() => World.Scenes.LoadScene("B");
    }

    static HeadlessHost Make(out List<Marker> made)
    {
        var host = new HeadlessHost();
        // A lambda cannot capture an out parameter, so the builders write to this local, and made
        // refers to the same list.
        var list = new List<Marker>();
        made = list;
        host.World.Scenes.Register("A", s =>
        {
            var keep = host.World.Create("keeper");
            var k = keep.AddComponent<Marker>();
            k.Field = "set by builder";
            host.World.Scenes.KeepAcrossLoads(keep);
            list.Add(k);
            list.Add(host.World.Create("local").AddComponent<Marker>());
        });
        host.World.Scenes.Register("B", s => list.Add(host.World.Create("inB").AddComponent<Marker>()));
        host.World.Scenes.LoadNow("A");
        return host;
    }

    [Fact]
    public void LoadingHappensAtTheEndOfTheFrameAndKeepsSurvivors()
    {
        var host = Make(out var made);
        host.Frame();
        // The order in which the builder of A adds them: keeper first, then local.
        var (keeper, local) = (made[0], made[1]);
        Assert.Equal("set by builder", keeper.SeenAtCreate);

        keeper.LoadB();
        // LoadScene only asks for the change; A stays active, with its objects, until the coming
        // frame ends.
        Assert.Equal("A", host.World.Scenes.Active.Name);
        Assert.NotNull(host.Find("local"));
        host.Frame();

        Assert.Equal("B", host.World.Scenes.Active.Name);
        Assert.True(local.Destroyed);
        Assert.False(local.IsAlive);
        Assert.Null(host.Find("local"));
        Assert.True(keeper.IsAlive);
        Assert.NotNull(host.Find("keeper"));
        Assert.NotNull(host.Find("inB"));
        host.Frame();
        // One frame in A, the one at whose end B was loaded, and one in B: the survivor misses
        // none and is not started over.
        Assert.Equal(3, keeper.Frames);
    }

    [Fact]
    public void UnknownSceneNamesFailLoudly()
    {
        var host = Make(out _);
        // The name is checked when the load is requested, so no frame is needed to see the error.
        Assert.Throws<ArgumentException>(() => host.World.Scenes.LoadScene("Nowhere"));
    }

    sealed class Thrower : Behaviour
    {
        public int Frames;
        protected internal override void OnFrame() { Frames++; throw new InvalidOperationException("boom"); }
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedAndSwitchedOff()
    {
        // Without this the host would throw from the first frame, and the effect on the component
        // could not be watched.
        var host = new HeadlessHost { FailOnComponentError = false };
        var t = host.World.Create("t").AddComponent<Thrower>();
        var other = host.World.Create("o").AddComponent<Marker>();
        host.Run(0.1f);
        // Counted before the throw: it ran once and was then switched off, while its neighbour
        // kept getting frames.
        Assert.Equal(1, t.Frames);
        Assert.False(t.Enabled);
        Assert.True(other.Frames > 1);
        Assert.True(host.World.Log.Contains("boom"));
        var strict = new HeadlessHost();
        strict.World.Create("t").AddComponent<Thrower>();
        Assert.Throws<ComponentFailedException>(() => strict.Frame());
    }
}
