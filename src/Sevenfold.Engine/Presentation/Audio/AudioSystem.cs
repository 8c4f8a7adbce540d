namespace Sevenfold.Engine;

/// <summary>Sound clips by resource name and what plays; the presentation layer fills this in.</summary>
public sealed class AudioSystem
{
    internal AudioSystem(GameRuntime runtime) => Runtime = runtime;

    public GameRuntime Runtime { get; }

    internal void StopAll() { }
}
