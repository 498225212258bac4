namespace Gallop.Engine.Sdk;

/// <summary>Handed to the initialisation callback once the network is ready.</summary>
public sealed record AdNetworkStatus(bool Ready, string Description);
