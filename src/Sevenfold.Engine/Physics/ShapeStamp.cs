using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Sevenfold.Engine;

/// <summary>What a collider's fixtures were built from; a different stamp means they must be built again.</summary>
internal readonly record struct ShapeStamp(AetherBody? Carrier, int ShapeVersion, int RelativePose, bool Mirrored, bool CarrierMirrored);
