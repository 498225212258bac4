namespace Gallop.Engine.Sdk;

/// <summary>The consent status the consent service reports.</summary>
public enum ConsentState { NotDetermined = 0, NotRequired = 1, Required = 2, Obtained = 3 }
