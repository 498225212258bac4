/*
 * Plays whole levels without a window, pressing buttons by name and reading back coins, stored
 * progress, visible screens and reported events. A typical run accepts the objective, finishes the
 * level, waits out its end scene, goes through the reward and completion screens and leaves by a
 * button. Leaving loads a scene only after LevelExits.LoadDelay, so tests run slightly past that
 * delay before looking. The load replaces the gameplay object, which is why later checks read
 * gameplay.instance afresh. Mode, course and acceptance flags are static and carry over the load.
 */
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.Level;

/// <summary>A level from its marker to the next scene: completion, the screens after it, and the ways out.</summary>
public class LevelFlowTests
{
    /// <summary>
    /// Brings a level to the point where its mission has been accepted, failing the test if the
    /// accept button cannot be pressed. The caller owns the returned run and must dispose of it.
    /// </summary>
    static LevelRun Accepted(int mode, int index, IReadOnlyDictionary<string, object>? saved = null, bool ads = false)
    {
        var r = LevelRun.Start(LevelTable.Level(mode, index), saved, ads);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        return r;
    }

    /// <summary>
    /// The kind picks between a champion level and a hurdle course; the two course wordings only
    /// label the rows. Courses 0 and 3 are the first ones of the first and second mode.
    /// </summary>
    public static TheoryData<string, int> Openings => new()
    {
        { "champion", 0 }, { "champion", 11 }, { "first mode's course", 0 }, { "adventures' course", 3 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void An_objective_panel_opens_only_once_the_fade_from_black_has_cleared(string kind, int index)
    {
        var level = kind == "champion" ? LevelTable.Level(2, index) : LevelTable.Hurdle(index);
        using var r = LevelRun.Start(level);
        var fade = r.G.Screens.Fade!.GetComponent<Engine.UI.UiElement>()!;
        // Minus one means the panel has not been seen yet. The handler stores the fade's alpha in
        // the first frame that shows the panel and ignores later frames, when the fade would be
        // clear anyway.
        float darkness = -1f;
        r.World.FrameEnded += () => { if (darkness < 0f && r.Shown(r.Panel)) darkness = fade.Alpha; };
        // The course's horse is picked at once, while the stable is still coming out of the dark.
        r.ReachObjective();
        // Still minus one here would mean the panel never showed, and the next check would then
        // pass for the wrong reason.
        Assert.True(darkness >= 0f);
        Assert.True(darkness < 0.02f, $"{level}: the objective opened under a fade {darkness:0.00} dark");
    }

    [Fact]
    public void A_level_ridden_to_its_end_pays_unlocks_after_its_end_scene_and_next_loads_the_level_after_it()
    {
        using var r = Accepted(0, 1);
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel), 2f));
        r.RideToEnd();
        // Coins are paid at the finish, before the end scene: 100 + 50 for index 1, plus 50 for
        // time, makes 200.
        Assert.Equal(LevelCatalog.TotalReward(1), r.Int(PrefKeys.Coins));
        Assert.False(r.G.Hud.timer!.IsActiveAndEnabled);
        // The next level opens only when the end scene is over: 6 s of celebration for this one.
        r.RunGame(EndScenes.Mode1Celebration(1) - 0.2);
        // Just before the end scene is over the stored index is still 1; the next 0.4 s carry the
        // run across the moment it becomes 2.
        Assert.Equal(1, r.Int(PrefKeys.UnlockLevel));
        Assert.False(r.Shown(r.G.Screens.PreCompletePanel));
        r.RunGame(0.4);
        Assert.Equal(2, r.Int(PrefKeys.UnlockLevel));
        Assert.True(r.Shown(r.G.Screens.PreCompletePanel));
        Assert.Equal("200", r.G.Screens.TotalRewardTxt1!.Content);

        Assert.True(r.Host.PressButton("PreCompContinueBtn"));
        Assert.True(r.Shown(r.G.Screens.LevelCompletePanel));
        Assert.True(r.Host.PressButton("NextLevelBtn"));
        Assert.True(r.Shown(r.G.Screens.LevelLoadingPanel));
        // The next level is stored when the button is pressed, ahead of the load, because the
        // newly loaded scene picks its level from the stored key.
        Assert.Equal(2, r.Int(PrefKeys.SelectedLevel));
        Assert.False(gameplay.mission_accepted);
        r.RunGame(LevelExits.LoadDelay + 0.1);
        Assert.Equal(SceneNames.Gameplay, r.Scene);
        Assert.Equal(2, gameplay.instance!.CurrentLvl1);
        var level = LevelTable.Level(0, 1);
        // The whole list is compared, so an extra, missing or reordered event fails. All five are
        // named after the level that was played, even Next.
        Assert.Equal(new[] { "Start", "Completed", "PreReward", "Continue", "Next" }.Select(level.Event), r.Events);
        Assert.Empty(r.World.ComponentErrors);
    }

    [Fact]
    public void The_hurdle_offer_after_the_third_level_loads_its_course_three_seconds_after_play_and_keeps_the_level()
    {
        using var r = Accepted(0, 2);
        r.Host.Run(4.2f);   // the level's 4 s opening view
        r.RideToEnd();
        r.RunGame(EndScenes.Mode1Celebration(2) + 0.1);
        Assert.True(r.Shown(r.G.Screens.choicePanel));
        Assert.False(r.Shown(r.G.Screens.PreCompletePanel));
        // The course flag is already set while the offer is showing; declining has to clear it.
        Assert.True(gameplay.playHurdleLevel);
        Assert.True(r.Host.PressButton("HurdlePlayBtn"));
        Assert.Contains(LevelTable.Hurdle(0).Event(LevelEvents.PlayBtn), r.Events);
        r.RunGame(LevelExits.LoadDelay - 0.2);
        // Taken 0.2 s before the load is due. The instance differs 0.4 s later only if the load
        // fell inside that window, so an early load fails as well as a late one.
        var before = gameplay.instance;
        r.RunGame(0.4);
        Assert.NotSame(before, gameplay.instance);
        Assert.True(gameplay.playHurdleLevel);
        Assert.Equal(0, gameplay.currentLevelMode1HudleLevels);
        // The selected level stays at the one that made the offer, while finishing it has already
        // opened index 3. The course keeps its own index in a static value.
        Assert.Equal(2, r.Int(PrefKeys.SelectedLevel));
        Assert.Equal(3, r.Int(PrefKeys.UnlockLevel));
        r.Host.Run(1f);
        Assert.Equal(LevelCatalog.HurdleLevelLabel, gameplay.instance!.Hud.LvlNumber!.Content);
    }

    [Fact]
    public void Declining_the_hurdle_offer_shows_the_reward_screen_and_reports_it()
    {
        using var r = Accepted(0, 2);
        r.Host.Run(4.2f);
        r.RideToEnd();
        r.RunGame(EndScenes.Mode1Celebration(2) + 0.1);
        Assert.True(r.Host.PressButton("HurdleNotNowBtn"));
        Assert.False(gameplay.playHurdleLevel);
        Assert.True(r.Shown(r.G.Screens.PreCompletePanel));
        // The reward event must be the latest one: declining reports the reward screen under the
        // level just finished.
        Assert.Equal(LevelTable.Level(0, 2).Event(LevelEvents.PreReward), r.Events[^1]);
    }

    [Fact]
    public void Next_after_the_last_adventure_opens_the_third_mode_and_the_menu_on_its_mode_selection()
    {
        using var r = Accepted(1, 9);
        // The wolves are beaten (what finishes this level comes with its actors).
        r.G.LevelCompleted();
        // One second, then the ending clip of this level, then a small margin.
        r.RunGame(1 + r.G.Cameras.endingSceneAnim[9]!.Duration + 0.2);
        // For a while the key holds 10, the level count, which is one past the last index. Next
        // brings it back to 9 below, so that it names a real level again.
        Assert.Equal(10, r.Int(PrefKeys.UnlockLevel2));
        Assert.True(r.Host.PressButton("PreCompContinueBtn"));
        Assert.True(gameplay.openModeSelection);
        Assert.True(r.Host.PressButton("NextLevelBtn"));
        Assert.Equal(1, r.Int(PrefKeys.Mode3Unlock));
        Assert.Equal(9, r.Int(PrefKeys.UnlockLevel2));
        Assert.Equal(9, r.Int(PrefKeys.SelectedLevel2));
        r.RunGame(LevelExits.LoadDelay + 0.1);
        Assert.Equal(SceneNames.MainMenu, r.Scene);
        r.Host.Run(1.5f);
        Assert.True(MenuScript.instance!.Panels.ModeSelection.ActiveSelf);
        // The menu clears the flag once it has used it, so a later visit to the menu does not open
        // on mode selection again.
        Assert.False(gameplay.openModeSelection);
    }

    [Fact]
    public void Restarting_an_accepted_mission_skips_the_approach_and_the_objective()
    {
        using var r = Accepted(0, 3);
        r.Host.Run(1f);
        Assert.True(r.Host.PressButton("pauseBtn"));
        Assert.True(r.Host.PressButton("PauseRestartBtn"));
        // Pausing stops game time, so restarting has to set it going again before the delayed
        // load.
        Assert.Equal(1f, r.World.Time.TimeScale);
        r.RunGame(LevelExits.LoadDelay + 0.1);
        // The flag outlives the load, and it is what tells the new scene to skip the approach and
        // the objective panel.
        Assert.True(gameplay.mission_accepted);
        r.Host.Run(1f);
        var g = gameplay.instance!;
        Assert.False(r.Shown(g.Screens.LvelObjectivePanel));
        Assert.False(r.Shown(g.Scenery.mode1Particle[3]));
        Assert.True(g.Hud.timer!.IsActiveAndEnabled);
        var start = g.Scenery.mode1SpawnPoint[3]!.Position;
        // The horse must stand within a metre of the level's spawn point after running for a
        // second, as no key is held.
        Assert.True(System.Numerics.Vector3.Distance(start, r.Host.Get("Horse").Transform.Position) < 1f);
        Assert.Contains(LevelTable.Level(0, 3).Event(LevelEvents.Restart), r.Events);
    }

    [Fact]
    public void Two_completions_in_one_frame_pay_once()
    {
        using var r = Accepted(2, 4);
        r.Host.Run(0.5f);
        int before = r.Int(PrefKeys.Coins);
        // Both calls come before a frame is run, as when two triggers fire together. Index 4 pays
        // 100 + 200 + 50 = 350, and the completion is reported once.
        r.G.LevelCompleted();
        r.G.LevelCompleted();
        r.Host.Frame();
        Assert.Equal(before + LevelCatalog.TotalReward(4), r.Int(PrefKeys.Coins));
        Assert.Single(r.Events, e => e == LevelTable.Level(2, 4).Event(LevelEvents.Completed));
    }

    [Fact]
    public void Finishing_the_first_mode_leads_on_into_adventure_mode()
    {
        using var r = Accepted(0, 9);
        r.G.LevelCompleted();   // the fifteenth coin
        r.RunGame(EndScenes.Mode1Celebration(9) + 0.1);
        Assert.True(r.Host.PressButton("PreCompContinueBtn"));
        Assert.True(r.Shown(r.G.Screens.Mode1CompletePanel));
        Assert.True(r.Host.PressButton("Mode2ContinueBtn"));
        Assert.Equal(1, MenuScript.selectedMode);
        Assert.Equal(1, r.Int(PrefKeys.Mode2Unlock));
        // The last level has nothing after it in its own mode, so the key ends on 9 and not on the
        // count of 10.
        Assert.Equal(9, r.Int(PrefKeys.UnlockLevel));
        r.RunGame(LevelExits.LoadDelay + 0.1);
        r.Host.Run(1f);
        // Continuing from the first mode's completion lands in the first level of the second mode
        // without passing through the menu.
        Assert.Equal(1, gameplay.instance!.modeSelected);
        Assert.Equal(LevelCatalog.LevelLabel(0), gameplay.instance.Hud.LvlNumber!.Content);
    }

    [Fact]
    public void A_hurdle_course_ends_on_the_reward_screen_never_another_offer_and_next_goes_past_the_level_that_offered_it()
    {
        // Course 3 is the first of the second mode, offered after that mode's index 2, which is
        // why the stored index is 2 below and Next leads to 3.
        var course = LevelTable.Hurdle(3);
        using var r = LevelRun.Start(course);
        r.ReachObjective();
        Assert.Equal(course.Objective, r.PanelText);
        // No accept button is pressed for a course: the objective is accepted by itself after this
        // time, and the jump counter then appears at zero.
        r.RunGame(ObjectiveFlow.HurdleAcceptAfter + 0.1);
        Assert.True(r.Shown(r.G.Hud.JumpCounter));
        Assert.Equal("0", r.G.Hud.Jumpcountertxt!.Content);
        r.RideToEnd();
        // Courses are paid by course index, not by the level that offered them: 100 + 150 + 50 =
        // 300.
        Assert.Equal(LevelCatalog.TotalReward(3), r.Int(PrefKeys.Coins));
        Assert.Equal(2, r.Int(PrefKeys.UnlockLevel2));   // a course unlocks nothing
        r.RunGame(3.1);
        Assert.True(r.Shown(r.G.Screens.PreCompletePanel));
        Assert.False(r.Shown(r.G.Screens.choicePanel));
        // The flag is cleared by the time the reward screen shows, so Next loads an ordinary level
        // instead of the course again.
        Assert.False(gameplay.playHurdleLevel);
        Assert.True(r.Host.PressButton("PreCompContinueBtn"));
        Assert.True(r.Host.PressButton("NextLevelBtn"));
        Assert.Equal(3, r.Int(PrefKeys.SelectedLevel2));
        Assert.Equal(new[] { course.Event(LevelEvents.Start), course.Event(LevelEvents.Completed) }, r.Events.Take(2));
        // After the course the screens report under the mode's own level.
        Assert.Contains(LevelTable.Level(1, 2).Event(LevelEvents.PreReward), r.Events);
        r.RunGame(LevelExits.LoadDelay + 0.1);
        Assert.False(gameplay.playHurdleLevel);
        Assert.Equal(3, gameplay.instance!.CurrentLvl2);
    }

    /// <summary>The room between the total and the buttons below it, on the reward screen and on the completion screen
    /// the reward screen continues to.</summary>
    static (float Reward, float Complete) RoomUnderTotal(LevelRun r)
    {
        var s = r.G.Screens;
        r.RunGame(0.2);
        r.G.PreCompContinue();
        r.Host.Frame();
        // Y grows downwards, so this is the button's top edge less the total's bottom edge, and a
        // negative result would mean they overlap. Both screens are measured after the move to the
        // completion screen and one frame of layout.
        float Under(Engine.UI.UiElement total, string button) => r.Host.Get<Engine.UI.Button>(button).Rect.Y - total.Rect.Max.Y;
        return (Under(s.TotalRewardTxt1!, "PreCompContinueBtn"), Under(s.TotalRewardTxt2!, "NextLevelBtn"));
    }

    [Fact]
    public void The_completion_screen_keeps_room_for_the_hurdle_strip_only_in_the_modes_that_show_it()
    {
        float strip;
        // Each run sits in its own block, so the first game is disposed of before the second
        // starts; only the strip's height is carried over.
        using (var r = LevelRun.Start(LevelTable.Level(0, 1)))
        {
            strip = r.G.Screens.lvlProgress!.GetComponent<Engine.UI.UiElement>()!.Rect.Height;
            var (reward, complete) = RoomUnderTotal(r);
            // The room must exceed the reward screen's by more than the strip's full height,
            // otherwise the strip would touch the total or the button.
            Assert.True(complete > reward + strip, $"{complete} under the total, {reward} on the reward screen");
        }
        // Champion mode has no hurdle courses: no empty band where the strip would stand.
        using (var r = LevelRun.Start(LevelTable.Level(2, 1)))
        {
            var (reward, complete) = RoomUnderTotal(r);
            // With no strip the two gaps should match; 20 units either way allow for small layout
            // differences.
            Assert.InRange(complete, reward - 20f, reward + 20f);
        }
    }
}
