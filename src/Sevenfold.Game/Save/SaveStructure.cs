using System.Buffers.Binary;

namespace Sevenfold.Game.Save;

/// <summary>
/// Walks the records of a stream before the decoder builds any of them, and rejects a structure no save
/// has: more records than a slot ever holds, records nested deeper than a root holding its record, a class
/// with more members than the record, long strings and arrays. The decoder's memory grows with the count of records and
/// members, so these bounds keep every read of a stream of the length limit small. Where the stream ends
/// early or names a record kind unknown to the format the walk stops and leaves the verdict to the decoder,
/// which fails at that same place.
/// </summary>
internal static class SaveStructure
{
    /// <summary>A save holds six (header, library, root, reference, record, end); a few spare for other writers.</summary>
    public const int MaxRecords = 16;

    /// <summary>The root holds the record at depth 1; nothing in a save nests deeper.</summary>
    public const int MaxNesting = 1;

    /// <summary>Names in a save (classes, members, the library) are a few dozen bytes; strings no longer than this.</summary>
    public const int MaxTextLength = 1024;

    /// <summary>No class in a save has more members than the record.</summary>
    public static readonly int MaxMembers = PlayerRecordMembers.All.Length;

    /// <summary>Throws <see cref="InvalidDataException"/> for a structure that cannot be a save.</summary>
    public static void Check(byte[] buffer, int length)
    {
        var walk = new Walk(buffer, length);
        try
        {
            while (walk.TopLevelRecord())
            {
            }
        }
        catch (EndOfWalk)
        {
            // Cut short or unknown to the format: the decoder rejects it at the same place.
        }
    }

    private sealed class EndOfWalk : Exception;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembers = 2,
        ClassWithMembers = 3,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        ObjectString = 6,
        Array = 7,
        PrimitiveTyped = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        NullMultiple256 = 13,
        NullMultiple = 14,
        PrimitiveArray = 15,
        ObjectArray = 16,
        StringArray = 17,
    }

    /// <summary>A member whose value is a record rather than a primitive written in place.</summary>
    private const byte RecordValue = 0;

    private sealed class Walk(byte[] bytes, int length)
    {
        private readonly Dictionary<int, byte[]> layouts = new();
        private int at;
        private int records;

        /// <summary>One record at the top of the stream; false after the end record.</summary>
        public bool TopLevelRecord()
        {
            var kind = NextRecord();
            switch (kind)
            {
                case Record.Header:
                    Skip(16);
                    return true;
                case Record.End:
                    return false;
                default:
                    Value(kind, depth: 0);
                    return true;
            }
        }

        private Record NextRecord()
        {
            if (++records > MaxRecords) throw new InvalidDataException($"A save stream holds at most {MaxRecords} records.");
            return (Record)Byte();
        }

        /// <summary>A record that is an object or a member's value, libraries before it included.</summary>
        private void Value(Record kind, int depth)
        {
            while (kind == Record.Library)
            {
                Skip(4);
                Text();
                kind = NextRecord();
            }
            switch (kind)
            {
                case Record.ClassWithMembersAndTypes:
                case Record.SystemClassWithMembersAndTypes:
                    ClassWithTypes(kind == Record.ClassWithMembersAndTypes, depth);
                    break;
                case Record.ClassWithId:
                    Nested(depth);
                    int id = Int32();
                    if (!layouts.TryGetValue(Int32(), out var layout)) throw new EndOfWalk();
                    layouts.TryAdd(id, layout);
                    Values(layout, depth);
                    break;
                case Record.ObjectString:
                    Skip(4);
                    Text();
                    break;
                case Record.PrimitiveTyped:
                    Primitive(Byte());
                    break;
                case Record.Reference:
                    Skip(4);
                    break;
                case Record.Null:
                    break;
                case Record.SystemClassWithMembers:
                case Record.ClassWithMembers:
                case Record.Array:
                case Record.NullMultiple256:
                case Record.NullMultiple:
                case Record.PrimitiveArray:
                case Record.ObjectArray:
                case Record.StringArray:
                    throw new InvalidDataException($"A save stream holds no {kind} record.");
                default:
                    throw new EndOfWalk();
            }
        }

        private static void Nested(int depth)
        {
            if (depth > MaxNesting) throw new InvalidDataException($"A save stream nests objects at most {MaxNesting} deep.");
        }

        private void ClassWithTypes(bool withLibrary, int depth)
        {
            Nested(depth);
            int id = Int32();
            Text();
            int count = Int32();
            if (count < 0 || count > MaxMembers) throw new InvalidDataException($"A save's class has at most {MaxMembers} members.");
            for (int i = 0; i < count; i++) Text();
            var binaryTypes = new byte[count];
            for (int i = 0; i < count; i++) binaryTypes[i] = Byte();
            var layout = new byte[count];
            for (int i = 0; i < count; i++)
            {
                switch (binaryTypes[i])
                {
                    case 0:
                        layout[i] = Byte();
                        break;
                    case 1 or 2 or 5 or 6:
                        layout[i] = RecordValue;
                        break;
                    case 3:
                        Text();
                        layout[i] = RecordValue;
                        break;
                    case 4:
                        Text();
                        Skip(4);
                        layout[i] = RecordValue;
                        break;
                    case 7:
                        Skip(1);
                        layout[i] = RecordValue;
                        break;
                    default:
                        throw new EndOfWalk();
                }
            }
            if (withLibrary) Skip(4);
            layouts.TryAdd(id, layout);
            Values(layout, depth);
        }

        private void Values(byte[] layout, int depth)
        {
            for (int i = 0; i < layout.Length; i++)
            {
                if (layout[i] == RecordValue) Value(NextRecord(), depth + 1);
                else Primitive(layout[i]);
            }
        }

        private void Primitive(byte type)
        {
            switch (type)
            {
                case 1 or 2 or 10:
                    Skip(1);
                    break;
                case 7 or 14:
                    Skip(2);
                    break;
                case 8 or 11 or 15:
                    Skip(4);
                    break;
                case 6 or 9 or 12 or 13 or 16:
                    Skip(8);
                    break;
                case 3:
                    byte lead = Byte();
                    Skip(lead < 0xC0 ? 0 : lead < 0xE0 ? 1 : lead < 0xF0 ? 2 : 3);
                    break;
                case 5:
                    Text();
                    break;
                default:
                    throw new InvalidDataException($"A save stream holds no primitive of type {type}.");
            }
        }

        /// <summary>A length-prefixed string: a 7-bit length of up to five bytes, then that many bytes.</summary>
        private void Text()
        {
            long size = 0;
            for (int shift = 0; ; shift += 7)
            {
                if (shift > 28) throw new EndOfWalk();
                byte b = Byte();
                size |= (long)(b & 0x7F) << shift;
                if (b < 0x80) break;
            }
            if (size > MaxTextLength) throw new InvalidDataException($"A save stream holds no string longer than {MaxTextLength} bytes.");
            if (size > length - at) throw new EndOfWalk();
            at += (int)size;
        }

        private byte Byte()
        {
            if (at >= length) throw new EndOfWalk();
            return bytes[at++];
        }

        private int Int32()
        {
            if (length - at < 4) throw new EndOfWalk();
            int value = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
            at += 4;
            return value;
        }

        private void Skip(int count)
        {
            if (length - at < count) throw new EndOfWalk();
            at += count;
        }
    }
}
