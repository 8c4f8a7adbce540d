/*
 * Feeds damaged and hand-built byte streams to the save reader and checks that each one either
 * yields a whole save or is rejected with InvalidDataException, within a fixed allocation limit.
 * The property test draws equally from valid saves hit by one to six edits and from hostile
 * shapes; a second test takes each shape at its largest. Both go through AllocatedByRead, which
 * measures the read and hands back the root. The static fields build on one another in textual
 * order, so Valid must stay above the generators that read it.
 */
using CsCheck;
using Sevenfold.Game.Save;
using Xunit;
using Xunit.Abstractions;

namespace Sevenfold.Game.Tests.Save;

public class SaveFormatMutationTests(ITestOutputHelper output)
{
    /// <summary>Inputs per property run; SEVENFOLD_FUZZ_INPUTS asks for a longer search.</summary>
    private static readonly long Inputs =
        long.TryParse(Environment.GetEnvironmentVariable("SEVENFOLD_FUZZ_INPUTS"), out long asked) ? asked : 20_000;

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
        /// <summary>
        /// Position was drawn for an unedited stream, so the modulo fits it to the list as earlier
        /// edits have left it, with one extra place for the end. With 10 bytes and Position 10,
        /// Insert appends while Flip and Delete match no case and leave the list alone; Position 11
        /// wraps to 0.
        /// </summary>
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

    /// <summary>
    /// The value starts at 1 because a flip XORs with it, and XOR with 0 would change nothing.
    /// </summary>
    private static readonly Gen<Mutation> Mutations = Gen.Select(
        Gen.Enum<Edit>(), Gen.Int[0, Valid[0].Length], Gen.Byte[1, 255], (edit, at, value) => new Mutation(edit, at, value));

    private static readonly Gen<byte[]> MutatedStreams =
        Gen.Select(Gen.Int[0, Valid.Length - 1], Mutations.Array[1, 6]).Select((stream, mutations) =>
        {
            var bytes = Valid[stream].ToList();
            foreach (Mutation mutation in mutations)
            {
                mutation.ApplyTo(bytes);
            }

            return bytes.ToArray();
        });

    /// <summary>Hostile shapes of any size up to the length limit, sometimes mutated as well.</summary>
    private static readonly Gen<byte[]> StructuredStreams =
        Gen.Enum<HostileStreams.Shape>().SelectMany(shape =>
            Gen.Select(Gen.Int[1, HostileStreams.MostThatFit(shape)], Mutations.Array[0, 2], (count, mutations) =>
            {
                var bytes = HostileStreams.Build(shape, count).ToList();
                foreach (Mutation mutation in mutations)
                {
                    mutation.ApplyTo(bytes);
                }

                return bytes.ToArray();
            }));

    [Fact]
    public void Any_stream_reads_as_a_whole_save_or_is_rejected_without_a_large_allocation()
    {
        long largest = 0;
        Gen.Frequency((1, MutatedStreams), (1, StructuredStreams)).Sample(stream =>
        {
            long allocated = AllocatedByRead(stream, out object? root);
            Interlocked.Exchange(ref largest, Math.Max(Interlocked.Read(ref largest), allocated));
            Assert.InRange(allocated, 0, LargeAllocation);
            if (root is not null)
            {
                AssertWholeSave(root);
            }
        }, iter: Inputs);
        output.WriteLine($"largest allocation of one read over {Inputs} inputs: {largest} bytes");
    }

    public static TheoryData<HostileStreams.Shape> Shapes => new(Enum.GetValues<HostileStreams.Shape>());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_largest_stream_of_a_shape_no_save_has_is_rejected_without_a_large_allocation(HostileStreams.Shape shape)
    {
        byte[] stream = HostileStreams.Build(shape, HostileStreams.MostThatFit(shape));

        long allocated = AllocatedByRead(stream, out object? root);

        Assert.Null(root);
        Assert.InRange(allocated, 0, LargeAllocation);
    }

    /// <summary>
    /// The counter covers the current thread only, so samples running in parallel do not add to
    /// each other's figure. The sum includes the wrapping MemoryStream and any exception thrown.
    /// Only InvalidDataException counts as a rejection and leaves root null; any other exception
    /// escapes and fails the test.
    /// </summary>
    private static long AllocatedByRead(byte[] stream, out object? root)
    {
        root = null;
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            root = SaveStreams.Read(stream);
        }
        catch (InvalidDataException)
        {
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void AssertWholeSave(object root)
    {
        // Single throws if the root is none of the three slot types, and the exact type check also
        // fails on a null record.
        Slot slot = Enumerable.Range(1, 3).Select(Slot.Numbered).Single(s => s.RootType == root.GetType());
        Assert.IsType(slot.RecordType, slot.RecordOf(root), exactMatch: true);
    }
}
