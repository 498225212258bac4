using Gallop.Engine.Host;

namespace Gallop.Bench;

/// <summary>A scripted piece of play the benchmark measures frame by frame.</summary>
public interface IBenchCase
{
    string Name { get; }
    string Description { get; }
    /// <summary>Brings the game to the state to measure (loads scenes, skips menus).</summary>
    void Setup(HeadlessHost host);
    /// <summary>Plays on from the set-up to where the measuring begins; not part of the load's time.</summary>
    void Start(HeadlessHost host) { }
    /// <summary>Feeds this frame's scripted input; called before each measured frame.</summary>
    void BeforeFrame(HeadlessHost host, int frame);
}
