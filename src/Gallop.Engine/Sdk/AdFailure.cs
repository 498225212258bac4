namespace Gallop.Engine.Sdk;

/// <summary>Why a load or a show failed.</summary>
public sealed record AdFailure(AdFailureCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
