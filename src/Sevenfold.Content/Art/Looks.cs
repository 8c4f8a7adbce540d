namespace Sevenfold.Content.Art;

/// <summary>
/// Pictures that come in several looks under one name: variants, one picked for each cell by its place so a long
/// floor never shows the same tile twice in a row, and frames, shown in turn as time passes (water, falls, a
/// lamp's flame). A picture's looks are named "Name~variant@frame"; the plain name is variant 0, frame 0.
/// </summary>
public static class Looks
{
    public const char VariantMark = '~', FrameMark = '@';

    /// <summary>How fast the frames of a picture turn, frames per second.</summary>
    public const float FramesPerSecond = 5f;

    public static string Name(string picture, int variant, int frame) =>
        picture + (variant > 0 ? VariantMark + variant.ToString() : "") + (frame > 0 ? FrameMark + frame.ToString() : "");

    /// <summary>The picture a look belongs to, with its variant and frame; a plain name is its own variant 0, frame 0.</summary>
    public static (string Picture, int Variant, int Frame) Parse(string name)
    {
        int variant = 0, frame = 0, end = name.Length;
        int at = name.LastIndexOf(FrameMark);
        if (at > 0 && int.TryParse(name.AsSpan(at + 1), out frame)) end = at;
        else frame = 0;
        int tilde = name.LastIndexOf(VariantMark, end - 1);
        if (tilde > 0 && int.TryParse(name.AsSpan(tilde + 1, end - tilde - 1), out variant)) end = tilde;
        else variant = 0;
        return (name[..end], variant, frame);
    }
}
