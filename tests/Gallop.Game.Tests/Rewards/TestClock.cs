using Gallop.Game.Rewards;

namespace Gallop.Game.Tests.Rewards;

/// <summary>A clock the test moves by hand; local time is UTC+01:00.</summary>
public sealed class TestClock : RewardClock
{
    public static readonly TimeSpan Offset = TimeSpan.FromHours(1);

    public DateTime Utc { get; set; } = new(2026, 12, 22, 18, 0, 0, DateTimeKind.Utc);

    public override DateTime UtcNow => Utc;
    public override DateTimeOffset LocalNow => new DateTimeOffset(Utc).ToOffset(Offset);

    public void Advance(TimeSpan by) => Utc += by;
}
