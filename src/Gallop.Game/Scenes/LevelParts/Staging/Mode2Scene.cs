using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Plays a staged scene of the second mode when its object shows, with the end scene's horses of the level being
/// played bound by their names (they are brought in with the level, after the scene was built).
/// </summary>
public sealed class Mode2Scene : Behaviour
{
    public gameplay? Level;
    public TimelinePlayer? Player;

    protected override void OnEnabled()
    {
        if (Level == null || Player?.Clip == null) return;
        var cast = Level.Cast;
        GameObject?[] members = [cast.endHorse, cast.L4femaleHorse, cast.kid1, cast.kid2];
        for (int i = 0; i < members.Length; i++) Player.Bind(Mode2OpeningClips.CastNames[i], members[i]);
        Player.Play();
    }
}
