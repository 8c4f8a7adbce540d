namespace Sevenfold.Content.World;

/// <summary>A room file that cannot be loaded: the file, the line (1-based; 0 for the file as a whole) and why.</summary>
public sealed class RoomFormatException(string file, int line, string reason)
    : Exception(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
