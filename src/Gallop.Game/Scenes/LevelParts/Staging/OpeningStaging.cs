using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.Timeline;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Stages the opening of the level being played, once its animals are in. The first mode's views: the lake of
/// level 2 and the foals of level 4 under their level's root (so they play as the mission shows it and go when the
/// player's camera comes back), and the race's start under its line-up (so it goes when the race starts), each a
/// camera filmed from the level's start point by its clip. The hurdle race: its runners hold on the line through
/// the countdown and set off as the race content comes on ("Level5HurdleEnable").
/// </summary>
public sealed class OpeningStaging : Behaviour
{
    public gameplay? Level;

    protected override void OnStart()
    {
        var g = Level;
        var level = LevelChoice.Loaded(PreferenceStore.Current);
        if (g == null) return;
        if (level.IsHurdle)
        {
            if (level.Index == waypointmover.HurdleRaceIndex) HoldRunners(g, level.Index);
            return;
        }
        if (level.Mode.SelectedMode != 0) return;
        var s = g.Scenery;
        var start = SceneObjects.At(s.mode1SpawnPoint, level.Index);
        var root = SceneObjects.At(s.mode1Levels, level.Index);
        if (start == null || root == null) return;
        switch (level.Index)
        {
            case 2: s.StartCutSceneLvl3 = Stage(root.Transform, "StartCutSceneLvl3", start, Mode1OpeningClips.LakeView); break;
            case 4: s.StartCutSceneLvl5 = Stage(root.Transform, "StartCutSceneLvl5", start, Mode1OpeningClips.FoalsView); break;
            case 8 when s.L9Obj.Count > 0: Stage(s.L9Obj[0].Transform, "L9StartCamera", start, Mode1OpeningClips.RaceStart); break;
        }
    }

    void HoldRunners(gameplay g, int course)
    {
        var root = SceneObjects.At(g.Scenery.HurdleLevels, course);
        if (root == null) return;
        // The runners stand among the course's own objects.
        var runners = new List<Behaviour>();
        for (int i = 0; i < root.Transform.ChildCount; i++)
            if (root.Transform.GetChild(i).GameObject.GetComponent<waypointmover>() is { } runner) runners.Add(runner);
        foreach (var r in runners) r.Enabled = false;
        var race = World.Create("Level5HurdleEnable", root.Transform);
        race.AddComponent(new StartWhenShown { Held = runners });
        race.SetActive(false);
        g.Screens.Level5HurdleEnable = race;
    }

    GameObject Stage(Transform parent, string name, Transform start, TimelineClip clip)
    {
        var stage = World.Create(name, parent);
        stage.Transform.SetPositionAndRotation(start.Position, start.Rotation);
        var cam = World.Create(Shots.Cam + 0, stage.Transform);
        cam.AddComponent(LevelCamerasBuilder.EndLens());
        World.Create(Shots.Aim + 0, stage.Transform);
        stage.AddComponent(new TimelinePlayer { Clip = clip, PlayOnEnable = true });
        return stage;
    }
}
