using Gallop.Engine.Scene;

namespace Gallop.Game.Core;

/// <summary>
/// Which grant pays each reward reason. A reason is registered once, with its targets in the order they are
/// tried; registering a reason again is refused, so the grant that runs never depends on which component was
/// created first.
/// </summary>
public sealed class RewardTable
{
    readonly Dictionary<REWARDVIDEOWATHCFOR, RewardGrant[]> grants = new();
    readonly object gate = new();

    /// <summary>Registers <paramref name="reason"/>: the first of <paramref name="inOrder"/> whose target is alive is paid.</summary>
    public void Add(REWARDVIDEOWATHCFOR reason, params RewardGrant[] inOrder)
    {
        if (reason is <= REWARDVIDEOWATHCFOR.none or > REWARDVIDEOWATHCFOR.limitedoffer)
            throw new ArgumentOutOfRangeException(nameof(reason), reason, "only the reasons 1 to 23 pay a reward");
        if (inOrder.Length == 0) throw new ArgumentException("a reason needs at least one grant", nameof(inOrder));
        lock (gate)
        {
            if (!grants.TryAdd(reason, (RewardGrant[])inOrder.Clone()))
                throw new InvalidOperationException($"the reward reason {reason} is already registered; each reason has one owner");
        }
    }

    /// <summary>The grants of <paramref name="reason"/> in the order they are tried; empty when it has none.</summary>
    public IReadOnlyList<RewardGrant> GrantsOf(REWARDVIDEOWATHCFOR reason)
    {
        lock (gate) return grants.TryGetValue(reason, out var g) ? g : [];
    }

    /// <summary>The grant to run for <paramref name="reason"/> in <paramref name="world"/> and its live target, if any.</summary>
    public (RewardGrant Grant, Behaviour Target)? Pick(REWARDVIDEOWATHCFOR reason, World world)
    {
        RewardGrant[]? candidates;
        lock (gate) grants.TryGetValue(reason, out candidates);
        foreach (var g in candidates ?? [])
        {
            var t = g.Target(world);
            if (Component.Alive(t)) return (g, t!);
        }
        return null;
    }
}
