using CsCheck;
using Sevenfold.Game.Save;
using Xunit;

namespace Sevenfold.Game.Tests.Save;

public class SaveFormatMutationTests
{
    /// <summary>Far above what reading a 64 KiB stream needs; a buffer sized from the stream would pass it.</summary>
    private const long LargeAllocation = 1024 * 1024;

    private enum Edit
    {
        Flip,
        Insert,
        Delete,
    }

    private sealed record Mutation(Edit Edit, int Position, byte Value)
    {
        public void ApplyTo(List<byte> bytes)
        {
            int at = Position % (bytes.Count + 1);
            switch (Edit)
            {
                case Edit.Insert:
                    bytes.Insert(at, Value);
                    break;
                case Edit.Flip when at < bytes.Count:
                    bytes[at] ^= Value;
                    break;
                case Edit.Delete when at < bytes.Count:
                    bytes.RemoveAt(at);
                    break;
            }
        }
    }

    private static readonly byte[][] Valid =
    [
        SaveStreams.Write(Slot.Numbered(1).NewRoot(RecordValues.Distinct())),
        SaveStreams.Write(Slot.Numbered(2).NewRoot(RecordValues.Extremes(0))),
        SaveStreams.Write(Slot.Numbered(3).NewRoot(RecordValues.Zeros())),
    ];

    private static readonly Gen<Mutation> Mutations = Gen.Select(
        Gen.Enum<Edit>(), Gen.Int[0, Valid[0].Length], Gen.Byte[1, 255], (edit, at, value) => new Mutation(edit, at, value));

    [Fact]
    public void Mutated_stream_reads_as_a_whole_save_or_is_rejected_without_a_large_allocation()
    {
        Gen.Select(Gen.Int[0, Valid.Length - 1], Mutations.Array[1, 6]).Sample((stream, mutations) =>
        {
            var bytes = Valid[stream].ToList();
            foreach (Mutation mutation in mutations)
            {
                mutation.ApplyTo(bytes);
            }

            byte[] mutated = bytes.ToArray();
            long before = GC.GetAllocatedBytesForCurrentThread();
            object? root = null;
            try
            {
                root = SaveStreams.Read(mutated);
            }
            catch (InvalidDataException)
            {
            }

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, LargeAllocation);
            if (root is not null)
            {
                AssertWholeSave(root);
            }
        }, iter: 50_000);
    }

    private static void AssertWholeSave(object root)
    {
        Slot slot = Enumerable.Range(1, 3).Select(Slot.Numbered).Single(s => s.RootType == root.GetType());
        Assert.IsType(slot.RecordType, slot.RecordOf(root), exactMatch: true);
    }
}
