using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sevenfold.Content.Sounds.Mixing;

namespace Sevenfold.Desktop;

/// <summary>
/// The last stage of everything the game sounds: raylib hands over each mixed buffer, music and effects
/// summed, and the limiter keeps it under <see cref="Mix.OutputCeiling"/>, so however many sounds pile up
/// the output never clips. raylib's device is stereo; its rate is the system's, 48 kHz assumed for the
/// limiter's look-ahead (44.1 kHz only lengthens it a little).
/// </summary>
public static unsafe class MixBus
{
    private const int DeviceChannels = 2, DeviceRate = 48000;

    private static readonly PeakLimiter Limiter = new(Mix.OutputCeiling, DeviceChannels, DeviceRate);

    public static void Attach() => Raylib.AttachAudioMixedProcessor(&Process);

    public static void Detach() => Raylib.DetachAudioMixedProcessor(&Process);

    /// <summary>Runs on raylib's audio thread, the one thread that touches the limiter.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Process(void* buffer, uint frames) =>
        Limiter.Process(new Span<float>(buffer, (int)frames * DeviceChannels));
}
