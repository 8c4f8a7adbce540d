namespace Sevenfold.Engine;

/// <summary>The three calls a trigger contact makes, in the order they are delivered.</summary>
public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
