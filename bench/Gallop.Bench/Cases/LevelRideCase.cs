using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Game;
using Gallop.Game.Autopilot;
using Gallop.Game.Autopilot.Flow;
using Gallop.Game.Level;

namespace Gallop.Bench.Cases;

/// <summary>
/// The busiest level to draw (the most meshes in view along its route, see --levels): "CLIMB THE HIGHLAND TRAIL TO
/// THE TOP." of the third mode, started as the menu's level button starts it. The autopilot accepts the objective and
/// the screens of the first seconds; then the route driver rides the level's own trail by the stick and the run key,
/// galloping up and cantering back down, turning short of the end zone so that the mission stays in play. The same
/// inputs every run.
/// </summary>
public sealed class LevelRideCase : GameCase
{
    /// <summary>The trail turns back this far from the end zone, which would end the level.</summary>
    const float TurnShortOfEnd = 20f;

    static readonly LevelDefinition Ridden = LevelTable.Level(2, 17);

    public override string Name => "level";
    public override string Description => $"rides level {LevelCensus.MenuName(Ridden)}, the busiest, up its trail and back, in play";
    protected override string Scene => SceneNames.Gameplay;

    protected override void Configure(GameOptions options)
    {
        options.Level = Ridden;
        options.Autoplay = true;
    }

    public override void Start(HeadlessHost host)
    {
        // The objective is read and accepted, and the free gift offered 2 s into the level turned down.
        if (!host.RunUntil(() => LevelCensus.InPlay(host.World), 30f))
            throw new InvalidOperationException($"level {LevelCensus.MenuName(Ridden)} did not come into play");
        host.Run(3f);
        if (!LevelCensus.InPlay(host.World)) throw new InvalidOperationException("the level left play before the ride");
        host.Get(FlowPilot.ObjectName).SetActive(false);
        var horse = gameplay.instance!.Player.HorseScript!;
        var driver = horse.GameObject.AddComponent(new RouteDriver { Horse = horse });
        driver.Ride(UpAndBack(Ridden.Layout), loopFrom: 0);
    }

    /// <summary>The level's trail from the spawn to short of its end, galloped (as far as the stamina lasts), then back
    /// to the spawn at a canter.</summary>
    static List<RoutePoint> UpAndBack(LevelLayout layout)
    {
        var up = layout.Line().Where(p => layout.End is not { } end || Vector2.Distance(p, end) > TurnShortOfEnd).ToList();
        var route = new List<RoutePoint>();
        for (int i = 1; i < up.Count; i++) route.Add(new RoutePoint(up[i], RouteStep.Run));
        for (int i = up.Count - 2; i >= 0; i--) route.Add(new RoutePoint(up[i]));
        return route;
    }
}
