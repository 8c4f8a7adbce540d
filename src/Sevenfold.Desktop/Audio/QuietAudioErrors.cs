using System.Runtime.InteropServices;

namespace Sevenfold.Desktop;

/// <summary>
/// Without a sound card ALSA prints a few dozen lines of its own while raylib looks for a device. Its error
/// handler is replaced by one that prints nothing, so the game's own one line is all a player sees.
/// </summary>
public static class QuietAudioErrors
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    // Kept alive for as long as the process: ALSA may call it at any time.
    private static readonly ErrorHandler Silent = (_, _, _, _, _) => { };

    public static void Apply()
    {
        try { snd_lib_error_set_handler(Marshal.GetFunctionPointerForDelegate(Silent)); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(IntPtr handler);
}
