namespace Gallop.Engine.Sdk;

/// <summary>Why a consent update, form load or form show failed.</summary>
public sealed record ConsentFailure(string Message)
{
    public override string ToString() => Message;
}
