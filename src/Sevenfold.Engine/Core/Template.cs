namespace Sevenfold.Engine;

/// <summary>
/// A named factory of scene objects. Spawning builds a fresh copy in the running scene; the builder
/// gives each copy its references.
/// </summary>
public sealed class Template
{
    private readonly Func<Scene, SceneObject> build;

    public Template(string name, Func<Scene, SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>
    /// Destroyed copies that nobody outside them was ever given are kept and brought back by later spawns,
    /// instead of building anew; every behaviour on the copy must be able to start over.
    /// </summary>
    public bool ReusesCopies { get; init; }

    internal SceneObject Build(Scene scene) => build(scene);

    public override string ToString() => Name;
}
