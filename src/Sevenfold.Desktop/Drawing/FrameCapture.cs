using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>Writes the frame being drawn to a PNG; call after drawing and before EndDrawing.</summary>
public static class FrameCapture
{
    public static bool Write(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // Flush what is still batched so the read sees the whole frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try { return Raylib.ExportImage(image, path); }
        finally { Raylib.UnloadImage(image); }
    }
}
