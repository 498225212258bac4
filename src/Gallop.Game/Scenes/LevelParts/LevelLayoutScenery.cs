using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// Hands the level controller every level's own objects as the world built them from the level layouts: each
/// root, start point, marker, gift cart and end placement in its tables, and a trigger reaction on every zone (the
/// mission start with its level index, the end, the gift, the checkpoints and the lessons). The second mode's
/// openings are staged in their own clips.
/// </summary>
public static class LevelLayoutScenery
{
    public static void Build(gameplay g, WorldPieces pieces)
    {
        var s = g.Scenery;
        var world = pieces.World;
        s.levelTutoralpawnpoint = pieces.TutorialStart;
        foreach (var level in LevelTable.All)
        {
            var places = pieces.Level(level);
            foreach (var zone in places.Zones) zone.AddComponent(new playercollision { i = level.Index });
            if (places.GiftCart is { } cart) Zone(cart).disableList.Add(cart);
            if (places.Halfway is { } gate) gate.GetComponent<playercollision>()!.enableList.Add(places.End!);
            if (level.IsHurdle)
            {
                s.HurdleLevels.Add(places.Root);
                s.mode1SpawnPointHurdleLevels.Add(places.Spawn);
                continue;
            }
            s.FreeGiftCarts.Add(places.GiftCart);
            switch (level.Mode.SelectedMode)
            {
                case 0:
                    s.mode1Levels.Add(places.Root); s.mode1SpawnPoint.Add(places.Spawn); s.mode1Particle.Add(places.Marker);
                    break;
                case 1:
                    s.mode2Levels.Add(places.Root); s.spawnPointsMode2.Add(places.Spawn); s.mode2Particle.Add(places.Marker);
                    s.startCutScene.Add(Staging.Mode2OpeningClips.Build(world, places.Root, level, g));
                    break;
                default:
                    s.mode3Levels.Add(places.Root); s.mode3SpawnPoint.Add(places.Spawn); s.ModeEndingPoint.Add(places.EndPoint);
                    break;
            }
        }
        Lessons(g, pieces);
    }

    /// <summary>The zone of a gift cart, the cart's one reacting child.</summary>
    static playercollision Zone(GameObject cart) =>
        cart.GetComponentInChildren<playercollision>() ?? throw new InvalidOperationException(cart.Name + " has no gift zone");

    /// <summary>
    /// The first run's lessons on the first level's way, in order: the first brings in the jump button, the second
    /// the run button, the last gives back the pause button and the camera. The third mode's self-running level
    /// holds the run at each of its jump lessons with the jump button and its hint out.
    /// </summary>
    static void Lessons(gameplay g, WorldPieces pieces)
    {
        var hud = g.Hud;
        var shows = new[]
        {
            new[] { hud.HorseJumpBtn, hud.jumpTut }, new[] { hud.HorseRunBtn, hud.RunTut },
            new[] { hud.pauseBtn, g.Screens.camerarotation },
        };
        var first = pieces.Level(LevelTable.Level(0, 0)).Lessons;
        for (int i = 0; i < first.Count; i++)
        {
            var zone = first[i].GetComponent<playercollision>()!;
            foreach (var go in shows[Math.Min(i, shows.Length - 1)]) if (go != null) zone.enableList.Add(go);
            hud.tutorialEnableGO.Add(first[i]);
        }
        foreach (var lesson in pieces.Level(LevelTable.Level(2, 0)).Lessons)
            if (hud.jumpTut != null) lesson.GetComponent<playercollision>()!.enableList.Add(hud.jumpTut);
    }
}
