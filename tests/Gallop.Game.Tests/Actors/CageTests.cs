/*
 * Builds one or two cages behind the level's horse, kicks through the level's Attack and reads
 * each cage's attackCount. The stage handed to CageBuilder uses the running level's own player
 * sensors, so the kicks land through the real attack collider.
 */
using System.Numerics;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.CreatureParts;

namespace Gallop.Game.Tests.Actors;

/// <summary>Cages count kicks, not contacts: each kick makes the horse's reach live once and counts on one cage.</summary>
public class CageTests
{
    [Theory]
    [InlineData(1, 1, new[] { 1 }, false)]
    [InlineData(1, 2, new[] { 2 }, true)]
    [InlineData(2, 1, new[] { 1, 0 }, false)]
    public void A_cage_opens_on_its_second_counted_kick_and_one_kick_counts_on_one_cage(int cages, int kicks, int[] counts, bool opens)
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var g = y.Run.G;
        var horse = y.Run.Host.Get("Horse");
        horse.Transform.Position = y.At(0, 0);
        var stage = new CreatureStage
        {
            World = y.World, Level = g, Definition = y.Run.Level, Root = y.World.Create("Cages").Transform,
            Route = new[] { y.At(0, 0), y.At(0, 10) }, Player = horse.Transform, Materials = g.Scenery.Pieces!.Materials,
            Sensors = new PlayerSensors.Sensors(g.Player.attackCollider!, horse.Transform.Find("AnimallBody")!.GameObject, horse.Transform.Find("CompanionPoint")!),
        };
        // Side by side behind the horse, both in the kick's reach.
        var zones = Enumerable.Range(0, cages)
            .Select(i => CageBuilder.Build(stage, "Cage" + i, y.At(i == 0 ? -3.4f : 3.4f, -4.8f), 0f).GetComponent<playercollision>()!).ToList();
        // ToList above builds the cages right away and only once; a lazy query would build new
        // ones on each enumeration.
        y.Run.RunGame(0.3);
        for (int k = 0; k < kicks; k++)
        {
            g.Attack();
            // Contacts within the one kick: the horse steps away and back.
            y.Run.RunGame(0.3);
            // Moving 6 m off and back breaks and renews the contact during one kick, which must
            // not count twice.
            horse.Transform.Position += new Vector3(0, 0, 6f);
            y.Run.RunGame(0.2);
            horse.Transform.Position -= new Vector3(0, 0, 6f);
            y.Run.RunGame(0.9);
        }
        // Which of two cages takes the kick is left open, so the counts are sorted: { 0, 1 } and {
        // 1, 0 } both pass.
        var counted = zones.Select(z => z.attackCount).OrderByDescending(c => c).ToArray();
        Assert.Equal(counts, counted);
        // The open model and the bars are children named after the cage, and exactly one of them
        // is shown.
        Assert.Equal(opens, zones[0].GameObject.Transform.Find(zones[0].GameObject.Name + "Open")!.GameObject.ActiveSelf);
        Assert.Equal(!opens, zones[0].GameObject.Transform.Find(zones[0].GameObject.Name + "Bars")!.GameObject.ActiveSelf);
    }
}
