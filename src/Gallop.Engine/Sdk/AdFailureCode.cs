namespace Gallop.Engine.Sdk;

public enum AdFailureCode
{
    /// <summary>The unit identifier is not of the form account/ten-digit unit number.</summary>
    InvalidRequest,
    /// <summary>The network was unreachable.</summary>
    NetworkError,
    /// <summary>No advert was available for the unit.</summary>
    NoFill,
    /// <summary>The network had not finished initialising.</summary>
    NotReady,
    /// <summary>The advert was already shown, destroyed, or another advert is on screen.</summary>
    AlreadyUsed,
    /// <summary>The advert could not be presented.</summary>
    PresentationFailed,
}
