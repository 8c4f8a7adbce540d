using System.Formats.Nrbf;

namespace Sevenfold.Game.Save;

/// <summary>One member of the player record as a save stream carries it.</summary>
public abstract class SaveMember
{
    private protected SaveMember(string name, RecordSource source, bool isField)
    {
        Name = name;
        Source = source;
        WireName = isField ? name : BackingFieldName(name);
    }

    /// <summary>The member's name in <see cref="PlayerRecord"/>.</summary>
    public string Name { get; }

    /// <summary>The name in the stream: a property goes by the compiler's name for its storage.</summary>
    public string WireName { get; }

    public abstract SavePrimitive Type { get; }

    /// <summary>The component that keeps the member while the game runs.</summary>
    public RecordSource Source { get; }

    /// <summary>Bytes the value takes in the stream.</summary>
    public abstract int Size { get; }

    internal static string BackingFieldName(string property) => $"<{property}>k__BackingField";

    /// <summary>The member's value in <paramref name="record"/>, boxed: for tools that show a record.</summary>
    public abstract object ValueIn(PlayerRecord record);

    /// <summary>Writes the value raw, little-endian, and returns <see cref="Size"/>.</summary>
    internal abstract int Write(PlayerRecord record, Span<byte> destination);

    /// <summary>Copies the value over; the decoder throws if it is missing or of another type.</summary>
    internal abstract void Read(ClassRecord source, PlayerRecord record);

    /// <summary>Copies the value from <paramref name="component"/>, the member's <see cref="Source"/>, into the record.</summary>
    internal abstract void Gather(object component, PlayerRecord record);

    /// <summary>Copies the value from the record back into <paramref name="component"/>.</summary>
    internal abstract void Distribute(PlayerRecord record, object component);
}
