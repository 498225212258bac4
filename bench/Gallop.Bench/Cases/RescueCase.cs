using Gallop.Engine.Host;
using Gallop.Engine.Storage;
using Gallop.Game;
using Gallop.Game.Level;

namespace Gallop.Bench.Cases;

/// <summary>
/// The busiest level for its animals: the second mode's rescue, started as a restart goes (straight into the
/// mission), with its friend running to the player and both wolves on the friend's flanks biting it, the health bars
/// over them and the friend's bar on the screen, while the player stands by. Its twin <see cref="RescueStillCase"/>
/// plays the same with the animals left out, so the two give the animals' cost per frame.
/// </summary>
public class RescueCase : GameCase
{
    public override string Name => "rescue";
    public override string Description => "the second mode's rescue in play: the friend and two wolves fighting beside the player";
    protected override string Scene => SceneNames.Startup;

    /// <summary>The animals take part.</summary>
    protected virtual bool Animals => true;

    public override void Setup(HeadlessHost host)
    {
        base.Setup(host);
        var prefs = host.World.Service<PreferenceStore>()!;
        LevelChoice.Seed(prefs, LevelTable.Level(1, 9));
        gameplay.mission_accepted = true;
        host.World.Scenes.LoadNow(SceneNames.Gameplay);
        host.Frame();
        if (!Animals)
            foreach (var name in new[] { "Friend", "Wolf1", "Wolf2" }) host.World.Scenes.Find(name)?.SetActive(false);
    }

    /// <summary>Measured from the moment the mission is in play: the opening fade and the first frame of the clock
    /// and the map are not the rescue.</summary>
    public override void Start(HeadlessHost host)
    {
        if (!host.RunUntil(() => LevelCensus.InPlay(host.World), 60f))
            throw new InvalidOperationException("the rescue did not come into play");
    }
}
