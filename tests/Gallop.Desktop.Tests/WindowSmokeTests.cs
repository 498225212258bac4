namespace Gallop.Desktop.Tests;

/// <summary>
/// Starts the real program in a window with its progress in a temporary folder, lets it run, and looks at the
/// screenshots it saves: the game's first seconds must show something, and the splash and the menu must differ.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(150);
    readonly string folder = Path.Combine(Path.GetTempPath(), "gallop-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    string InFolder(string name) => Path.Combine(folder, name);

    [DisplayFact]
    public void SplashThenMenuAreDrawnAndTheGameQuitsCleanly()
    {
        string splash = InFolder("splash.png"), menu = InFolder("menu.png");
        // The splash lasts ten seconds of game time; the menu is up well before thirteen.
        var run = GameProcess.Run(Patience, "--data-dir", InFolder("data"),
            "--screenshot", splash, "--at", "3", "--screenshot", menu, "--at", "13", "--quit-after", "13.5");

        Assert.True(run.ExitCode == 0, $"exit status {run.ExitCode}\n{run.Output}\n{run.Errors}");
        var first = LooksLikeAPicture(splash);
        var second = LooksLikeAPicture(menu);
        Assert.True(PictureCheck.DifferentShare(first, second) > 0.2, "the splash and the menu look the same");
        var log = File.ReadAllText(Path.Combine(InFolder("data"), "gallop.log"));
        Assert.Contains("Gallop started", log);
        Assert.Contains("Gallop ends with status 0", log);
    }

    [DisplayFact]
    public void StoppedFromOutsideTheGameEndsAsWhenTheWindowCloses()
    {
        const int sigterm = 15;
        var run = GameProcess.RunAndSignal(Patience, "screenshot ", sigterm, "--data-dir", InFolder("data"),
            "--scene", "MainMenu", "--screenshot", InFolder("menu.png"), "--at", "2");

        Assert.True(run.ExitCode == 0, $"exit status {run.ExitCode}\n{run.Output}\n{run.Errors}");
        var log = File.ReadAllText(Path.Combine(InFolder("data"), "gallop.log"));
        Assert.Contains("Gallop ends with status 0", log);
    }

    [DisplayFact]
    public void RidingSceneIsDrawn()
    {
        string shot = InFolder("gameplay.png");
        var run = GameProcess.Run(Patience, "--data-dir", InFolder("data"), "--scene", "Gameplay",
            "--screenshot", shot, "--at", "3", "--quit-after", "3.5");

        Assert.True(run.ExitCode == 0, $"exit status {run.ExitCode}\n{run.Output}\n{run.Errors}");
        LooksLikeAPicture(shot);
    }

    /// <summary>
    /// The 3D drawn at two thirds of the window and stretched over it, the interface drawn after it, shows the same
    /// riding scene as at the full size: nothing upside down or out of place.
    /// </summary>
    [DisplayFact]
    public void ScaledRidingSceneShowsTheSameAsTheFullSize()
    {
        var shots = new List<PngPicture>();
        foreach (int percent in new[] { 100, 67 })
        {
            string data = InFolder("data" + percent), shot = InFolder($"gameplay{percent}.png");
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "desktop-settings.json"),
                "{ \"Graphics\": { \"RenderScale\": " + percent + ", \"Shadows\": \"High\", \"ViewDistance\": \"Far\", \"Measured\": \"High\" } }");
            var run = GameProcess.Run(Patience, "--data-dir", data, "--scene", "Gameplay", "--screenshot", shot, "--at", "3", "--quit-after", "3.5");
            Assert.True(run.ExitCode == 0, $"exit status {run.ExitCode}\n{run.Output}\n{run.Errors}");
            shots.Add(LooksLikeAPicture(shot));
        }
        double different = PictureCheck.DifferentShare(shots[0], shots[1]);
        Assert.True(different < 0.2, $"the scaled picture differs from the full-size one at {different:P0} of the samples");
    }

    static PngPicture LooksLikeAPicture(string file)
    {
        Assert.True(File.Exists(file), $"{Path.GetFileName(file)} was not saved");
        var picture = PngPicture.Load(file);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        double flat = PictureCheck.LargestFlatShare(picture);
        Assert.True(flat < 0.8, $"{Path.GetFileName(file)} is {flat:P0} one colour");
        return picture;
    }
}
