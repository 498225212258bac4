namespace Gallop.Game.Presentation;

/// <summary>One line of a cutscene's dialogue: who speaks (shown above the line) and what is said.</summary>
public record struct Dialogue
{
    public string name;
    public string dialogue;

    public Dialogue(string name, string dialogue)
    {
        this.name = name;
        this.dialogue = dialogue;
    }
}
