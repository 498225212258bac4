namespace Gallop.Engine.Sdk;

/// <summary>A loaded consent form. It can be shown once.</summary>
public sealed class ConsentPrompt
{
    readonly ConsentSimulator service;

    internal ConsentPrompt(ConsentSimulator service) => this.service = service;

    public bool IsUsed { get; internal set; }

    /// <summary>Puts the form on the screen; <paramref name="dismissed"/> runs on the main thread once the player
    /// has chosen (no failure), or at the next frame with the failure when the form cannot be shown.</summary>
    public void Show(Action<ConsentFailure?> dismissed) => service.Present(this, dismissed);
}
