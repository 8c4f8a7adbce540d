/*
 * Checks that RegularFile.ReadAll returns the bytes of a regular file up to a size bound, directly
 * or through a link, and refuses other things without hanging. The tests create most of their
 * paths in a FileFixture folder that is new for each test case and removed by Dispose.
 */
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Engine.Tests.Platform;

public sealed class RegularFileTests : IDisposable
{
    private const int Limit = 64 * 1024;

    private readonly FileFixture files = new();

    public void Dispose() => files.Dispose();

    public static TheoryData<string> NotRegular => new() { "fifo", "link to /dev/zero", "/dev/zero", "folder", "too long", "link to too long" };

    [Theory]
    [MemberData(nameof(NotRegular))]
    public async Task Anything_but_a_regular_file_within_the_bound_is_refused_at_once(string what)
    {
        string path = what switch
        {
            "fifo" => files.Fifo("settings.ini"),
            "link to /dev/zero" => files.Link("settings.ini", "/dev/zero"),
            "/dev/zero" => "/dev/zero",
            "folder" => Directory.CreateDirectory(files.PathOf("settings.ini")).FullName,
            "too long" => Write("settings.ini", Limit + 1),
            _ => files.Link("settings.ini", Write("big", Limit + 1)),
        };

        // Opening a pipe with no writer can block and /dev/zero never ends, so the read runs as a
        // task raced against ten seconds. WhenAny does not rethrow, so the failure is taken from
        // the task's AggregateException; a read that succeeds has none and fails the type check.
        var read = Task.Run(() => RegularFile.ReadAll(path, Limit));

        var first = await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(first == read, "the read hangs");
        Assert.IsType<InvalidDataException>(read.Exception?.InnerException);
    }

    /// <summary>
    /// The bound is inclusive: 65536 bytes are read here, while 65537 are refused in the theory
    /// above.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5000)]
    [InlineData(Limit)]
    public void A_regular_file_within_the_bound_reads_whole_directly_or_through_a_link(int length)
    {
        var path = Write("save.dat", length);
        var link = files.Link("link", path);

        Assert.Equal(File.ReadAllBytes(path), RegularFile.ReadAll(path, Limit));
        Assert.Equal(File.ReadAllBytes(path), RegularFile.ReadAll(link, Limit));
    }

    [Fact]
    public void A_missing_file_or_a_dangling_link_is_not_found()
    {
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAll(files.PathOf("none"), Limit));
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAll(files.Link("dangling", files.PathOf("gone")), Limit));
    }

    /// <summary>
    /// Bytes step by 7 modulo 256, so neighbours differ and swapped or shifted bytes tend to show.
    /// </summary>
    private string Write(string name, int length)
    {
        var path = files.PathOf(name);
        File.WriteAllBytes(path, Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray());
        return path;
    }
}
