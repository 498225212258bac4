namespace Gallop.Bench.Cases;

/// <summary>The rescue with its animals left out, for the difference they make.</summary>
public sealed class RescueStillCase : RescueCase
{
    public override string Name => "rescue-still";
    public override string Description => "the rescue with its friend and wolves left out";
    protected override bool Animals => false;
}
