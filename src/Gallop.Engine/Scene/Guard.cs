namespace Gallop.Engine.Scene;

/// <summary>
/// The one way to run a step whose failure the game tolerates and plays on from (an advert call, a menu
/// start stage, a settings read). The failure is handed to the caller's handler, which writes the game's
/// own log text, and recorded in <see cref="World.GuardedFailures"/>, so that a test hears about it.
/// </summary>
public static class Guard
{
    /// <summary>Failures kept per world; a step that fails every frame of a long run must not fill the memory.</summary>
    public const int MaxRecorded = 1000;

    /// <summary>Runs <paramref name="step"/>; true when it finished, false when it threw and was recorded.</summary>
    public static bool Run(World world, string where, Action step, Action<Exception>? onFailure = null)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception ex)
        {
            Record(world, where, ex);
            onFailure?.Invoke(ex);
            return false;
        }
    }

    /// <summary>Runs <paramref name="step"/> and returns its value, or <paramref name="fallback"/> when it threw.</summary>
    public static T Run<T>(World world, string where, Func<T> step, T fallback, Action<Exception>? onFailure = null)
    {
        try
        {
            return step();
        }
        catch (Exception ex)
        {
            Record(world, where, ex);
            onFailure?.Invoke(ex);
            return fallback;
        }
    }

    /// <summary>Records a failure that a caller caught itself and tolerates.</summary>
    public static void Record(World world, string where, Exception ex)
    {
        if (world.GuardedFailures.Count >= MaxRecorded) return;
        world.GuardedFailures.Add($"{where}: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
    }

    /// <summary>Whether the recorded <paramref name="failure"/> came from the guard named <paramref name="where"/>.</summary>
    public static bool IsAt(string failure, string where) =>
        failure.Length > where.Length + 1 && failure.StartsWith(where, StringComparison.Ordinal) && failure[where.Length] == ':';
}
