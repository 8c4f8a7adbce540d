namespace Sevenfold.Engine;

/// <summary>
/// One recorded frame: its length in seconds, the bound actions held (bit i for the recording's action i)
/// and where its axis values and events sit in the recording's tables.
/// </summary>
public readonly record struct ReplayFrame(float Seconds, uint Actions, int FirstInput, int InputCount);
