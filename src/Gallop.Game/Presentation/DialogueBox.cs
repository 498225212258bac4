using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Presentation;

/// <summary>The level's one dialogue box: the panel, the speaker's name above the line, and the line typed out.</summary>
public sealed record DialogueBox(GameObject Panel, Text Name, Text Line)
{
    /// <summary>Gives the box to a cutscene zone, which shows it while its lines are typed.</summary>
    public void Wire(PlayCutscene zone)
    {
        zone.dialoguePanel = Panel;
        zone.name = Name;
        zone.uiText = Line;
    }
}
