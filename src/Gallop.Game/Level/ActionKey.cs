using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Level;

/// <summary>
/// The Action key presses whichever of the level's action buttons is on screen and takes presses (pick up, eat, aid,
/// the end scenes' eat and kick, the kick: whatever is added to <see cref="Buttons"/>), as a tap on it would; a
/// button's child text named "Key" shows the key.
/// Nothing happens while no such button is shown, so a screen over the level keeps the key from the ride.
/// </summary>
public sealed class ActionKey : Behaviour
{
    public const string KeyLabelName = "Key";

    public const string ObjectName = "ActionKey";

    public List<GameObject> Buttons = new();
    Key shown = Key.Count;

    /// <summary>The level scene's one Action key: the buttons of every part of the level join its list.</summary>
    public static ActionKey Of(World world) =>
        world.Scenes.Find(ObjectName)?.GetComponent<ActionKey>() ?? world.Create(ObjectName).AddComponent(new ActionKey());
    int labelled = -1;

    protected override void OnFrame()
    {
        var bindings = KeyBindings.Current;
        Label(bindings.Main(KeyBindings.Action));
        if (!bindings.Pressed(World.Input, KeyBindings.Action)) return;
        foreach (var go in Buttons)
            if (go.GetComponent<Button>() is { } b && b.Click()) return;
    }

    // The key's name is written again only when the key or the buttons change, so a frame writes no new text.
    void Label(Key key)
    {
        if (key == shown && labelled == Buttons.Count) return;
        shown = key;
        labelled = Buttons.Count;
        string name = KeyLabel.Of(key);
        foreach (var go in Buttons)
            if (go.Find(KeyLabelName)?.GetComponent<Text>() is { } t) t.Content = name;
    }
}
