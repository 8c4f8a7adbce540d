using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>What a template's builder gave one object of a copy, so a reused copy starts from it again.</summary>
internal readonly record struct BuiltObject(
    string Name, string Tag, int Layer, bool Shown, Vector3 LocalPosition, Vector3 LocalEuler, Vector3 LocalScale, int BehaviourCount, int ChildCount);
