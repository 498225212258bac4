namespace Gallop.Engine.Audio;

/// <summary>Named mixer parameters and the master volume the backend applies to every sound.</summary>
public sealed class AudioMixer
{
    readonly Dictionary<string, float> parameters = new();

    /// <summary>0..1, applied on top of every source.</summary>
    public float MasterVolume { get; set; } = 1f;

    public void SetFloat(string name, float value) => parameters[name] = value;
    public bool GetFloat(string name, out float value) => parameters.TryGetValue(name, out value);
}
