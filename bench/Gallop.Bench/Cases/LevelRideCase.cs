using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Game;
using Gallop.Game.Autopilot;
using Gallop.Game.Autopilot.Flow;
using Gallop.Game.Level;

namespace Gallop.Bench.Cases;

/// <summary>
/// The busiest level to draw (the most meshes and animals in view along its route, see --levels): "BREAK THE CAGE AND
/// FREE THE HORSE FAMILY." of ADVENTURE MODE, started as the menu's level button starts it. The autopilot rides to the
/// marker, accepts the objective and sees the opening and the screens of the first seconds through; then the route
/// driver rides the level's own way by the stick and the run key, galloping out and cantering back, turning short of
/// the cage so that the mission stays in play. The same inputs every run.
/// </summary>
public sealed class LevelRideCase : GameCase
{
    /// <summary>The ride turns back this far from the end zone, short of what would end the level.</summary>
    const float TurnShortOfEnd = 20f;

    static readonly LevelDefinition Busiest = LevelTable.Level(1, 3);

    public override string Name => "level";
    public override string Description => $"rides level {LevelCensus.MenuName(Busiest)}, the busiest (or --level), out along its way and back, in play";
    protected override string Scene => SceneNames.Gameplay;
    protected override string? DefaultLevel => LevelCensus.MenuName(Busiest);
    protected override bool Autoplay => true;

    public override void Start(HeadlessHost host)
    {
        // The marker reached, the objective read and accepted, the opening seen and the free gift turned down.
        if (!host.RunUntil(() => LevelCensus.InPlay(host.World), 120f))
            throw new InvalidOperationException($"level {LevelCensus.MenuName(Level ?? Busiest)} did not come into play");
        host.Run(3f);
        if (!LevelCensus.InPlay(host.World)) throw new InvalidOperationException("the level left play before the ride");
        host.Get(FlowPilot.ObjectName).SetActive(false);
        var g = gameplay.instance!;
        var horse = g.Player.HorseScript!;
        var driver = horse.GameObject.AddComponent(new RouteDriver { Horse = horse });
        driver.Ride(UpAndBack(g.Level.Layout), loopFrom: 0);
    }

    /// <summary>The level's way from the spawn to short of its end, galloped (as far as the stamina lasts), then back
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
