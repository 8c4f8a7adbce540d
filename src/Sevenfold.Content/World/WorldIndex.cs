using Sevenfold.Engine;

namespace Sevenfold.Content.World;

/// <summary>Keeps the loaded world on the scene, so whatever runs later can look rooms and things up.</summary>
public sealed class WorldIndex : Behaviour
{
    public LoadedWorld World { get; set; } = null!;
}
