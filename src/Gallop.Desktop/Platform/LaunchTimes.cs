using System.Diagnostics;
using Gallop.Engine.Scene;
using Gallop.Game;

namespace Gallop.Desktop.Platform;

/// <summary>
/// Writes to the log how long after the process started the window showed its first frame and the menu its
/// first frame: the waits a player feels at launch, runtime start-up and the first start's measuring included.
/// </summary>
sealed class LaunchTimes
{
    readonly DateTime started = StartOf();
    bool firstFrame, menu;

    /// <summary>Call after each frame is presented; logs each figure once.</summary>
    public void Presented(World world)
    {
        if (!firstFrame)
        {
            firstFrame = true;
            world.Log.Info(FormattableString.Invariant($"launch: first frame {Seconds():0.00} s after the process started"));
        }
        if (!menu && world.Scenes.Active.Name == SceneNames.MainMenu)
        {
            menu = true;
            world.Log.Info(FormattableString.Invariant($"launch: the menu's first frame {Seconds():0.00} s after the process started"));
        }
    }

    double Seconds() => (DateTime.Now - started).TotalSeconds;

    static DateTime StartOf()
    {
        using var self = Process.GetCurrentProcess();
        try { return self.StartTime; }
        catch (Exception ex) when (ex is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception) { return DateTime.Now; }
    }
}
