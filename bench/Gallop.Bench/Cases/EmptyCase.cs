/*
 * Loads a scene whose only object is a camera and changes nothing between frames, leaving a
 * frame's base cost.
 */
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
namespace Gallop.Bench.Cases;
public sealed class EmptyCase : IBenchCase
{
    public string Name => "empty";
    public string Description => "x";
    public void Setup(HeadlessHost host) { var w = host.World; w.Scenes.Register("E", s => { w.Create("Cam").AddComponent<Camera>(); }); w.Scenes.LoadNow("E"); }
    public void BeforeFrame(HeadlessHost host, int frame) { }
}
