namespace Sevenfold.Engine;

/// <summary>The mouse or touch pointer; the presentation layer fills this in.</summary>
public sealed class PointerInput
{
    internal PointerInput(GameRuntime runtime) => Runtime = runtime;

    public GameRuntime Runtime { get; }

    internal void EndFrame() { }
}
