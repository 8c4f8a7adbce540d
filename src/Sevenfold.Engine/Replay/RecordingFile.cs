/*
 * Turns a recorded run into line-based text and back. Save stores what Write builds; Load reads
 * the bytes, decodes them strictly and hands the text to Parse. Write merges equal neighbouring
 * frame lines through Flush and Parse expands them again, so header words, event words and number
 * formats must change on both sides together. Parse moves one line counter through the header and
 * then the frames, and its error messages take their line number from that counter. A recording
 * must be finished before it is written if Parse is to accept the text, because Parse insists on
 * an 'end' line.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Sevenfold.Engine;

/// <summary>
/// The text form of a <see cref="Recording"/>:
/// <code>
/// sevenfold-replay 1
/// seed 42
/// scene Game 1
/// room SinBossArena             (only for a run started at a room's entry)
/// volume 1 0.8                  (music, effects)
/// music on                      (the music switch: on or off)
/// assists speed 0.8 mercy on pits off   (only for a run played with an assist; "pits" may be left out, for off)
/// axes Horizontal Vertical
/// actions Jump Fire ...
/// frames
/// 0.016666668 1 0 1 *30         (seconds, one value per axis, actions held as hex bits, then events; *n repeats the line)
/// 0.017 0 0 0 down:960,540 up:960,540 suspend resume
/// hash 60 0123456789abcdef      (the state after frame 60)
/// end 600 fedcba9876543210      (the state after the last frame)
/// </code>
/// Numbers are written so they read back to the same bits.
/// </summary>
public static class RecordingFile
{
    /// <summary>The largest replay file read, and the most frames one may hold.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    public const int MaxFrames = 2_000_000;

    private const string Magic = "sevenfold-replay";

    /// <summary>
    /// Numbers are written and read with this culture, so a machine whose decimal mark is a comma
    /// still produces "0.8", and the comma stays free to part the two coordinates of a pointer
    /// event.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>Reads a replay file; every fault is a <see cref="ReplayFormatException"/> with one clear message.</summary>
    public static Recording Load(string path)
    {
        byte[] bytes;
        // A missing file is caught first because FileNotFoundException is itself an IOException
        // and would otherwise get the general message below.
        try { bytes = RegularFile.ReadAll(path, MaxBytes); }
        catch (FileNotFoundException) { throw new ReplayFormatException($"there is no replay file {path}"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new ReplayFormatException($"cannot read the replay file {path}: {e.Message}");
        }
        string text;
        // The plain UTF-8 decoder would replace bad bytes with a substitute character and let a
        // binary file through to Parse; this one throws, so the user is told that the file is not
        // text.
        try { text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes); }
        catch (DecoderFallbackException) { throw new ReplayFormatException($"{path} is not a Sevenfold replay (it is not text)"); }
        return Parse(text, path);
    }

    /// <summary>
    /// GetBytes adds no byte-order mark. Parse would see such a mark as part of the first word and
    /// refuse the file.
    /// </summary>
    public static void Save(Recording recording, string path) => DurableFile.Replace(path, Encoding.UTF8.GetBytes(Write(recording)));

    /// <summary>
    /// Builds the whole text in memory, in a fixed header order that Parse itself doesn't require.
    /// A run still going on gets no 'end' line.
    /// </summary>
    public static string Write(Recording recording)
    {
        var sb = new StringBuilder();
        sb.Append(Magic).Append(' ').Append(Recording.Version).Append('\n');
        sb.Append("seed ").Append(recording.Seed.ToString(Inv)).Append('\n');
        sb.Append("scene ").Append(recording.Scene).Append('\n');
        if (recording.Room != null) sb.Append("room ").Append(recording.Room).Append('\n');
        sb.Append("volume ").Append(Number(recording.MusicVolume)).Append(' ').Append(Number(recording.EffectsVolume)).Append('\n');
        sb.Append("music ").Append(recording.MusicOn ? "on" : "off").Append('\n');
        // Left out when the assists are at their defaults; Parse then falls back to speed 1, mercy
        // off and pits off, which are the same values.
        if (recording.AnyAssist)
            sb.Append("assists speed ").Append(Number(recording.GameSpeed)).Append(" mercy ").Append(OnOff(recording.MercyAfterHit))
                .Append(" pits ").Append(OnOff(recording.PitsWithoutDamage)).Append('\n');
        // Names are parted by single spaces and split at spaces on reading, so an axis or action
        // name must not contain one. With no names the line is the bare key, which reads back as
        // an empty list.
        sb.Append("axes");
        foreach (var a in recording.Axes) sb.Append(' ').Append(a);
        sb.Append("\nactions");
        foreach (var a in recording.Actions) sb.Append(' ').Append(a);
        sb.Append("\nframes\n");

        var frames = recording.Frames;
        int nextCheck = 0;
        // The line waiting to be written and how many frames in a row have produced it. It is held
        // back because its repeat count is known only when a different line, a hash or the end
        // arrives.
        string? pending = null;
        int repeats = 0;
        for (int f = 0; f < frames.Count; f++)
        {
            string line = FrameLine(recording, f);
            // Frames are compared by their text, which carries the length, axes, actions and
            // events. On the first frame pending is null, so the else branch runs and Flush writes
            // nothing.
            if (line == pending) repeats++;
            else
            {
                Flush(sb, pending, repeats);
                pending = line;
                repeats = 1;
            }
            // A hash ends a run of repeats, so it stands right after its frame.
            if (nextCheck < recording.Checks.Count && recording.Checks[nextCheck].Frame == f + 1)
            {
                // With 90 equal frames and a check at frame 60, this writes the line with *60,
                // then "hash 60", and the remaining frames start a new run that ends as *30.
                // Clearing pending stops the first run from being written a second time.
                Flush(sb, pending, repeats);
                pending = null;
                repeats = 0;
                var check = recording.Checks[nextCheck++];
                sb.Append("hash ").Append(check.Frame.ToString(Inv)).Append(' ').Append(StateHasher.Format(check.Hash)).Append('\n');
            }
        }
        // Writes the run still waiting after the last frame; if a hash has just ended it, or there
        // were no frames, pending is null and nothing is added.
        Flush(sb, pending, repeats);
        if (recording.Final is { } final)
            sb.Append("end ").Append(final.Frame.ToString(Inv)).Append(' ').Append(StateHasher.Format(final.Hash)).Append('\n');
        return sb.ToString();
    }

    private static void Flush(StringBuilder sb, string? line, int repeats)
    {
        if (line == null) return;
        sb.Append(line);
        // A single frame gets no count, matching ParseFrame, which refuses "*1".
        if (repeats > 1) sb.Append(" *").Append(repeats.ToString(Inv));
        sb.Append('\n');
    }

    /// <summary>
    /// Word order is what ParseFrame relies on: seconds, the axis values in header order, the held
    /// actions in hex, then the events.
    /// </summary>
    private static string FrameLine(Recording recording, int f)
    {
        var frame = recording.Frames[f];
        var sb = new StringBuilder(Number(frame.Seconds));
        for (int a = 0; a < recording.Axes.Count; a++) sb.Append(' ').Append(recording.AxisValue(f, a).ToString(Inv));
        sb.Append(' ').Append(frame.Actions.ToString("x", Inv));
        for (int i = 0; i < frame.InputCount; i++)
        {
            // Inputs is one list for the whole run; a frame owns InputCount entries of it from
            // FirstInput on.
            var e = recording.Inputs[frame.FirstInput + i];
            sb.Append(' ').Append(KindWord(e.Kind));
            if (e.Kind is ReplayInputKind.PointerDown or ReplayInputKind.PointerDrag or ReplayInputKind.PointerUp)
                sb.Append(':').Append(Number(e.At.X)).Append(',').Append(Number(e.At.Y));
        }
        return sb.ToString();
    }

    /// <summary>
    /// These words must match the ones ParseFrame and PointerEvent look for.
    /// </summary>
    private static string KindWord(ReplayInputKind kind) => kind switch
    {
        ReplayInputKind.PointerDown => "down",
        ReplayInputKind.PointerDrag => "drag",
        ReplayInputKind.PointerUp => "up",
        ReplayInputKind.Suspend => "suspend",
        _ => "resume",
    };

    private static string Number(float value) => value.ToString("R", Inv);

    private static string OnOff(bool on) => on ? "on" : "off";

    public static Recording Parse(string text, string fileName)
    {
        var lines = text.Split('\n');
        int n = 0;
        // Reads n at the moment it is called, so the message names the line last returned by Next,
        // counted from 1.
        string Fault(string reason) => $"{fileName} is damaged: line {n}: {reason}";

        string? Next()
        {
            while (n < lines.Length)
            {
                // Trimming the carriage return lets a file with Windows line ends be read. Empty
                // lines are skipped but still counted, so line numbers agree with a text editor.
                var line = lines[n++].TrimEnd('\r');
                if (line.Length > 0) return line;
            }
            return null;
        }

        var first = Next();
        var magic = first?.Split(' ');
        // The first line must be exactly two words. An empty file gives null here and fails the
        // same test, with a message that speaks of the file rather than a damaged line.
        if (magic is not [Magic, var versionText])
            throw new ReplayFormatException($"{fileName} is not a Sevenfold replay");
        if (!int.TryParse(versionText, NumberStyles.None, Inv, out int version))
            throw new ReplayFormatException(Fault($"'{versionText}' is not a version number"));
        // There is no conversion between versions, so raising Recording.Version makes existing
        // files unreadable.
        if (version != Recording.Version)
            throw new ReplayFormatException($"{fileName} is a replay of version {versionText}; this game plays version {Recording.Version}");

        var header = new Dictionary<string, string>(StringComparer.Ordinal);
        // The line number of each header key, kept because values are checked only after the whole
        // header has been read.
        var headerLines = new Dictionary<string, int>(StringComparer.Ordinal);
        string[] keys = ["seed", "scene", "volume", "music", "axes", "actions"];
        const string RoomKey = "room", AssistsKey = "assists";
        while (true)
        {
            var line = Next() ?? throw new ReplayFormatException(Fault("the file ends before its frames"));
            if (line == "frames") break;
            int space = line.IndexOf(' ');
            string key = space < 0 ? line : line[..space];
            // The value is all that follows the first space, so "scene Game 1" keeps "Game 1"
            // whole. The lines may come in any order before 'frames'.
            string value = space < 0 ? "" : line[(space + 1)..];
            if (Array.IndexOf(keys, key) < 0 && key != RoomKey && key != AssistsKey) throw new ReplayFormatException(Fault($"unknown header '{key}'"));
            if (!header.TryAdd(key, value)) throw new ReplayFormatException(Fault($"'{key}' is given twice"));
            headerLines[key] = n;
        }
        foreach (var key in keys)
            if (!header.ContainsKey(key)) throw new ReplayFormatException(Fault($"the header has no '{key}'"));
        int framesLine = n;
        // A bad header value is told at its own line.
        string At(string key, string reason)
        {
            n = headerLines[key];
            return Fault(reason);
        }

        if (!int.TryParse(header["seed"], NumberStyles.AllowLeadingSign, Inv, out int seed))
            throw new ReplayFormatException(At("seed", $"the seed '{header["seed"]}' is not a whole number"));
        string scene = header["scene"];
        if (scene.Trim().Length == 0) throw new ReplayFormatException(At("scene", "the scene has no name"));
        var volumes = header["volume"].Split(' ');
        if (volumes.Length != 2 || !TryVolume(volumes[0], out float music) || !TryVolume(volumes[1], out float effects))
            throw new ReplayFormatException(At("volume", "the volume needs two numbers from 0 to 1"));
        bool musicOn = header["music"] switch
        {
            "on" => true,
            "off" => false,
            _ => throw new ReplayFormatException(At("music", "the music switch needs 'on' or 'off'")),
        };
        var axes = Names(header["axes"]);
        foreach (var axis in axes)
            if (!InputState.IsAxis(axis))
                throw new ReplayFormatException(At("axes", $"'{axis}' is not an axis of this game ({InputState.Horizontal}, {InputState.Vertical})"));
        if (axes.Distinct().Count() != axes.Length) throw new ReplayFormatException(At("axes", "an axis is named twice"));
        var actions = Names(header["actions"]);
        // Recording's constructor would throw an ArgumentException for this; checking first gives
        // a ReplayFormatException with the line.
        if (actions.Length > Recording.MaxActions) throw new ReplayFormatException(At("actions", $"more than {Recording.MaxActions} actions"));
        string? room = header.GetValueOrDefault(RoomKey);
        if (room != null && room.Trim().Length == 0) throw new ReplayFormatException(At(RoomKey, "the room has no name"));
        float speed = 1f;
        bool mercy = false, pits = false;
        if (header.GetValueOrDefault(AssistsKey) is { } assists)
        {
            // Recordings made before the pit assist end after "mercy".
            var words = assists.Split(' ');
            // The word pattern is tested first, so words[1] is known to exist when it is parsed.
            // The speed must equal an entry of AssistOptions.Speeds exactly, not merely lie
            // between two of them.
            if (words is not (["speed", _, "mercy", "on" or "off"] or ["speed", _, "mercy", "on" or "off", "pits", "on" or "off"])
                || !float.TryParse(words[1], NumberStyles.Float, Inv, out speed) || Array.IndexOf(AssistOptions.Speeds, speed) < 0)
                throw new ReplayFormatException(At(AssistsKey, "the assists need 'speed' 1, 0.9, 0.8, 0.7 or 0.6, 'mercy' on or off and 'pits' on or off"));
            mercy = words[3] == "on";
            pits = words.Length > 4 && words[5] == "on";
        }
        // Next reads on from n, so it must stand at the 'frames' line here.
        n = framesLine;
        var recording = new Recording(seed, scene, music, effects, musicOn, axes, actions)
        {
            Room = room, GameSpeed = speed, MercyAfterHit = mercy, PitsWithoutDamage = pits,
        };

        // This array and the list below are refilled by ParseFrame for every frame line; that is
        // possible because AddFrame copies their contents into the recording.
        var axisValues = new sbyte[axes.Length];
        var frameInputs = new List<ReplayInput>();
        while (true)
        {
            var line = Next() ?? throw new ReplayFormatException(Fault("the file ends without its 'end' line"));
            var words = line.Split(' ');
            if (words[0] == "hash" || words[0] == "end")
            {
                if (words.Length != 3 || !int.TryParse(words[1], NumberStyles.None, Inv, out int frame)
                    || !ulong.TryParse(words[2], NumberStyles.AllowHexSpecifier, Inv, out ulong hash) || words[2].Length != 16)
                    throw new ReplayFormatException(Fault($"'{words[0]}' needs a frame and a hash of 16 hex digits"));
                // Repeats count as separate frames: after two lines ending in *30 the next hash
                // must name frame 60.
                if (frame != recording.Frames.Count)
                    throw new ReplayFormatException(Fault($"'{words[0]}' names frame {frame}, but {recording.Frames.Count} frames came before it"));
                if (words[0] == "hash")
                {
                    // As the frame equals the number read so far, a second hash for the same frame
                    // is the one way to break AddCheck's rising order, and it is reported here
                    // with its line.
                    if (recording.Checks.Count > 0 && recording.Checks[^1].Frame == frame)
                        throw new ReplayFormatException(Fault($"frame {frame} has two hashes"));
                    recording.AddCheck(new StateCheck(frame, hash));
                    continue;
                }
                recording.Finish(hash);
                if (Next() != null) throw new ReplayFormatException(Fault("lines follow the 'end' line"));
                return recording;
            }
            var (seconds, held, repeat) = ParseFrame(words, axisValues, actions.Length, frameInputs, Fault);
            if (recording.Frames.Count + repeat > MaxFrames) throw new ReplayFormatException(Fault($"more than {MaxFrames} frames"));
            // Events go to the first frame alone; a repeated line has none anyway, as ParseFrame
            // refuses the pair. The span looks straight into the list, so the list must not change
            // until AddFrame returns.
            for (int r = 0; r < repeat; r++)
                recording.AddFrame(seconds, held, axisValues, r == 0 ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(frameInputs) : default);
        }
    }

    /// <summary>Checks one frame line and reads it: its length, the actions held, its axes and events, and how many frames it stands for.</summary>
    private static (float Seconds, uint Held, int Repeat) ParseFrame(string[] words, sbyte[] axisValues, int actionCount, List<ReplayInput> inputs, Func<string, string> fault)
    {
        int count = words.Length;
        int repeat = 1;
        if (count > 0 && words[^1].StartsWith('*'))
        {
            if (!int.TryParse(words[^1].AsSpan(1), NumberStyles.None, Inv, out repeat) || repeat < 2)
                throw new ReplayFormatException(fault($"'{words[^1]}' is not a repeat count of 2 or more"));
            // From here count leaves out the repeat word, so it isn't taken for an event.
            count--;
        }
        // With two axes this is 4: words 0 to 3 are the seconds, both axes and the held actions,
        // and events start at word 4.
        int fixedWords = 2 + axisValues.Length;
        if (count < fixedWords) throw new ReplayFormatException(fault($"a frame needs its seconds, {axisValues.Length} axis values and the actions held"));
        // Written as a negated range so that NaN, which fails both comparisons, is refused too.
        if (!float.TryParse(words[0], NumberStyles.Float, Inv, out float seconds) || !(seconds >= 0f && seconds <= GameTime.MaxFrameLength))
            throw new ReplayFormatException(fault($"'{words[0]}' is not a frame length from 0 to {GameTime.MaxFrameLength.ToString(Inv)} s"));
        for (int a = 0; a < axisValues.Length; a++)
        {
            axisValues[a] = words[1 + a] switch
            {
                "-1" => -1,
                "0" => 0,
                "1" => 1,
                _ => throw new ReplayFormatException(fault($"the axis value '{words[1 + a]}' is not -1, 0 or 1")),
            };
        }
        var heldText = words[1 + axisValues.Length];
        // Bits beyond the named actions are refused: with 5 actions 1f passes, while 20 leaves 1
        // after the shift. The test is skipped at 32 actions because C# takes a uint's shift count
        // modulo 32, so the shift would change nothing and any held action would look like a
        // fault.
        if (heldText.Length > 8 || !uint.TryParse(heldText, NumberStyles.AllowHexSpecifier, Inv, out uint held)
            || (actionCount < 32 && held >> actionCount != 0))
            throw new ReplayFormatException(fault($"'{heldText}' is not a set of the {actionCount} actions"));

        inputs.Clear();
        for (int i = fixedWords; i < count; i++)
        {
            var word = words[i];
            if (word == "suspend") inputs.Add(new ReplayInput(ReplayInputKind.Suspend, Vector2.Zero));
            else if (word == "resume") inputs.Add(new ReplayInput(ReplayInputKind.Resume, Vector2.Zero));
            else inputs.Add(PointerEvent(word, fault));
        }
        if (repeat > 1 && inputs.Count > 0) throw new ReplayFormatException(fault("a line with events cannot repeat"));
        return (seconds, held, repeat);
    }

    private static ReplayInput PointerEvent(string word, Func<string, string> fault)
    {
        int colon = word.IndexOf(':');
        var kind = colon < 0 ? (ReplayInputKind?)null : word[..colon] switch
        {
            "down" => ReplayInputKind.PointerDown,
            "drag" => ReplayInputKind.PointerDrag,
            "up" => ReplayInputKind.PointerUp,
            _ => null,
        };
        // A word without a colon gets an empty array and a null kind, so it ends in the same
        // message as a wrong name or a bad coordinate.
        var xy = colon < 0 ? [] : word[(colon + 1)..].Split(',');
        if (kind == null || xy.Length != 2 || !TryCoordinate(xy[0], out float x) || !TryCoordinate(xy[1], out float y))
            throw new ReplayFormatException(fault($"'{word}' is not an event (down:X,Y, drag:X,Y, up:X,Y, suspend or resume)"));
        return new ReplayInput(kind.Value, new Vector2(x, y));
    }

    /// <summary>
    /// float.TryParse accepts NaN and infinity, which are no point in a window, hence the finite
    /// test.
    /// </summary>
    private static bool TryCoordinate(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Inv, out value) && float.IsFinite(value);

    private static bool TryVolume(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Inv, out value) && value >= 0f && value <= 1f;

    /// <summary>
    /// Extra spaces between names are ignored here, whereas in a frame line a double space makes an
    /// empty word and is refused.
    /// </summary>
    private static string[] Names(string value) =>
        value.Length == 0 ? [] : value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
