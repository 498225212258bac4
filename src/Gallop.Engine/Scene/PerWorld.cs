namespace Gallop.Engine.Scene;

/// <summary>
/// A class-wide value that lives per world: the code that uses it sees one static value, but every world keeps its
/// own, read and written through <see cref="World.Current"/>. A new world starts from the initial value, so one
/// game never sees another's leftovers and two games (two tests) can run side by side.
/// </summary>
public sealed class PerWorld<T>
{
    readonly int slot = World.NewClassWideSlot();
    readonly Func<T> initial;

    /// <summary>Each world starts from <paramref name="initial"/>; give a reference type by a factory instead, so worlds do not share it.</summary>
    public PerWorld(T initial = default!) : this(() => initial) { }

    /// <summary>Each world starts from a value made by <paramref name="initial"/> on its first use there.</summary>
    public PerWorld(Func<T> initial) => this.initial = initial;

    /// <summary>The value in the current world.</summary>
    public T Value
    {
        get => BoxIn(World.Current ?? throw NoWorld()).Value;
        set => BoxIn(World.Current ?? throw NoWorld()).Value = value;
    }

    /// <summary>The value in <paramref name="world"/>, for code that holds its world.</summary>
    public T In(World world) => BoxIn(world).Value;

    public void Set(World world, T value) => BoxIn(world).Value = value;

    sealed class Box(T value) { public T Value = value; }

    Box BoxIn(World world) => (Box)(world.ClassWideSlot(slot) ??= new Box(initial()));

    static InvalidOperationException NoWorld() =>
        new($"class-wide {typeof(T).Name} values live per world, and no world runs on this thread");
}
