namespace Sevenfold.Engine;

/// <summary>The state hash a run had after <see cref="Frame"/> frames.</summary>
public readonly record struct StateCheck(int Frame, ulong Hash);
