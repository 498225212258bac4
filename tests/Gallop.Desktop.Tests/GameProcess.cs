using System.Diagnostics;

namespace Gallop.Desktop.Tests;

/// <summary>The built game program, started as a player would start it, with its output captured.</summary>
static class GameProcess
{
    public readonly record struct Result(int ExitCode, string Output, string Errors);

    /// <summary>Runs the game with <paramref name="args"/>; fails the test if it has not ended after <paramref name="timeout"/>.</summary>
    public static Result Run(TimeSpan timeout, params string[] args) => Run(timeout, null, args);

    /// <summary>Runs the game and, once a line of its output starts with <paramref name="cue"/>, asks it to stop with
    /// <paramref name="signal"/> as the system would (a Unix signal number).</summary>
    public static Result RunAndSignal(TimeSpan timeout, string cue, int signal, params string[] args) =>
        Run(timeout, (p, line) =>
        {
            if (line.StartsWith(cue, StringComparison.Ordinal) && kill(p.Id, signal) != 0)
                throw new InvalidOperationException($"the game could not be signalled (error {System.Runtime.InteropServices.Marshal.GetLastPInvokeError()})");
        }, args);

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    static Result Run(TimeSpan timeout, Action<Process, string>? onLine, string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Gallop.dll");
        Assert.True(File.Exists(program), $"the game is not built next to the tests ({program})");
        // The SDK names the dotnet it runs under; outside it, the one on the PATH.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var psi = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(program);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = Task.Run(() =>
        {
            var all = new System.Text.StringBuilder();
            for (string? line; (line = p.StandardOutput.ReadLine()) != null;)
            {
                all.AppendLine(line);
                onLine?.Invoke(p, line);
            }
            return all.ToString();
        });
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            Assert.Fail($"the game did not end within {timeout.TotalSeconds} s\n{output.Result}\n{errors.Result}");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, output.Result, errors.Result);
    }
}
