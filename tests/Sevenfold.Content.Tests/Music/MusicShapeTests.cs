/*
 * Judges each area track both by its song data and by its rendered loop. The data tells which
 * sections, kits and instruments a song uses, while the samples show whether these are heard as
 * changes in loudness and as stereo width. Regions are then compared with one another.
 */
using Sevenfold.Content.Sounds.Mixing;
using Sevenfold.Content.Sounds.Music;
using Sevenfold.Content.Tests.Sounds;
using Xunit;

namespace Sevenfold.Content.Tests.Music;

/// <summary>Each track has a form that changes its texture, a place in the stereo field, and sounds like its own region.</summary>
public class MusicShapeTests
{
    /// <summary>The loudness range of a track whose sections differ: the old single-texture tracks had 0.8 to 1.6 LU.</summary>
    private const double RangeFloor = 3;

    /// <summary>The side signal against the middle: 0 for mono.</summary>
    private const double WidthFloor = 0.05;

    public static TheoryData<string> Tracks() => [.. AreaTracks.All.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_has_an_entry_two_parts_and_a_break_and_its_loudness_moves_between_them(string name)
    {
        var song = AreaTracks.All.Single(s => s.Name == name);
        var kinds = song.Form.Select(s => s.Kind).ToHashSet();

        Assert.Contains(SectionKind.Entry, kinds);
        Assert.Contains(SectionKind.A, kinds);
        Assert.Contains(SectionKind.B, kinds);
        // Either kind of section will do as the contrast to the two main parts.
        Assert.True(kinds.Contains(SectionKind.Break) || kinds.Contains(SectionKind.Bridge));
        double range = Loudness.Range(RenderedSounds.Loop(name), Sequencer.Channels, Sequencer.SampleRate);
        Assert.True(range >= RangeFloor, $"{name} ranges over {range:0.0} LU");
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_is_stereo_with_its_parts_and_room_spread_across_the_field(string name)
    {
        var loop = RenderedSounds.Loop(name);
        double mid = 0, side = 0;
        // Steps by one stereo frame, left then right; the sum of the pair is the middle and the
        // difference is the side.
        for (int i = 0; i < loop.Length; i += 2)
        {
            mid += Math.Pow(loop[i] + loop[i + 1], 2);
            side += Math.Pow(loop[i] - loop[i + 1], 2);
        }

        // With left at 1 and right at 0.9 throughout, the ratio is 0.1 / 1.9, about 0.053, which
        // just passes. A silent loop gives NaN and fails.
        Assert.True(Math.Sqrt(side / mid) >= WidthFloor, $"{name} is nearly mono");
    }

    [Fact]
    public void Each_region_plays_its_own_kit_and_instruments()
    {
        string[] regions = ["MusicSomovorWest", "MusicKranice", "MusicTramatye", "MusicGromarom", "MusicVolpumor", "MusicXovurXama"];
        var songs = regions.Select(r => AreaTracks.All.Single(s => s.Name == r)).ToArray();

        Assert.True(AreaTracks.All.Select(s => s.Kit).Distinct().Count() >= 3);
        Assert.Equal(regions.Length, songs.Select(s => s.Kit).Distinct().Count());
        // Lead and harmony count as a pair, so two regions may share one of them but not both.
        Assert.Equal(regions.Length, songs.Select(s => (s.Lead, s.Harmony)).Distinct().Count());
    }
}
