namespace Gallop.Game.Tests.Rewards;

/// <summary>Answers ranged draws from a list, in order (the wheel's sector, then its turn count).</summary>
public sealed class FixedRandom(params int[] draws) : Random
{
    readonly Queue<int> queue = new(draws);

    public override int Next(int minValue, int maxValue)
    {
        int v = queue.Dequeue();
        Assert.InRange(v, minValue, maxValue - 1);
        return v;
    }
}
