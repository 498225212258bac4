/*
 * Checks which camera CameraSelection picks for the window's picture. The first test builds the
 * same three cameras for every row of Steps, applies the row's text commands in order, runs one
 * frame and compares the chosen camera's name. The second destroys the winning camera and expects
 * the other to take over.
 */
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;

namespace Gallop.Engine.Tests.Graphics;

public class CameraSelectionTests
{
    // Three cameras switched on in the order play, end, minimap; each step changes one thing and names the camera
    // that should draw the window's picture after it.
    public static TheoryData<string, string[], string?> Steps => new()
    {
        { "the higher priority draws over the play camera", [], "end" },
        { "the higher priority draws, whatever the order they came up in", ["end off", "end on"], "end" },
        { "with the end camera off the play camera draws again", ["end off"], "play" },
        { "a hidden object's camera does not draw", ["end hidden"], "play" },
        { "a camera with a target of its own never draws the window", ["end off", "minimap priority 9"], "play" },
        { "of equal priorities the one enabled last draws", ["play priority 5", "play off", "play on"], "play" },
        { "of equal priorities the one enabled last draws, the other way", ["play priority 5", "end off", "end on"], "end" },
        { "no camera up, none draws", ["end off", "play off"], null },
    };

    /// <summary>
    /// With "play priority 5", "play off", "play on", both cameras have priority 5 and play was
    /// enabled last, so it wins. Switching end off and on instead makes end the winner.
    /// </summary>
    [Theory, MemberData(nameof(Steps))]
    public void Exactly_one_camera_draws_the_highest_priority_then_the_latest_enabled(string why, string[] steps, string? drawing)
    {
        using var host = new HeadlessHost();
        var w = host.World;
        // The cameras are added in this order, and that order counts as the order of enabling
        // until a step changes it.
        var cams = new Dictionary<string, Camera>
        {
            ["play"] = w.Create("play").AddComponent(new Camera()),
            ["end"] = w.Create("end").AddComponent(new Camera { Priority = 5 }),
            ["minimap"] = w.Create("minimap").AddComponent(new Camera { Target = new RenderTarget("minimap", 64, 64) }),
        };
        foreach (var step in steps)
        {
            // A step reads as camera, action and, for priority, a number. The camera must be a key
            // of the dictionary, and a new action needs its own case below, since an unmatched
            // word changes nothing.
            var parts = step.Split(' ');
            var cam = cams[parts[0]];
            switch (parts[1])
            {
                case "on": cam.Enabled = true; break;
                case "off": cam.Enabled = false; break;
                // This switches off the object and leaves the camera's own Enabled alone, so the
                // choice has to heed both.
                case "hidden": cam.GameObject.SetActive(false); break;
                case "priority": cam.Priority = int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture); break;
            }
        }
        host.Frame();
        // With no camera chosen the name is null, which matches a row that expects null.
        Assert.True(CameraSelection.Drawing(w)?.GameObject.Name == drawing, why);
    }

    [Fact]
    public void A_destroyed_camera_leaves_the_choice()
    {
        using var host = new HeadlessHost();
        var w = host.World;
        var play = w.Create("play").AddComponent(new Camera());
        var end = w.Create("end").AddComponent(new Camera { Priority = 3 });
        host.Frame();
        // The end camera would win on priority 3 if it were still considered, so getting play
        // shows that it has left the choice.
        w.Destroy(end.GameObject);
        host.Frame();
        Assert.Same(play, CameraSelection.Drawing(w));
    }
}
