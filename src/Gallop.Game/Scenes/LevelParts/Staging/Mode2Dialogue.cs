using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The short talks of "ADVENTURE MODE": riding up to the caged family, and finding the lost foal, the horse stops and
/// the camera turns to them while a few lines are typed under the speaker's name. Each talk is a cutscene zone on
/// the level's way, a little before the place it is about.
/// </summary>
public static class Mode2Dialogue
{
    /// <summary>Quick enough to read along, with a short rest after each line.</summary>
    public const float TypingSpeed = 0.05f, WaitAfterLine = 1.6f;
    const float ShotSeconds = 7f, LinesFrom = 0.5f;
    static readonly Vector3 ZoneSize = new(8f, 5f, 8f);

    /// <summary>The talks: the level, where on its way the zone is, what the camera turns to, and the lines.</summary>
    static readonly (int Index, Vector2 Zone, string About, Dialogue[] Lines)[] Talks =
    [
        (3, new(192f, 108.6f), "cage",
        [
            new("Mother horse", "Oh, hello! We are stuck in this cage."),
            new("Little foal", "Can you get us out? Please?"),
            new("Rider", "Don't worry! Two good kicks will do it."),
        ]),
        (5, new(232f, 44f), "foal",
        [
            new("Little foal", "I wandered off and now I'm lost..."),
            new("Rider", "Don't cry, little one. We'll take you home."),
            new("Little foal", "Thank you! Mum must be so worried."),
        ]),
    ];

    /// <summary>The level index of each talk, in order.</summary>
    public static IEnumerable<int> Levels => Talks.Select(t => t.Index);

    public static void Build(gameplay g, World world, WorldPieces pieces)
    {
        foreach (var (index, at, about, lines) in Talks)
        {
            var level = LevelTable.Level(1, index);
            var root = pieces.Level(level).Root;
            var subject = level.Layout.Stops.First(s => s.Name == about).At;
            // The horse is held where it rides into the zone, half the zone short of its middle.
            var held = at - Vector2.Normalize(subject - at) * ZoneSize.X / 2f;
            var clip = Shots.Clip(level.Root + "Talk", [Talk(held, subject)]).Event(LinesFrom, PlayCutscene.DialogueEvent);
            var zone = CutsceneZoneBuilder.Build(g, world, root.Transform, level.Root + "TalkZone", Shots.Over(at, 1.5f),
                ZoneSize, clip, null, lines);
            zone.typingSpeed = TypingSpeed;
            zone.waitAfterLine = WaitAfterLine;
            var holder = zone.timeline!.GameObject;
            holder.Transform.Position = Vector3.Zero;
            holder.Transform.Rotation = Quaternion.Identity;
            Shots.Rig(world, holder.Transform, 1);
            zone.timelineCamera = holder.Transform.Find(Shots.Cam + 0)?.GameObject;
        }
    }

    /// <summary>From well out to the side of the horse and what it talks with, so both stay in the picture.</summary>
    static Shot Talk(Vector2 horse, Vector2 subject)
    {
        float apart = Vector2.Distance(horse, subject);
        var dir = (subject - horse) / apart;
        var side = new Vector2(dir.Y, -dir.X);
        var look = Vector2.Lerp(horse, subject, 0.5f);
        // Looking a little down past them keeps both above the dialogue box.
        return Shot.Glide(ShotSeconds, Shots.Over(horse + side * apart * 0.95f + dir * apart * 0.1f, 4.2f),
            Shots.Over(horse + side * apart * 0.85f + dir * apart * 0.25f, 3.6f),
            Shots.Over(look, -1.2f), Shots.Over(look, -1f));
    }
}
