using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The player's lens once a mission has started: its field of view and far clip plane, by the level and by
/// whether the second mode has been played to its last level.</summary>
public class LevelLensTests
{
    const int Mode2Done = 9, Hurdle = -1, NoClip = 700;

    [Theory]
    [InlineData(0, 0, 0, 40, NoClip)]
    [InlineData(0, 7, 0, 60, NoClip)]          // the cart to the warehouse: a wider view
    [InlineData(0, 8, 0, 40, 100)]             // the race
    [InlineData(0, 0, Mode2Done, 60, NoClip)]  // after the second mode, the first mode's levels open wider
    [InlineData(Hurdle, 2, 0, 40, 100)]        // the four jumps, offered after the race
    [InlineData(Hurdle, 0, Mode2Done, 60, NoClip)]
    [InlineData(Hurdle, 3, 0, 40, NoClip)]     // a course of the second mode
    [InlineData(1, 0, 0, 40, NoClip)]
    [InlineData(1, 9, 0, 60, NoClip)]          // the rescue from the wolves
    [InlineData(2, 0, 0, 40, NoClip)]
    [InlineData(2, 0, Mode2Done, 60, NoClip)]  // ...and so do the third mode's
    [InlineData(2, 3, Mode2Done, 50, NoClip)]  // the legendary horse's own view
    [InlineData(2, 13, 0, 40, 50)]             // the snow storm
    public void The_lens_is_the_levels_own(int mode, int index, int storedMode2, float fieldOfView, float farClip)
    {
        var level = mode == Hurdle ? LevelTable.Hurdle(index) : LevelTable.Level(mode, index);
        var saved = new Dictionary<string, object>();
        if (level.Mode != LevelTable.Mode2) saved[LevelTable.Mode2.SelectedLevelKey] = storedMode2;
        using var r = LevelRun.Start(level, saved);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.RunGame(0.5);
        var rig = r.G.Cameras.freeLookRig!;
        Assert.Equal((fieldOfView, farClip), (rig.FieldOfView, rig.FarClip));
    }
}
