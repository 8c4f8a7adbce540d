using System.Buffers;
using System.Formats.Nrbf;

namespace Sevenfold.Game.Save;

/// <summary>
/// Reads a slot's stream through the NRBF decoder, which never loads a type, and accepts it only if it is
/// one of our roots holding its slot's record with every member present and of its type. The stream's
/// structure is checked before the decoder builds anything, so no read allocates much more than the
/// stream's own length. Errors of the stream itself (a failing disk, a closed pipe) are not format errors:
/// they reach the caller as the <see cref="IOException"/> the stream threw.
/// </summary>
internal static class SaveReader
{
    public static object Read(Stream input, int maxLength)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(maxLength + 1);
        try
        {
            int length = ReadAtMost(input, buffer.AsSpan(0, maxLength + 1));
            if (length > maxLength)
            {
                throw new InvalidDataException($"A save stream is at most {maxLength} bytes long.");
            }

            return Decode(buffer, length);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static int ReadAtMost(Stream input, Span<byte> destination)
    {
        int length = 0;
        int read;
        while (length < destination.Length && (read = input.Read(destination[length..])) > 0)
        {
            length += read;
        }

        return length;
    }

    private static object Decode(byte[] buffer, int length)
    {
        try
        {
            SaveStructure.Check(buffer, length);
            using var bytes = new MemoryStream(buffer, 0, length, writable: false);
            if (NrbfDecoder.Decode(bytes, leaveOpen: true) is not ClassRecord root)
            {
                throw new InvalidDataException("The save stream's root is not an object.");
            }

            SaveSlot slot = SaveSlot.WithRootClass(root.TypeName)
                ?? throw new InvalidDataException($"'{root.TypeName.AssemblyQualifiedName}' is not a save root.");
            ClassRecord source = root.GetClassRecord(slot.RootMemberWireName)
                ?? throw new InvalidDataException("The save root holds no player record.");
            if (!slot.IsRecordClass(source.TypeName))
            {
                throw new InvalidDataException(
                    $"'{source.TypeName.AssemblyQualifiedName}' is not the record of {slot.RootClass}.");
            }

            PlayerRecord record = slot.NewRecord();
            foreach (SaveMember member in PlayerRecordMembers.All)
            {
                member.Read(source, record);
            }

            return slot.NewRoot(record);
        }
        catch (Exception cause) when (cause is not InvalidDataException)
        {
            // The bytes are already in memory, so whatever the decoder throws is the stream's fault.
            throw new InvalidDataException("The save stream is malformed.", cause);
        }
    }
}
