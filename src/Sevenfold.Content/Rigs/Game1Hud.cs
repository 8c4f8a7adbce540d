using Sevenfold.Engine;

namespace Sevenfold.Content.Rigs;

/// <summary>What the regions of "Game 1" need from its UI.</summary>
public sealed record Game1Hud(SceneObject Canvas, SceneObject MenuButton);
