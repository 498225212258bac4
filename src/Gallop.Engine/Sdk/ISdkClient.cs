namespace Gallop.Engine.Sdk;

/// <summary>A simulator driven once per frame by the <see cref="SdkPump"/>.</summary>
internal interface ISdkClient
{
    /// <summary>Runs during the frame update, whatever the time scale.</summary>
    void Pump();
    /// <summary>The application was paused (true) or resumed (false).</summary>
    void Paused(bool paused) { }
}
