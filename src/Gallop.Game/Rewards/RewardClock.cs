using Gallop.Engine.Scene;

namespace Gallop.Game.Rewards;

/// <summary>
/// Where the timed rewards read the time. The system clock by default; a world can carry another one as a
/// service (tests move it by hours without waiting).
/// </summary>
public class RewardClock
{
    public static readonly RewardClock System = new();

    /// <summary>The current moment in UTC.</summary>
    public virtual DateTime UtcNow => DateTime.UtcNow;

    /// <summary>The current local date and time, with the offset from UTC in force now.</summary>
    public virtual DateTimeOffset LocalNow => DateTimeOffset.Now;

    /// <summary>The clock the world carries, or the system clock.</summary>
    public static RewardClock For(World world) => world.Service<RewardClock>() ?? System;
}
