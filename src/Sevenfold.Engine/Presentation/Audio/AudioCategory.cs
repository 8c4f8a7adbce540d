namespace Sevenfold.Engine;

/// <summary>Which volume control a sound answers to.</summary>
public enum AudioCategory
{
    Effects,
    Music,
}
