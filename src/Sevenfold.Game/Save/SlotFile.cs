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

    /// <summary>How long after its last write a save's temporary file counts as left by a save that died.</summary>
    private static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(1);

    /// <summary>Hex digits in the unique part of a temporary file's name.</summary>
    private const int UniqueLength = 32;

    private const string TemporaryEnding = ".tmp";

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

    /// <summary>
    /// Removes what a save killed mid-write left beside the slot's file at <paramref name="path"/>: the files
    /// named exactly as the save names its temporary file (the slot's file name, a dot, 32 lowercase hex digits,
    /// ".tmp") and not written to for a minute, so a save another copy of the game is making right now keeps its
    /// own. Nothing else in the folder is touched; a file that cannot be removed stays.
    /// </summary>
    public static void RemoveStaleTemporaries(string path, DateTime nowUtc)
    {
        string? folder = Path.GetDirectoryName(path);
        string prefix = Path.GetFileName(path) + ".";
        if (string.IsNullOrEmpty(folder) || prefix.Length == 1) return;
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles(prefix + "*" + TemporaryEnding))
            {
                if (!IsTemporaryName(file.Name, prefix)) continue;
                if (nowUtc - file.LastWriteTimeUtc < StaleAfter) continue;
                try { file.Delete(); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static bool IsTemporaryName(string name, string prefix)
    {
        if (name.Length != prefix.Length + UniqueLength + TemporaryEnding.Length) return false;
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || !name.EndsWith(TemporaryEnding, StringComparison.Ordinal)) return false;
        foreach (char c in name.AsSpan(prefix.Length, UniqueLength))
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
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
