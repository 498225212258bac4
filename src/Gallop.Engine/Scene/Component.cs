namespace Gallop.Engine.Scene;

/// <summary>Something attached to a <see cref="GameObject"/>. Dead once destroyed.</summary>
public abstract class Component
{
    internal bool destroyed;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !destroyed && GameObject is { IsAlive: true };

    /// <summary>The alive check the game uses on class-wide instances: null and destroyed both fail.</summary>
    public static bool Alive(Component? c) => c is not null && c.IsAlive;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>A copy of this component for <see cref="World.Instantiate"/>; references are kept as they are.</summary>
    internal virtual Component CloneShallow() => (Component)MemberwiseClone();
}
