using Gallop.Engine.Scene;

namespace Gallop.Game.Core;

/// <summary>Who is paid for a reason: the live component <see cref="Target"/> finds in a world, and what it is given.</summary>
public sealed record RewardGrant(Func<World, Behaviour?> Target, Action<Behaviour> Pay)
{
    /// <summary>A grant on the component of type <typeparamref name="T"/> that <paramref name="target"/> names.</summary>
    public static RewardGrant To<T>(Func<World, T?> target, Action<T> pay) where T : Behaviour =>
        new(w => target(w), b => pay((T)b));
}
