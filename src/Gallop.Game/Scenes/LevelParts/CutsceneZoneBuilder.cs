using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// Puts a cutscene zone into a level: an armed trigger box at <c>centre</c>, a timeline player beside it (hidden
/// until the zone fires) playing <c>clip</c>, the cutscene's camera, and the lines, typed in the level's dialogue
/// box. The clip says when the lines start and when the scene ends with the events
/// <see cref="PlayCutscene.DialogueEvent"/> and <see cref="PlayCutscene.EndEvent"/>; bind what it moves with
/// <see cref="TimelinePlayer.Bind"/> on the zone's <see cref="PlayCutscene.timeline"/>.
/// </summary>
public static class CutsceneZoneBuilder
{
    public static PlayCutscene Build(gameplay g, World world, Transform parent, string name, Vector3 centre, Vector3 size,
        TimelineClip clip, GameObject? camera, params Dialogue[] lines)
    {
        var zone = world.Create(name, parent);
        zone.Layer = Layers.Trigger;
        zone.Transform.Position = centre;
        zone.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        var timelineGo = world.Create(name + "Timeline", parent);
        var player = timelineGo.AddComponent(new TimelinePlayer { Clip = clip });
        timelineGo.SetActive(false);
        var cutscene = zone.AddComponent(new PlayCutscene { timeline = player, timelineCamera = camera, playCutscene = true });
        cutscene.dialogue.AddRange(lines);
        g.Screens.Dialogue?.Wire(cutscene);
        return cutscene;
    }
}
