using Gallop.Engine.Scene;
using Gallop.Engine.Storage;

namespace Gallop.Game.Menu;

/// <summary>
/// One concern of the menu controller (a panel, the offers, the countdown...). Every part sits on the
/// controller's own object, so it lives, is disabled and ends with the controller, and its scheduled calls
/// and routines run while any of the menu's panels are hidden. A part reaches the others through <see cref="Menu"/>.
/// </summary>
public abstract class MenuPart : Behaviour
{
    public MenuScript Menu = null!;

    protected static PreferenceStore Prefs => PreferenceStore.Current;
}
