using System.Text;

namespace Sevenfold.Game.Tests.Save;

/// <summary>
/// Well-formed streams of a shape no save has, sized by the caller: records nested in records, many
/// records side by side, classes with many members, long names. Each costs the decoder memory in
/// proportion to its size, so they show whether the reader bounds a read's memory by the stream's
/// structure and not only by its length.
/// </summary>
public static class HostileStreams
{
    public enum Shape
    {
        /// <summary>Objects reusing one class whose one member holds the next: nine bytes a level.</summary>
        NestedById,

        /// <summary>Classes described in full, each holding the next.</summary>
        NestedClasses,

        /// <summary>Objects of an empty class one after another at the top.</summary>
        SideBySide,

        /// <summary>One class with many one-byte flag members.</summary>
        ManyMembers,

        /// <summary>A class whose name is as long as asked.</summary>
        LongName,

        /// <summary>A root holding a reference followed by many references as members of one class.</summary>
        ManyReferences,
    }

    /// <summary>A stream of the shape with about <paramref name="count"/> repetitions, cut at the length limit.</summary>
    public static byte[] Build(Shape shape, int count)
    {
        using var bytes = new MemoryStream();
        using var w = new BinaryWriter(bytes, Encoding.UTF8);
        // The header names object 3 as the root; 2 is the library.
        w.Write((byte)0);
        w.Write(3);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
        w.Write((byte)12);
        w.Write(2);
        w.Write(NrbfBytes.LibraryName);
        int id = 3;
        switch (shape)
        {
            case Shape.NestedById:
                ClassHoldingOne(w, id++, "SaveData", "<MyPlayerData>k__BackingField");
                for (int i = 0; i < count; i++)
                {
                    w.Write((byte)1);
                    w.Write(id++);
                    w.Write(3);
                }
                w.Write((byte)10);
                break;
            case Shape.NestedClasses:
                for (int i = 0; i < count; i++) ClassHoldingOne(w, id++, "C" + i, "m");
                w.Write((byte)10);
                break;
            case Shape.SideBySide:
                Class(w, id++, "E", []);
                for (int i = 0; i < count; i++)
                {
                    w.Write((byte)1);
                    w.Write(id++);
                    w.Write(3);
                }
                break;
            case Shape.ManyMembers:
                Class(w, id++, "SaveData", Enumerable.Range(0, count).Select(i => i.ToString("x")).ToArray());
                for (int i = 0; i < count; i++) w.Write((byte)1);
                break;
            case Shape.LongName:
                Class(w, id++, new string('N', count), []);
                break;
            case Shape.ManyReferences:
                w.Write((byte)5);
                w.Write(id++);
                w.Write("SaveData");
                w.Write(count);
                for (int i = 0; i < count; i++) w.Write("r" + i.ToString("x"));
                for (int i = 0; i < count; i++) w.Write((byte)2);
                w.Write(2);
                for (int i = 0; i < count; i++)
                {
                    w.Write((byte)9);
                    w.Write(1);
                }
                break;
        }
        w.Write((byte)11);
        w.Flush();
        var stream = bytes.ToArray();
        return stream.Length <= Sevenfold.Game.Save.SaveFormat.MaxLength ? stream : stream[..Sevenfold.Game.Save.SaveFormat.MaxLength];
    }

    /// <summary>The most repetitions of a shape that fit in the length limit, roughly.</summary>
    public static int MostThatFit(Shape shape) => shape switch
    {
        Shape.NestedById => 7_200,
        Shape.NestedClasses => 2_500,
        Shape.SideBySide => 7_200,
        Shape.ManyMembers => 16_000,
        Shape.LongName => 65_000,
        _ => 8_000,
    };

    /// <summary>A class with one member typed as a class of our library; its value must follow.</summary>
    private static void ClassHoldingOne(BinaryWriter w, int id, string name, string member)
    {
        w.Write((byte)5);
        w.Write(id);
        w.Write(name);
        w.Write(1);
        w.Write(member);
        w.Write((byte)4);
        w.Write("PlayerData");
        w.Write(2);
        w.Write(2);
    }

    /// <summary>A class of flag members; their values must follow.</summary>
    private static void Class(BinaryWriter w, int id, string name, string[] members)
    {
        w.Write((byte)5);
        w.Write(id);
        w.Write(name);
        w.Write(members.Length);
        foreach (var m in members) w.Write(m);
        foreach (var _ in members) w.Write((byte)0);
        foreach (var _ in members) w.Write((byte)1);
        w.Write(2);
    }
}
