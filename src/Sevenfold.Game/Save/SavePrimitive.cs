namespace Sevenfold.Game.Save;

/// <summary>The primitive types the player record uses, numbered as the stream numbers them.</summary>
public enum SavePrimitive : byte
{
    Boolean = 1,
    Int32 = 8,
    Single = 11,
}
