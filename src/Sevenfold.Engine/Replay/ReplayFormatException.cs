namespace Sevenfold.Engine;

/// <summary>A replay file that cannot be played: damaged, of another version, or not a replay at all.</summary>
public sealed class ReplayFormatException(string message) : Exception(message);
