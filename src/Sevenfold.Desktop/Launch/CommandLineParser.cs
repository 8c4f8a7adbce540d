/*
 * Turns the argument words into a LaunchOptions or a single error message, without printing or
 * opening anything. Parse walks the words from left to right and hands each option to a helper,
 * which stores the value and returns null, or returns the error text that ends the parse. Helpers
 * that take the next word as a value advance the shared index past it. Rules that involve several
 * options are checked after the loop, so the order in which options are typed does not matter to
 * them.
 */
using System.Globalization;
using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>Reads the command line. Values follow their option as the next word or after '='.</summary>
public static class CommandLineParser
{
    public const string Usage =
        """
        Usage: Sevenfold.Desktop [options]
               Sevenfold.Desktop replay FILE [--headless]
               Sevenfold.Desktop world check [ROOM-FILE|DIR ...]

          --data-dir DIR             folder for saves and screenshots
                                     (default $XDG_DATA_HOME/sevenfold or ~/.local/share/sevenfold)
          --windowed                 start in a window
          --fullscreen               start fullscreen
          --scene NAME               start directly in the scene NAME ("Menu", "Game 1" ...)
          --room NAME                start "Game 1" (or the --scene "Proving Ground") at the
                                     entry of the room NAME (StaffBossArena, SinBossArena ...)
          --seed N                   seed of the game's random numbers
          --show-timing              print the time from launch to the first drawn frame
          --help                     show this text

        Automation:
          --quit-after SECONDS       close after SECONDS of real time
          --screenshot SECONDS:PATH  write a PNG of the frame at SECONDS to PATH (repeatable)
          --click SECONDS:X,Y        left click at window pixel X,Y at SECONDS (repeatable)
          --hold SECONDS:KEY:LENGTH  hold the key KEY (Right, Space, Q ...) from SECONDS for
                                     LENGTH seconds, as if pressed (repeatable)
          --print-scene              print "scene: NAME" each time the scene changes
                                     and "screenshot: SCENE: PATH" for each screenshot
          --record FILE              write every input of this run to FILE, to replay it;
                                     with a replay, its input again with the hashes it has now
          --replay FILE              play the run recorded in FILE back in the window
          --headless                 with --replay (or replay FILE): play it without a window
                                     and print the hash of the final state
        """;

    /// <summary>
    /// An empty list succeeds with default options. A repeated single-valued option keeps its last
    /// value, so "--windowed --fullscreen" ends fullscreen, while --screenshot, --click and --hold
    /// add up. Asking for --help does not stop the parse: an error in another option still wins.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            // Only the first '=' splits, so "--data-dir=a=b" gives the name "--data-dir" and the
            // value "a=b". "--seed=" gives an empty inline value, not null, and therefore counts
            // as a value that was written.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }

            // Null means the option was accepted. The index goes by reference so a helper can
            // consume a value: for "--seed 7 --windowed" it moves from 0 to 1 inside WithValue,
            // and the loop's own step then lands on "--windowed" at 2.
            string? error = name switch
            {
                "--help" or "-h" => Flag(inline, name, () => options.Help = true),
                "--windowed" => Flag(inline, name, () => options.Fullscreen = false),
                "--fullscreen" => Flag(inline, name, () => options.Fullscreen = true),
                "--show-timing" => Flag(inline, name, () => options.ShowTiming = true),
                "--print-scene" => Flag(inline, name, () => options.PrintScene = true),
                "--data-dir" => WithValue(args, ref i, inline, name, v => SetNonEmpty(v, name, s => options.DataDir = s)),
                "--scene" => WithValue(args, ref i, inline, name, v => SetNonEmpty(v, name, s => options.Scene = s)),
                "--room" => WithValue(args, ref i, inline, name, v => SetNonEmpty(v, name, s => options.Room = s)),
                "--seed" => WithValue(args, ref i, inline, name, v => SetSeed(v, options)),
                "--quit-after" => WithValue(args, ref i, inline, name, v => SetQuitAfter(v, options)),
                "--screenshot" => WithValue(args, ref i, inline, name, v => AddScreenshot(v, options)),
                "--click" => WithValue(args, ref i, inline, name, v => AddClick(v, options)),
                "--hold" => WithValue(args, ref i, inline, name, v => AddHold(v, options)),
                "--record" => WithValue(args, ref i, inline, name, v => SetNonEmpty(v, name, s => options.RecordPath = s)),
                "--replay" => WithValue(args, ref i, inline, name, v => SetNonEmpty(v, name, s => options.ReplayPath = s)),
                "--headless" => Flag(inline, name, () => options.Headless = true),
                // The command form of --replay FILE.
                "replay" => ReplayCommand(args, ref i, options),
                _ => $"unknown option '{arg}'",
            };
            if (error != null) return ParseResult.Failure(error);
        }
        // --room without --scene passes, and so does a scene that RoomChoice.CanStart accepts.
        // Only the pairing is judged here; whether the room exists is not looked up.
        if (options.Room != null && options.Scene != null && !RoomChoice.CanStart(options.Scene))
            return ParseResult.Failure($"--room starts \"{RoomChoice.Scene}\" or the proving ground and cannot go with --scene \"{options.Scene}\"");
        // A shot at exactly the quitting time is refused too: with --quit-after 5, a shot at 5
        // fails and one at 4.9 passes. Invariant formatting prints 4.9 with a point in any locale.
        if (options.QuitAfter is double quit)
            foreach (var shot in options.Screenshots)
                if (shot.Seconds >= quit)
                    return ParseResult.Failure(FormattableString.Invariant(
                        $"--screenshot at {shot.Seconds} s would never be taken: the game quits after {quit} s (--quit-after)"));
        if (ReplayConflict(options) is { } conflict) return ParseResult.Failure(conflict);
        return ParseResult.Success(options);
    }

    /// <summary>
    /// Fills the same ReplayPath as --replay, so the later conflict checks cover both forms. On
    /// entry the index is on the word "replay"; on success it is on the file name.
    /// </summary>
    private static string? ReplayCommand(IReadOnlyList<string> args, ref int i, LaunchOptions options)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return "replay needs a FILE";
        options.ReplayPath = args[++i];
        return null;
    }

    /// <summary>A replay brings its own seed, scene and input; a headless run needs one.</summary>
    private static string? ReplayConflict(LaunchOptions options)
    {
        // Refusing --headless without a replay is what lets Program pass ReplayPath to
        // HeadlessReplay without a null check.
        if (options.ReplayPath == null) return options.Headless ? "--headless needs a replay (--replay FILE or replay FILE)" : null;
        // The seed is compared with null, so an explicit --seed 0 conflicts as well.
        if (options.Scene != null || options.Seed != null || options.Room != null)
            return "a replay starts in its own scene with its own seed, and in its own room: drop --scene, --seed and --room";
        if (options.Holds.Count > 0 || options.Clicks.Count > 0) return "a replay plays its own input: drop --hold and --click";
        return null;
    }

    /// <summary>
    /// Tests for null rather than empty, so "--windowed=" is refused like "--windowed=yes", and the
    /// setter does not run.
    /// </summary>
    private static string? Flag(string? inline, string name, Action set)
    {
        if (inline != null) return $"{name} takes no value";
        set();
        return null;
    }

    /// <summary>
    /// An error from apply is passed on unchanged. The index moves only when the value comes from
    /// the next word; with '=' it stays, since name and value share one word.
    /// </summary>
    private static string? WithValue(IReadOnlyList<string> args, ref int i, string? inline, string name, Func<string, string?> apply)
    {
        if (inline != null) return apply(inline);
        if (i + 1 >= args.Count) return $"{name} needs a value";
        // "--data-dir --windowed" forgot the folder; a value that truly begins with "--" goes after '='.
        if (args[i + 1].StartsWith("--", StringComparison.Ordinal)) return $"{name} needs a value, not the option '{args[i + 1]}' (write {name}={args[i + 1]} if that is the value)";
        // A value with a single dash gets here, so "--seed -5" works. The increment comes before
        // the read, leaving the index on the value for the loop to step over.
        return apply(args[++i]);
    }

    /// <summary>
    /// Blank text is refused, but an accepted value is stored as typed, with its outer spaces.
    /// </summary>
    private static string? SetNonEmpty(string value, string name, Action<string> set)
    {
        if (string.IsNullOrWhiteSpace(value)) return $"{name} needs a value";
        set(value);
        return null;
    }

    private static string? SetSeed(string value, LaunchOptions options)
    {
        // A leading sign is allowed, but spaces, decimals and numbers outside the int range fail:
        // "-5" passes, "1.5" and "2147483648" do not.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            return $"--seed needs a whole number, not '{value}'";
        options.Seed = seed;
        return null;
    }

    private static string? SetQuitAfter(string value, LaunchOptions options)
    {
        if (!TryParseSeconds(value, out double seconds)) return $"--quit-after needs seconds, not '{value}'";
        options.QuitAfter = seconds;
        return null;
    }

    private static string? AddScreenshot(string value, LaunchOptions options)
    {
        // The first colon ends the time, so the path may hold more of them: "2:C:/a.png" gives 2
        // seconds and "C:/a.png".
        int colon = value.IndexOf(':');
        // The missing colon is tested first because the slice would throw on -1. The last test
        // refuses an empty path, as in "2:".
        if (colon < 0 || !TryParseSeconds(value[..colon], out double seconds) || colon == value.Length - 1)
            return $"--screenshot needs SECONDS:PATH, not '{value}'";
        options.Screenshots.Add(new TimedScreenshot(seconds, value[(colon + 1)..]));
        return null;
    }

    private static string? AddClick(string value, LaunchOptions options)
    {
        string bad = $"--click needs SECONDS:X,Y, not '{value}'";
        int colon = value.IndexOf(':');
        if (colon < 0 || !TryParseSeconds(value[..colon], out double seconds)) return bad;
        // The comma separates X from Y, so fractions need a point: "1.5:320,200" clicks at 320,200
        // after 1.5 seconds, while three comma-separated parts are refused.
        var xy = value[(colon + 1)..].Split(',');
        if (xy.Length != 2 || !TryParseCoordinate(xy[0], out float x) || !TryParseCoordinate(xy[1], out float y)) return bad;
        options.Clicks.Add(new TimedClick(seconds, x, y));
        return null;
    }

    private static string? AddHold(string value, LaunchOptions options)
    {
        // Exactly three parts are needed. "1:right:0.5" holds Right from 1 second up to, but not
        // including, 1.5, as TimedHold.IsDown compares it.
        var parts = value.Split(':');
        if (parts.Length != 3
            || !TryParseSeconds(parts[0], out double seconds)
            || !KeyNames.TryParseKey(parts[1], out var key)
            || !TryParseSeconds(parts[2], out double duration))
            return $"--hold needs SECONDS:KEY:LENGTH with a key name such as Right or Space, not '{value}'";
        options.Holds.Add(new TimedHold(seconds, key, duration));
        return null;
    }

    /// <summary>
    /// No sign, exponent, space or comma is allowed, so times are never negative: "1.5" and ".5"
    /// pass, "-1", "1e3" and "1,5" fail. The finite test is needed because TryParse also accepts
    /// "NaN" and "Infinity".
    /// </summary>
    private static bool TryParseSeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out seconds)
        && double.IsFinite(seconds);

    /// <summary>
    /// Follows the same number rules as seconds, so a negative pixel is refused and a fraction is
    /// kept. The window's size is not consulted.
    /// </summary>
    private static bool TryParseCoordinate(string text, out float value) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value)
        && float.IsFinite(value);
}
