/*
 * Runs LevelNameLint over the whole level table against the gameplay scene as the game builds it,
 * then over one broken level against a hand-made count of names. The first test also looks for
 * known names in Checked, since a lint that saw nothing would report no problems either.
 */
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Lint;

public class LevelNameLintTests
{
    [Fact]
    public void EveryNameTheLevelTableMentionsIsOneObjectOfTheGameplayScene()
    {
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.5f);
        var lint = LevelNameLint.Of(run.Host.World.Scenes.Active);
        foreach (var level in LevelTable.All) lint.Check(level);
        Assert.True(lint.Problems.Count == 0, string.Join("\n", lint.Problems));
        // Roots, destinations, pieces of both moments and the props of a row are all seen.
        Assert.Contains("mode 3 index 13 M3L14", lint.Checked);
        Assert.Contains("hurdle index 2 HL3Goal", lint.Checked);
        Assert.Contains("mode 1 index 0 M1L1Lesson3", lint.Checked);
        Assert.Contains("mode 2 index 9 M2L10Marker", lint.Checked);
        Assert.Contains("mode 3 index 13 T3", lint.Checked);
        Assert.Contains("mode 1 index 3 balloon", lint.Checked);
        Assert.Contains("mode 3 index 19 cartbarrel", lint.Checked);
        Assert.Contains("mode 1 index 0 camerarotation", lint.Checked);
    }

    [Fact]
    public void MisspeltAndAmbiguousLevelNamesAreCaught()
    {
        var level = LevelTable.Level(0, 0);
        // Every object of the level starts out present exactly once; ToDictionary would throw if
        // the level listed a name twice.
        var scene = level.Objects.All().ToDictionary(n => n, _ => 1);
        scene["M1L1"] = 1; scene["Terrain2"] = 1; scene["Hurdle"] = 6;
        scene.Remove("M1L1Goal");
        var misspelt = level with
        {
            Scene = new LevelScene(SceneRow.Empty, new SceneRow { Show = new[] { "Terain2", "Hurdle" } }, new SceneRow { Hide = new[] { "Terrain2" } }),
        };
        var lint = new LevelNameLint(scene);
        lint.Check(misspelt);
        // The order matters: problems come in the order the level gives its names. Terrain2 is
        // counted once, so hiding it raises nothing.
        Assert.Equal(new[]
        {
            "mode 1 index 0 names \"M1L1Goal\", which is no object of the scene",
            "mode 1 index 0 names \"Terain2\", which is no object of the scene",
            "mode 1 index 0 names \"Hurdle\", which 6 objects of the scene are called",
        }, lint.Problems);
        // Three of the names come from the scene rows: Terain2, Hurdle and Terrain2. Names with a
        // problem are counted as well.
        Assert.Equal(1 + level.Objects.All().Count() + 3, lint.Checked.Count);
    }
}
