/*
 * Checks that DurableFile.Replace swaps a file's content as a whole: readers see one complete
 * version, and neither success nor failure leaves a temporary file behind. Each test case works in
 * its own FileFixture folder, because xUnit builds a new instance of the class for it and disposes
 * it afterwards.
 */
using System.Text;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Engine.Tests.Platform;

public sealed class DurableFileTests : IDisposable
{
    private readonly FileFixture files = new();

    public void Dispose() => files.Dispose();

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "")]
    [InlineData(true, "new bytes")]
    public void Replace_leaves_exactly_the_new_bytes_and_no_temporary_file(bool existed, string text)
    {
        // The slots folder does not exist yet, so Replace has to create it. The old text is
        // longer, so writing over it in place would leave a tail.
        var path = Path.Combine(files.Dir, "slots", "save1.dat");
        if (existed) DurableFile.Replace(path, Encoding.UTF8.GetBytes("old bytes, longer than the new"));

        DurableFile.Replace(path, Encoding.UTF8.GetBytes(text));

        Assert.Equal(text, File.ReadAllText(path));
        Assert.Equal(["save1.dat"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_replace_that_cannot_rename_leaves_what_was_there_and_no_temporary_file()
    {
        // A folder with content stands at the target path, and a file cannot be renamed onto it.
        var path = files.PathOf("taken");
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside"), "kept");

        Assert.ThrowsAny<IOException>(() => DurableFile.Replace(path, [1, 2, 3]));

        Assert.Equal(["taken"], files.Names());
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path, "inside")));
    }

    [Fact]
    public async Task Writers_at_once_never_let_a_reader_see_a_torn_file()
    {
        var path = files.PathOf("shared.dat");
        byte[][] versions = [Enumerable.Repeat((byte)'a', 6000).ToArray(), Enumerable.Repeat((byte)'b', 3000).ToArray()];
        // Written first so that the reader finds a file on its first pass. The versions differ in
        // length and in byte, so a mixed or cut-off read matches neither.
        DurableFile.Replace(path, versions[0]);
        var torn = new List<int>();
        using var stop = new CancellationTokenSource();

        var writers = versions.Select(v => Task.Run(() =>
        {
            for (int i = 0; i < 200; i++) DurableFile.Replace(path, v);
        })).ToArray();
        var reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                var seen = File.ReadAllBytes(path);
                if (!versions.Any(v => v.AsSpan().SequenceEqual(seen))) torn.Add(seen.Length);
            }
        });
        await Task.WhenAll(writers);
        // Only the reader adds to torn, and it is awaited before the list is checked, so no lock
        // is needed.
        stop.Cancel();
        await reader;

        Assert.Empty(torn);
        Assert.Equal(["shared.dat"], files.Names());
    }
}
