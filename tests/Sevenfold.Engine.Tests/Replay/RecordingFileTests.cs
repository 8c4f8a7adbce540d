/*
 * Checks the text format of replay files: what a valid file parses to, which damage is refused and
 * with what message, and which optional header lines survive a round trip. Most tests start from
 * Valid, either parsing it as it stands or replacing a part of it first. The round trips set
 * properties on the parsed recording, write it and parse it again. The last test goes through Load
 * instead, for files that fail before their lines can be parsed.
 */
using System.Numerics;
using Sevenfold.Engine.Tests.Platform;
using Xunit;

namespace Sevenfold.Engine.Tests.Replay;

public class RecordingFileTests
{
    /// <summary>
    /// A frame line holds seconds, one value for each axis, the set of held actions, then a repeat
    /// count or events. The first line stands for 3 frames and the second makes 4, hence 'hash 4';
    /// one more makes 5, hence 'end 5'. The blank last line gives the text its final line break,
    /// which the last refusal row needs for its match. Adding or moving a line here shifts the line
    /// numbers that the refusal rows expect.
    /// </summary>
    private const string Valid =
        """
        sevenfold-replay 1
        seed -3
        scene Replay Yard
        volume 1 0.5
        music off
        axes Horizontal Vertical
        actions Jump Fire
        frames
        0.016666668 1 0 1 *3
        0.02 0 -1 0 down:300,900 up:300.5,900 suspend
        hash 4 0123456789abcdef
        0.25 0 0 2 resume
        end 5 fedcba9876543210

        """;

    /// <summary>Cuts the file off where the part begins.</summary>
    private const string Cut = "(cut)";

    [Fact]
    public void A_file_reads_as_written_by_hand()
    {
        var r = RecordingFile.Parse(Valid, "hand.replay");

        Assert.Equal((-3, "Replay Yard", 1f, 0.5f, false), (r.Seed, r.Scene, r.MusicVolume, r.EffectsVolume, r.MusicOn));
        Assert.Equal(["Horizontal", "Vertical"], r.Axes);
        Assert.Equal(["Jump", "Fire"], r.Actions);
        // Each frame lists its seconds, its actions, the index of its first input and its input
        // count. The repeated line unfolds into three equal frames. The fourth frame owns inputs 0
        // to 2 (down, up, suspend), and the fifth starts at index 3 with resume alone.
        Assert.Equal(
            [new(1f / 60f, 1, 0, 0), new(1f / 60f, 1, 0, 0), new(1f / 60f, 1, 0, 0), new(0.02f, 0, 0, 3), new(0.25f, 2, 3, 1)],
            r.Frames);
        // Frame indexes count from 0 after repeats are unfolded, so 2 is the last copy of the
        // first line and 3 is the line of 0.02 s.
        Assert.Equal((1, 0, -1), (r.AxisValue(2, 0), r.AxisValue(3, 0), r.AxisValue(3, 1)));
        Assert.Equal(
            [new(ReplayInputKind.PointerDown, new Vector2(300, 900)), new(ReplayInputKind.PointerUp, new Vector2(300.5f, 900)),
             new(ReplayInputKind.Suspend, Vector2.Zero), new(ReplayInputKind.Resume, Vector2.Zero)],
            r.Inputs);
        Assert.Equal([new StateCheck(4, 0x0123456789abcdefUL)], r.Checks);
        Assert.Equal(new StateCheck(5, 0xfedcba9876543210UL), r.Final);
    }

    [Theory]
    [InlineData("sevenfold-replay 1", Cut, "is not a Sevenfold replay")]
    [InlineData("sevenfold-replay 1", "savegame 1", "is not a Sevenfold replay")]
    [InlineData("sevenfold-replay 1", "sevenfold-replay 2", "is a replay of version 2; this game plays version 1")]
    [InlineData("sevenfold-replay 1", "sevenfold-replay one", "line 1: 'one' is not a version number")]
    [InlineData("seed -3\n", "", "line 7: the header has no 'seed'")]
    [InlineData("seed -3", "seed -3\nseed 4", "line 3: 'seed' is given twice")]
    [InlineData("seed -3", "seed many", "line 2: the seed 'many' is not a whole number")]
    [InlineData("seed -3", "colour red", "line 2: unknown header 'colour'")]
    [InlineData("volume 1 0.5", "volume 2 0.5", "line 4: the volume needs two numbers from 0 to 1")]
    [InlineData("music off", "music loud", "line 5: the music switch needs 'on' or 'off'")]
    [InlineData("axes Horizontal Vertical", "axes Horizontal Sideways", "line 6: 'Sideways' is not an axis of this game")]
    [InlineData("axes Horizontal Vertical", "axes Vertical Vertical", "line 6: an axis is named twice")]
    [InlineData("music off", "music off\nassists speed 0.5 mercy on", "line 6: the assists need 'speed' 1, 0.9, 0.8, 0.7 or 0.6, 'mercy' on or off and 'pits' on or off")]
    [InlineData("music off", "music off\nassists speed 0.8", "line 6: the assists need")]
    [InlineData("music off", "music off\nassists speed 0.8 mercy maybe", "line 6: the assists need")]
    [InlineData("music off", "music off\nassists speed 0.8 mercy on pits", "line 6: the assists need")]
    [InlineData("music off", "music off\nassists speed 0.8 mercy on pits soft", "line 6: the assists need")]
    [InlineData("music off", "music off\nassists speed 0.8 mercy on pits on pits on", "line 6: the assists need")]
    [InlineData("frames", Cut, "the file ends before its frames")]
    [InlineData("scene Replay Yard", "scene Replay Yard\nroom ", "line 4: the room has no name")]
    [InlineData("scene Replay Yard", "scene Replay Yard\nroom A\nroom B", "line 5: 'room' is given twice")]
    [InlineData("0.02 0 -1 0", "0.3 0 -1 0", "line 10: '0.3' is not a frame length from 0 to 0.25 s")]
    [InlineData("0.02 0 -1 0", "NaN 0 -1 0", "'NaN' is not a frame length")]
    [InlineData("0.02 0 -1 0", "-0.01 0 -1 0", "'-0.01' is not a frame length")]
    [InlineData("1 0 1 *3", "2 0 1 *3", "line 9: the axis value '2' is not -1, 0 or 1")]
    [InlineData("1 0 1 *3", "1 0 4 *3", "'4' is not a set of the 2 actions")]
    [InlineData("1 0 1 *3", "1 0 1 *1", "'*1' is not a repeat count of 2 or more")]
    [InlineData("1 0 1 *3", "1 0 1 *2000001", "more than 2000000 frames")]
    [InlineData("1 0 1 *3", "1 0 1 down:1,1 *3", "a line with events cannot repeat")]
    [InlineData("1 0 1 *3", "1 0", "a frame needs its seconds, 2 axis values and the actions held")]
    [InlineData("down:300,900", "down:300", "'down:300' is not an event")]
    [InlineData("down:300,900", "tap:300,900", "'tap:300,900' is not an event")]
    [InlineData("down:300,900", "down:Infinity,900", "is not an event")]
    [InlineData("hash 4", "hash 3", "line 11: 'hash' names frame 3, but 4 frames came before it")]
    [InlineData("hash 4 0123456789abcdef", "hash 4 0123456789abcde", "'hash' needs a frame and a hash of 16 hex digits")]
    [InlineData("end 5", "end 6", "'end' names frame 6, but 5 frames came before it")]
    [InlineData("end 5", Cut, "the file ends without its 'end' line")]
    [InlineData("end 5 fedcba9876543210\n", "end 5 fedcba9876543210\n0.02 0 0 0\n", "lines follow the 'end' line")]
    public void A_damaged_file_or_another_version_is_refused_with_one_clear_reason(string part, string replacement, string reason)
    {
        // A cut keeps only the text before the part's first occurrence, while Replace changes
        // every occurrence. A part that is not in Valid would leave the text whole, so Parse would
        // succeed and the row would fail at Assert.Throws.
        string text = replacement == Cut ? Valid[..Valid.IndexOf(part, StringComparison.Ordinal)] : Valid.Replace(part, replacement);

        var e = Assert.Throws<ReplayFormatException>(() => RecordingFile.Parse(text, "run.replay"));

        // The message must open with the name given to Parse and stay on one line, whatever the
        // reason.
        Assert.StartsWith("run.replay ", e.Message);
        Assert.Contains(reason, e.Message);
        Assert.DoesNotContain("\n", e.Message);
    }

    [Theory]
    [InlineData(1f, false, false)]
    [InlineData(0.7f, false, false)]
    [InlineData(1f, true, false)]
    [InlineData(1f, false, true)]
    [InlineData(0.6f, true, true)]
    public void A_run_played_with_assists_keeps_them_through_writing_and_reading_and_a_run_without_names_none(float speed, bool mercy, bool pits)
    {
        var r = RecordingFile.Parse(Valid, "hand.replay");
        r.GameSpeed = speed;
        r.MercyAfterHit = mercy;
        r.PitsWithoutDamage = pits;

        var text = RecordingFile.Write(r);
        var back = RecordingFile.Parse(text, "again.replay");

        Assert.Equal((speed, mercy, pits), (back.GameSpeed, back.MercyAfterHit, back.PitsWithoutDamage));
        // The assists line is written only when at least one value differs from speed 1 with both
        // switches off. The first row expects no line, yet reads back the same defaults.
        Assert.Equal(speed != 1f || mercy || pits, text.Contains("\nassists "));
    }

    /// <summary>
    /// Leaving out 'pits' altogether is accepted and means off, whereas the refusal rows show that
    /// 'pits' without a value, or given twice, is an error.
    /// </summary>
    [Fact]
    public void An_assists_line_written_before_the_pit_assist_reads_with_pits_off()
    {
        var read = RecordingFile.Parse(Valid.Replace("music off", "music off\nassists speed 0.8 mercy on"), "older.replay");

        Assert.Equal((0.8f, true, false), (read.GameSpeed, read.MercyAfterHit, read.PitsWithoutDamage));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("SinBossArena")]
    public void A_run_started_in_a_room_keeps_its_room_through_writing_and_reading(string? room)
    {
        var read = RecordingFile.Parse(Valid, "hand.replay");
        read.Room = room;

        var again = RecordingFile.Parse(RecordingFile.Write(read), "again.replay");

        Assert.Equal(room, again.Room);
        // A null room must leave out the line entirely, because a 'room' line without a name is
        // refused on reading.
        Assert.Equal(room != null, RecordingFile.Write(read).Contains("\nroom "));
        Assert.Equal(read.Frames, again.Frames);
    }

    /// <summary>
    /// Each failure has its own wording: a path where no file was made, bytes that are not text,
    /// and the fixture's folder given in place of a file.
    /// </summary>
    [Fact]
    public void Files_that_are_missing_or_not_text_are_refused_as_such()
    {
        using var files = new FileFixture();
        string missing = files.PathOf("none.replay"), binary = files.PathOf("bin.replay");
        File.WriteAllBytes(binary, [0xff, 0xfe, 0x00, 0x81]);

        Assert.StartsWith("there is no replay file", Assert.Throws<ReplayFormatException>(() => RecordingFile.Load(missing)).Message);
        Assert.EndsWith("is not a Sevenfold replay (it is not text)", Assert.Throws<ReplayFormatException>(() => RecordingFile.Load(binary)).Message);
        Assert.StartsWith("cannot read the replay file", Assert.Throws<ReplayFormatException>(() => RecordingFile.Load(files.Dir)).Message);
    }
}
