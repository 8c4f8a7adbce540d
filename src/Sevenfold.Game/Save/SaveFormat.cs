namespace Sevenfold.Game.Save;

/// <summary>
/// The save-file stream: an NRBF stream of one slot's root object and its player record, in the exact form
/// the game has always written.
/// </summary>
public static class SaveFormat
{
    /// <summary>A save stream is about 7 KB; anything far longer is not one.</summary>
    public const int MaxLength = 64 * 1024;

    /// <summary>Writes a <see cref="SaveData"/>, <see cref="SaveData2"/> or <see cref="SaveData3"/>.</summary>
    public static void Write(Stream output, object root)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(root);
        (SaveSlot slot, PlayerRecord? record) = SaveSlot.Of(root);
        SaveWriter.Write(
            output, slot, record ?? throw new ArgumentException("The save root holds no player record.", nameof(root)));
    }

    /// <summary>
    /// Reads one stream and returns its root with the record attached. Any stream that is not a whole save of
    /// one of the three slots throws <see cref="InvalidDataException"/>; an error of the stream itself
    /// reaches the caller as the <see cref="IOException"/> it threw.
    /// </summary>
    public static object Read(Stream input)
    {
        ArgumentNullException.ThrowIfNull(input);
        return SaveReader.Read(input, MaxLength);
    }
}
