using Gallop.Engine.Scene;

namespace Gallop.Game.Level;

/// <summary>
/// Where a level moves the horse in the middle of its mission: after a pick-up of the second mode's carrying levels
/// (each a stretch before where the carried thing goes, facing it), and at the scripted changes of the third mode.
/// </summary>
public sealed class LevelPlacements
{
    /// <summary>After the mushroom (level 0), the hay (2) and the foal (5).</summary>
    public Transform? DirecL11, DirecL12, DirecL6;
    /// <summary>After the first and the second herbs (level 8).</summary>
    public Transform? DirecL9_1, DirecL9_2;
    /// <summary>After a wood pick-up (level 7): in turn the first and the third; the second after a drop.</summary>
    public Transform? DirecL8_1, DirecL8_2, DirecL8_3;
    /// <summary>The third mode's mid-level changes of levels 9, 11 and 15.</summary>
    public Transform? DirL10M3, DirL12M3, DirL16M3;
}
