using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Storage;
using Gallop.Game.Actors;

namespace Gallop.Game.Tests.Actors;

public class HorseInputRulesTests
{
    [Fact]
    public void RunButton_ReleasesTheTutorialPause_AndStopsTheRaceHintOnce()
    {
        using var h = new RiddenField(level1: 8, tutorial: 0);
        var runBtn = h.World.Create("HorseRunBtn");
        var hint = runBtn.AddComponent(new AnimationPlayer());
        h.Level.HorseRunBtn = runBtn;
        h.World.Time.TimeScale = 0f;
        h.Horse.HorseRunningBtn(false);
        Assert.Equal(0f, h.World.Time.TimeScale);          // only starting to run ends the pause
        Assert.False(hint.Enabled);                         // a release stops the hint as well
        Assert.True(HorseInputRules.runBtnPressed);
        hint.Enabled = true;
        h.Horse.HorseRunningBtn(true);
        Assert.Equal(1f, h.World.Time.TimeScale);
        Assert.True(hint.Enabled);                          // once only
        HorseInputRules.runBtnPressed = false;              // the level's cutscene step clears it
        h.Horse.HorseRunningBtn(true);
        Assert.False(hint.Enabled);

        // The jump button releases the tutorial pause too, and ends the tutorial's hold before jumping.
        h.World.Time.TimeScale = 0f;
        h.Horse.JumpFromInput();
        Assert.Equal(1f, h.World.Time.TimeScale);
        PreferenceStore.Current.SetInt("tutorial", 1);
        h.World.Time.TimeScale = 0f;
        h.Horse.JumpFromInput();
        h.Horse.HorseRunningBtn(true);
        Assert.Equal(0f, h.World.Time.TimeScale);           // after the tutorial the buttons leave the time alone
    }

    [Fact]
    public void OutsideTheRace_TheRunButtonLeavesTheHintAlone()
    {
        using var h = new RiddenField(level1: 7);
        var hint = h.World.Create("HorseRunBtn").AddComponent(new AnimationPlayer());
        h.Level.HorseRunBtn = hint.GameObject;
        h.Horse.HorseRunningBtn(true);
        h.Ride(new Vector2(0, 1), 0.2f);
        Assert.True(hint.Enabled);
        Assert.False(HorseInputRules.runBtnPressed);
        Assert.True(h.Horse.running);
    }
}
