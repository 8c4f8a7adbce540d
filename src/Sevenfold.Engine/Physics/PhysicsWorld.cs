namespace Sevenfold.Engine;

/// <summary>A scene's physics; the physics layer fills this in.</summary>
public sealed class PhysicsWorld : IDisposable
{
    internal PhysicsWorld(Scene scene) => Scene = scene;

    public Scene Scene { get; }

    internal void Step(float seconds) { }

    public void Dispose() { }
}
