using Sevenfold.Content.Sounds.Music;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// The game scene's music: the "Soundtrack" object holds one hidden, silent source per area track (the
/// player's death hides it all), with the switch that mutes it and remembers the player's choice. The
/// rooms' music zones show and fade them.
/// </summary>
public static class Soundtrack
{
    public static AudioOstSettings Build(Scene scene)
    {
        var folder = scene.CreateObject("Soundtrack");
        foreach (var song in AreaTracks.All)
        {
            var holder = scene.CreateObject(song.Name, folder);
            holder.Add(new AudioSource
            {
                Clip = scene.Runtime.Audio.LoadClip(song.Name), Loop = true, PlayWhenShown = true, Category = AudioCategory.Music, Volume = 0f,
            });
            holder.SetShown(false);
        }
        var switchObject = scene.CreateObject("Music Switch");
        var ost = switchObject.Add(new AudioOstSettings { CavesFolder = folder });
        switchObject.Add(new MusicSwitch { audioSetup = ost });
        return ost;
    }
}
