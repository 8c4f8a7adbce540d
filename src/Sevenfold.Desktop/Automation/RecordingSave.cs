using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>Ends a recording and writes it, telling where and with which final hash.</summary>
public static class RecordingSave
{
    public static int Save(ReplayRecorder recorder, string path, TextWriter output, TextWriter error)
    {
        var recording = recorder.Finish();
        if (recorder.AssistsChanged)
        {
            error.WriteLine($"sevenfold: the recording was not written to {path}: the assists changed during the run, and a replay keeps those it starts with");
            return 1;
        }
        if (TargetProblem(path) is { } refused)
        {
            error.WriteLine($"sevenfold: {refused}");
            return 1;
        }
        try { RecordingFile.Save(recording, path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"sevenfold: could not write the recording {path}: {e.Message}");
            return 1;
        }
        output.WriteLine($"record: {recording.Frames.Count} frames from \"{recording.Scene}\" to {path}, final state {StateHasher.Format(recording.Final!.Value.Hash)}");
        return 0;
    }

    /// <summary>
    /// Why a recording may not be written to <paramref name="path"/>, or null: the file is written in one
    /// step over what is there, which would turn a device, a FIFO or a folder into a regular file.
    /// </summary>
    public static string? TargetProblem(string path)
    {
        try
        {
            if (RegularFile.IsSomethingElse(path)) return $"--record {path}: something other than a file is there; give the path of a new or regular file";
        }
        catch (IOException e)
        {
            return $"--record {path}: {e.Message}";
        }
        return null;
    }
}
