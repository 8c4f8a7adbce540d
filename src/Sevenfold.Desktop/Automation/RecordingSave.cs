/*
 * Finishes the recorder, writes its recording to the given path and turns the outcome into an exit
 * code: 0 once written, 1 after a reported I/O or access failure.
 */
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>Ends a recording and writes it, telling where and with which final hash.</summary>
public static class RecordingSave
{
    public static int Save(ReplayRecorder recorder, string path, TextWriter output, TextWriter error)
    {
        var recording = recorder.Finish();
        try { RecordingFile.Save(recording, path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"sevenfold: could not write the recording {path}: {e.Message}");
            return 1;
        }
        // Reached only after a successful save; Final must be set by now.
        output.WriteLine($"record: {recording.Frames.Count} frames from \"{recording.Scene}\" to {path}, final state {StateHasher.Format(recording.Final!.Value.Hash)}");
        return 0;
    }
}
