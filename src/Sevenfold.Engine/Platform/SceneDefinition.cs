namespace Sevenfold.Engine;

/// <summary>
/// How to build one scene. <see cref="Build"/> adds the scene's objects; it may yield progress
/// values between 0 and 1 so a background load can spread the work over several frames.
/// </summary>
public sealed class SceneDefinition
{
    private readonly Func<Scene, IEnumerable<float>> build;

    public SceneDefinition(string name, Func<Scene, IEnumerable<float>> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>A scene built in one go.</summary>
    public static SceneDefinition Simple(string name, Action<Scene> build) =>
        new(name, scene => Once(scene, build));

    internal IEnumerable<float> Build(Scene scene) => build(scene);

    private static IEnumerable<float> Once(Scene scene, Action<Scene> build)
    {
        build(scene);
        yield break;
    }
}
