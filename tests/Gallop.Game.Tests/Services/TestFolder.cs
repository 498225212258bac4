/*
 * Lends a test its own folder, deleted with its contents on Dispose, so hold it in a using
 * declaration.
 */
namespace Gallop.Game.Tests.Services;

/// <summary>A fresh data folder, removed again afterwards.</summary>
public sealed class TestFolder : IDisposable
{
    public string Path { get; } = GameRun.NewFolder();

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        // A locked or protected file must not turn a passing test into a failure, so these two
        // errors are swallowed.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
