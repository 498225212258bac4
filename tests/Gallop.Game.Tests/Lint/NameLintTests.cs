/*
 * Applies NameLint to the game's compiled code, once for each registered scene, and to a small
 * component with planted mistakes. A preliminary run collects the registered scene names, which
 * serve both as the theory's cases and as the set of scenes the lint accepts. Button faults go
 * into the same Problems list, so one assertion reports everything. The Misspelt component is only
 * handed over as a type; its body is read, not run.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;

namespace Gallop.Game.Tests.Lint;

/// <summary>
/// Builds every registered scene headless and checks the names its code uses: scheduled calls and routines,
/// scene loads and preference keys in the code of every component found (and the rest of its assembly, where
/// the scene builders bind buttons), and that every button of the built scene does something.
/// </summary>
public class NameLintTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Filled once, when the class is first used, because the theory needs its cases before a test
    /// runs.
    /// </summary>
    static readonly string[] Scenes = Registered();

    static string[] Registered()
    {
        using var run = new GameRun();
        // Copied to an array while the run is still open, since the run is disposed on return.
        return run.Host.World.Scenes.Names.ToArray();
    }

    /// <summary>
    /// Inside this class the property hides the game's own SceneNames, which is why Misspelt writes
    /// Game.SceneNames.
    /// </summary>
    public static TheoryData<string> SceneNames => new(Scenes);

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void EveryNameTheSceneUsesExists(string scene)
    {
        using var run = new GameRun(firstScene: scene);
        run.Host.Run(0.5f);
        var world = run.Host.World;
        var components = new List<Component>();
        var buttons = new List<(string path, Button button)>();
        // Objects in the persistent scene are on screen with the active one, so their buttons and
        // code are checked too.
        foreach (var s in new[] { world.Scenes.Active, world.Scenes.Persistent })
            s.Visit(go =>
            {
                components.AddRange(go.Components);
                if (go.GetComponent<Button>() is { } b) buttons.Add((PathOf(go), b));
            });

        var lint = new NameLint(Scenes.ToHashSet());
        // Starts from the components found, so an assembly is read only if the scene has a
        // component from it. The prefix keeps out libraries.
        var assemblies = components.Select(c => c.GetType().Assembly).Distinct().Where(a => a.GetName().Name!.StartsWith("Gallop.", StringComparison.Ordinal));
        foreach (var type in assemblies.SelectMany(a => a.GetTypes()).Where(t => !t.IsNested)) lint.Check(type);

        foreach (var (path, button) in buttons)
        {
            if (button.OnClick.Count == 0) lint.Problems.Add($"button '{path}' in '{scene}' does nothing when pressed");
            // Only a handler bound directly to a component can be judged here: a static handler
            // has no component as target, and a lambda capturing locals has its closure.
            foreach (var a in button.OnClick)
                if (a.Target is Component { IsAlive: false }) lint.Problems.Add($"button '{path}' in '{scene}' is bound to a destroyed component");
        }
        output.WriteLine($"{lint.Checked.Count} names checked, {buttons.Count} buttons");
        Assert.True(lint.Problems.Count == 0, string.Join("\n", lint.Problems));
        // The lint sees the start-up timetable, whichever scene is built first.
        Assert.Contains("Invoke MainMenuScene", lint.Checked);
        Assert.Contains("LoadScene MainMenu", lint.Checked);
        Assert.Contains("SetInt DailyRewardnew", lint.Checked);
    }

    /// <summary>
    /// Climbs to the root and inserts each name in front, so the path reads from the root down, as
    /// in "Canvas/Panel/Button".
    /// </summary>
    static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.Transform; t != null; t = t.Parent) names.Insert(0, t.GameObject.Name);
        return string.Join("/", names);
    }

    [Fact]
    public void MisspeltNamesAreCaught()
    {
        // With only MainMenu registered, "Main Menu" must fail and "MainMenu" must pass.
        var lint = new NameLint(new HashSet<string> { "MainMenu" });
        lint.Check(typeof(Misspelt));
        // The exact count proves that the correct calls, such as Invoke Fade, SetInt Coins and
        // GetFloat MusicVol, raise nothing.
        Assert.Equal(6, lint.Problems.Count);
        Assert.Contains(lint.Problems, p => p.Contains("Invoke(\"LoadMenu\")"));
        Assert.Contains(lint.Problems, p => p.Contains("StartRoutine(\"Fade\")"));
        Assert.Contains(lint.Problems, p => p.Contains("\"Main Menu\""));
        Assert.Contains(lint.Problems, p => p.Contains("GetInt(\"coins\")"));
        Assert.Contains(lint.Problems, p => p.Contains("GetInt(\"MusicVol\") but the key holds a Float"));
        Assert.Contains(lint.Problems, p => p.Contains("SetInt(\"Music\") but that key is retired"));
        // The order is that of the compiled calls: arguments are evaluated first, so both GetInt
        // calls precede the SetInt Coins they feed. The computed names in Computed are absent.
        Assert.Equal(new[] { "Invoke LoadMenu", "Invoke Fade", "StartRoutine Fade", "CancelInvoke Fade", "LoadScene Main Menu", "LoadScene MainMenu",
                             "GetInt coins", "GetInt MusicVol", "SetInt Coins", "SetInt Music", "GetFloat MusicVol", "SetFloat MusicVol" }, lint.Checked);
    }

    sealed class Misspelt : Behaviour
    {
        protected override void OnStart()
        {
            Invoke("LoadMenu", 1f);
            Invoke(nameof(Fade), 2f);                 // an operation, though not a routine
            StartRoutine(nameof(Fade));
            var store = PreferenceStore.Current;
            World.Time.TimeScale = 1f;
            CancelInvoke(nameof(Fade));
            World.Scenes.LoadScene("Main Menu");
            World.Scenes.LoadScene(Game.SceneNames.MainMenu);
            store.SetInt("Coins", store.GetInt("coins") + store.GetInt("MusicVol"));
            store.SetInt("Music", 1);
            store.SetFloat("MusicVol", store.GetFloat("MusicVol"));
        }

        /// <summary>
        /// Must stay void and without parameters: that makes the Invoke above right and the
        /// StartRoutine wrong.
        /// </summary>
        void Fade() { }

        // Names computed at run time are not the lint's to judge. Nothing calls this: the lint reads its code.
        [SuppressMessage("Style", "IDE0051", Justification = "Read by the name lint, never called")]
        IEnumerator Computed(string key) { yield return null; Invoke(key, 1f); PreferenceStore.Current.GetInt("Buy" + key); }
    }
}
