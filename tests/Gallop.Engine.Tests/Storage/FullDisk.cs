using System.Diagnostics;

namespace Gallop.Engine.Tests.Storage;

/// <summary>
/// A small file system of its own (a 64 KiB memory disk), filled up to the last byte: every write into it fails
/// as on a full disk, while files can still be created and opened. Needs Linux and the right to mount; see
/// <see cref="FullDiskFactAttribute"/>.
/// </summary>
public sealed class FullDisk : IDisposable
{
    FullDisk(string mountPoint)
    {
        MountPoint = mountPoint;
        Folder = System.IO.Path.Combine(mountPoint, "data");
    }

    public string MountPoint { get; }
    /// <summary>A fresh, empty data folder on the full disk.</summary>
    public string Folder { get; }

    public static FullDisk Make()
    {
        var point = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "gallop-full-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(point);
        if (!Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", point))
        {
            Directory.Delete(point);
            throw new InvalidOperationException("a memory disk could not be mounted");
        }
        var disk = new FullDisk(point);
        Directory.CreateDirectory(disk.Folder);
        using (var fill = new FileStream(System.IO.Path.Combine(point, "fill"), FileMode.Create, FileAccess.Write, FileShare.None, 0))
        {
            var block = new byte[4096];
            try { while (true) fill.Write(block); }
            catch (IOException) { }
            try { while (true) fill.Write(block, 0, 1); }
            catch (IOException) { }
        }
        return disk;
    }

    /// <summary>Whether this machine lets the tests mount a memory disk (tried once).</summary>
    public static bool Possible => Probe.Value;
    static readonly Lazy<bool> Probe = new(() =>
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !File.Exists("/bin/mount") && !File.Exists("/usr/bin/mount"))
            return false;
        try { Make().Dispose(); return true; }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { return false; }
    });

    public void Dispose()
    {
        Run("umount", "-l", MountPoint);
        try { Directory.Delete(MountPoint, recursive: true); } catch (IOException) { }
    }

    static bool Run(string program, params string[] args)
    {
        var psi = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        p.WaitForExit(10_000);
        return p.HasExited && p.ExitCode == 0;
    }
}

/// <summary>A test that needs a full disk: skipped, saying why, where a memory disk cannot be mounted.</summary>
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute()
    {
        if (!FullDisk.Possible) Skip = "a full disk is made by mounting a small memory disk, which needs Linux and the right to mount (root)";
    }
}
