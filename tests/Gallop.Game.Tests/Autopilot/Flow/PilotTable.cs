using Gallop.Game.Autopilot.Flow;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Autopilot.Flow;

/// <summary>
/// The levels the autopilot plays to their end, from the menu's level tile to the screen after them, and what each
/// must show on the way: the coins its table entry pays, its unlock key raised, the hurdle offer after every third
/// level of the first two modes, and its events. A hurdle course is reached as a player reaches it: its offering
/// level is opened from the menu and finished, or, where the pilot cannot finish that one, skipped from the pause
/// screen, and the offer taken.
/// </summary>
public static class PilotTable
{
    static IEnumerable<LevelDefinition> Finishable(Func<LevelDefinition, bool> which) =>
        LevelTable.All.Where(l => PilotGoals.CanFinish(l) && which(l));

    static TheoryData<string> Rows(Func<LevelDefinition, bool> which)
    {
        var data = new TheoryData<string>();
        foreach (var l in Finishable(which)) data.Add(l.Root);
        return data;
    }

    public static TheoryData<string> FirstMode => Rows(l => !l.IsHurdle && l.Mode.SelectedMode == 0);
    public static TheoryData<string> AdventuresAndCourses => Rows(l => l.IsHurdle || l.Mode.SelectedMode == 1);
    public static TheoryData<string> ChampionFirstHalf => Rows(l => !l.IsHurdle && l.Mode.SelectedMode == 2 && l.Index < 10);
    public static TheoryData<string> ChampionSecondHalf => Rows(l => !l.IsHurdle && l.Mode.SelectedMode == 2 && l.Index >= 10);

    /// <summary>The level of the table with this root object.</summary>
    public static LevelDefinition ByRoot(string root) => LevelTable.All.Single(l => l.Root == root);

    /// <summary>The level the menu opens to reach <paramref name="level"/>: itself, or the level that offers a course.</summary>
    public static LevelDefinition OpenedFor(LevelDefinition level) =>
        level.IsHurdle ? LevelTable.Level(level.Mode.SelectedMode, level.OfferedAfter) : level;

    /// <summary>Plays <paramref name="level"/> from the menu to the screen after it and checks what it must show, then
    /// what <paramref name="after"/> checks.</summary>
    public static void Play(LevelDefinition level, bool tutorialDone = true, Action<PilotRun>? after = null)
    {
        var opened = OpenedFor(level);
        using var r = PilotRun.Before(opened, tutorialDone);
        var mode = level.Mode;
        Assert.True(r.RunUntil(() => Playing(level), 300), $"{level} never opened: {r.Where()}");
        int coins = r.Int(PrefKeys.Coins), unlocked = r.Int(mode.UnlockedLevelKey);
        Assert.True(r.RunUntil(() => gameplay.instance?.levelcompleted == true, level.TimeLimit + 60), $"{level} was never completed: {r.Where()}");
        // The bonus mission's coins pay one each as they are taken.
        int taken = level == RidingLevels.BonusCoins ? RidingLevels.BonusCoinGoal : 0;
        Assert.Equal(coins + level.TotalReward + taken, r.Int(PrefKeys.Coins));
        if (level == LevelTable.Level(0, 0)) Assert.Equal(150, level.TotalReward);

        var s = gameplay.instance!.Screens;
        Assert.True(r.RunUntil(() => Shown(s.PreCompletePanel) || Shown(s.choicePanel), 60), $"{level}: no screen after its end: {r.Where()}");
        // A course unlocks nothing; a level opens the one after it.
        Assert.Equal(level.IsHurdle ? unlocked : level.Index + 1, r.Int(mode.UnlockedLevelKey));
        var offer = level.HurdleOffer;
        Assert.Equal(offer != null, Shown(s.choicePanel));

        var next = offer ?? NextOf(level);
        Assert.True(r.RunUntil(() => r.Pilot.LeftOn.Contains(level) && Playing(next), 60), $"{level}: {next} never opened after it: {r.Where()}");
        var events = r.Events;
        Assert.Equal(ExpectedEvents(level), events.Skip(events.LastIndexOf(level.Event(LevelEvents.Start))));
        Assert.Empty(r.World.ComponentErrors);
        after?.Invoke(r);
    }

    /// <summary>The level the screens after <paramref name="level"/> lead on to, when no course is offered.</summary>
    public static LevelDefinition NextOf(LevelDefinition level)
    {
        int index = level.IsHurdle ? level.OfferedAfter + 1 : level.Index + 1;
        // The first mode's last level opens the adventures, the adventures' last the champion's first.
        if (!level.IsHurdle && level.Mode.SelectedMode == 0 && index == level.Mode.LevelCount) return LevelTable.Level(1, 0);
        if (!level.IsHurdle && level.Mode.SelectedMode == 1 && index == level.Mode.LevelCount) return LevelTable.Level(2, 0);
        // Past the champion's last course the mode starts again from its first.
        return LevelTable.Level(level.Mode.SelectedMode, index % level.Mode.LevelCount);
    }

    /// <summary>The level events <paramref name="level"/> sends from its start to the button that leaves its screens.</summary>
    public static string[] ExpectedEvents(LevelDefinition level)
    {
        var own = new[] { level.Event(LevelEvents.Start), level.Event(LevelEvents.Completed) };
        if (level.HurdleOffer is { } course) return own.Append(course.Event(LevelEvents.PlayBtn)).ToArray();
        // After a course the screens report under the level that offered it.
        var screens = level.IsHurdle ? OpenedFor(level) : level;
        return own.Concat(new[] { LevelEvents.PreReward, LevelEvents.Continue, LevelEvents.Next }.Select(screens.Event)).ToArray();
    }

    /// <summary>The loaded level controller plays <paramref name="level"/>, and has started.</summary>
    public static bool Playing(LevelDefinition level) =>
        gameplay.instance is { } g && g.World.Time.FrameCount > 0 && g.ModeName.Length > 0 && g.Level == level && !g.levelcompleted;

    static bool Shown(Engine.Scene.GameObject? go) => go is { ActiveInHierarchy: true };
}
