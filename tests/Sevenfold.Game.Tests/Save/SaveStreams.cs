/*
 * Wraps SaveFormat's stream calls in a MemoryStream so that tests can work with byte arrays;
 * exceptions from SaveFormat reach the test unchanged.
 */
using Sevenfold.Game.Save;

namespace Sevenfold.Game.Tests.Save;

/// <summary>Save streams in memory.</summary>
public static class SaveStreams
{
    public static byte[] Write(object root)
    {
        using var output = new MemoryStream();
        SaveFormat.Write(output, root);
        return output.ToArray();
    }

    public static object Read(byte[] bytes)
    {
        using var input = new MemoryStream(bytes, writable: false);
        return SaveFormat.Read(input);
    }
}
