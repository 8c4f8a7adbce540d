using System.Globalization;
using Sevenfold.Engine;

namespace Sevenfold.Game.Save;

/// <summary>
/// A slot's file on disk: written by a durable replace, so a failed or interrupted save leaves the previous
/// file whole, and read only as a regular file of at most <see cref="SaveFormat.MaxLength"/> bytes.
/// </summary>
public static class SlotFile
{
    // Linux error numbers the system reports for a full disk, a full quota and a read-only mount.
    private const int NoSpace = 28, QuotaExceeded = 122, ReadOnlyMount = 30;

    /// <summary>The three slots' file names, slot 1 first, each with the separator it is appended to the data folder with.</summary>
    public static readonly IReadOnlyList<string> FileNames = ["/GameData.dat", "/GameDataSecond.dat", "/GameDataThird.dat"];

    /// <summary>Writes <paramref name="root"/>, a <see cref="SaveData"/>, <see cref="SaveData2"/> or <see cref="SaveData3"/>.</summary>
    public static void Write(string path, object root, MemoryStream buffer)
    {
        buffer.SetLength(0);
        SaveFormat.Write(buffer, root);
        DurableFile.Replace(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
    }

    /// <summary>
    /// The root of the file at <paramref name="path"/>. Throws <see cref="FileNotFoundException"/> when there is
    /// none, and <see cref="InvalidDataException"/>, <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when it cannot be read as a save.
    /// </summary>
    public static object Read(string path)
    {
        byte[] bytes = RegularFile.ReadAll(path, SaveFormat.MaxLength);
        using var stream = new MemoryStream(bytes, writable: false);
        return SaveFormat.Read(stream);
    }

    /// <summary>True for the failures a file on disk can cause, which the game reports and survives.</summary>
    public static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>Why a save to <paramref name="path"/> failed, in the few words a player reads.</summary>
    public static string WriteReason(Exception e, string path)
    {
        if (Directory.Exists(path)) return "a folder is in the way";
        return e switch
        {
            UnauthorizedAccessException => "the folder is read-only",
            IOException { HResult: NoSpace or QuotaExceeded } => "disk full",
            IOException { HResult: ReadOnlyMount } => "the disk is read-only",
            _ => "the file could not be written",
        };
    }

    /// <summary>The slot's line in the menus: empty, or the progress, the coins and when it was saved.</summary>
    public static string Summary(int number, string path, Type rootType)
    {
        string head = $"SLOT {number}";
        // Something that is not a file where the slot's file belongs is no empty slot to save over.
        if (Directory.Exists(path)) return $"{head}  DAMAGED";
        if (!File.Exists(path)) return $"{head}  EMPTY";
        try
        {
            if (Read(path) is not { } root || root.GetType() != rootType) return $"{head}  DAMAGED";
            PlayerRecord record = SaveSlot.Of(root).Record!;
            var saved = File.GetLastWriteTime(path).ToString("d MMM HH:mm", CultureInfo.InvariantCulture);
            return string.Create(CultureInfo.InvariantCulture, $"{head}  {record.MainProgressGame}%  {record.MainCash} COINS  {saved}");
        }
        catch (Exception e) when (IsFileFault(e))
        {
            return $"{head}  DAMAGED";
        }
    }
}
