using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>
/// Counts how often the pictures drawn in a frame change texture (each change ends one batch of the GPU's work), for
/// the window's figures; the world's and the UI's pictures, their text and their plain rectangles report here.
/// </summary>
public static class TextureSwitches
{
    private static uint last = uint.MaxValue;

    /// <summary>Changes of texture since the last <see cref="Restart"/>.</summary>
    public static int Count { get; private set; }

    public static void Restart()
    {
        Count = 0;
        last = uint.MaxValue;
    }

    public static void Use(Texture2D texture) => Use(texture.Id);

    /// <summary>A plain rectangle is drawn with the default white texture.</summary>
    public static void UsePlain() => Use(Rlgl.GetTextureIdDefault());

    private static void Use(uint id)
    {
        if (id == last) return;
        last = id;
        Count++;
    }
}
