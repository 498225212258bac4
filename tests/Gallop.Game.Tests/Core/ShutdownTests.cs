using Gallop.Engine.Scene;
using Gallop.Engine.Storage;

namespace Gallop.Game.Tests.Core;

/// <summary>How a run ends, the same for the window and the tests: scenes disabled, then progress saved.</summary>
public class ShutdownTests
{
    /// <summary>Writes to the progress when it is switched off, as the game's own panels do at the end.</summary>
    sealed class NoteOnDisable : Behaviour
    {
        public string Key = "";
        protected override void OnDisabled() => PreferenceStore.Current.SetInt(Key, PreferenceStore.Current.GetInt(Key) + 1);
    }

    [Fact]
    public void Ending_disables_the_shown_and_the_kept_scenes_before_saving_and_lets_go_of_the_folder()
    {
        var folder = GameRun.NewFolder();
        try
        {
            var run = new GameRun(folder, SceneNames.MainMenu);
            run.RunTo(1);
            var world = run.Host.World;
            world.Create("Shown").AddComponent(new NoteOnDisable { Key = "shownOff" });
            var kept = world.Create("Kept");
            kept.AddComponent(new NoteOnDisable { Key = "keptOff" });
            world.Scenes.KeepAcrossLoads(kept);
            run.Host.Frame();

            run.Host.Shutdown();

            Assert.True(world.Platform.QuitRequested);
            Assert.Empty(world.Scenes.Active.Roots);
            Assert.Empty(world.Scenes.Persistent.Roots);
            // Another copy may now use the folder, and finds what the switched-off components wrote.
            using var next = FilePreferenceStore.Open(folder);
            Assert.False(next.ReadOnly);
            Assert.Equal((1, 1), (next.GetInt("shownOff"), next.GetInt("keptOff")));
            run.Host.Shutdown();   // a second end changes nothing
            Assert.Equal(1, run.Store.GetInt("shownOff"));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
