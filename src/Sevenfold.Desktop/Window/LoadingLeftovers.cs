using System.Runtime;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// A frame allocates nothing, so once a scene is playing the collector has no reason to run again, and what
/// building it left behind (the world's pieces, the pictures' upload, the loops' scratch) would stay in memory for
/// good. Once the loops are made, and after each scene switch from then on, the host has it collected once, the
/// large objects compacted, and the emptied memory given back.
/// </summary>
public sealed class LoadingLeftovers
{
    private Scene? settled;

    /// <summary>Called once a frame, after the frame's step.</summary>
    public void Update(Scene current, bool loopsMade)
    {
        if (!loopsMade) settled = null;
        if (!loopsMade || ReferenceEquals(current, settled)) return;
        settled = current;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
