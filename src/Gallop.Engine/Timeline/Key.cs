namespace Gallop.Engine.Timeline;

/// <summary>Short form for keys: <c>Key.At(1.5f, new Vector3(0, 2, 5))</c>.</summary>
public static class Key
{
    public static Key<T> At<T>(float time, T value) => new(time, value);
}
