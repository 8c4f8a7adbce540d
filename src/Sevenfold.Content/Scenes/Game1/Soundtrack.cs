using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// The game scene's music: the "Soundtrack" object holds every music source (the player's death hides it),
/// with the switch that mutes it and remembers the player's choice. Until the areas bring their own
/// tracks, the village theme plays over the whole proving ground.
/// </summary>
public static class Soundtrack
{
    public const string DefaultTrack = "MusicVillage";

    public static AudioOstSettings Build(Scene scene)
    {
        var folder = scene.CreateObject("Soundtrack");
        var theme = scene.CreateObject("Proving Ground Music", folder);
        theme.Add(new AudioSource
        {
            Clip = scene.Runtime.Audio.LoadClip(DefaultTrack), Loop = true, PlayWhenShown = true, Category = AudioCategory.Music,
        });
        var switchObject = scene.CreateObject("Music Switch");
        var ost = switchObject.Add(new AudioOstSettings { CavesFolder = folder });
        switchObject.Add(new MusicSwitch { audioSetup = ost });
        return ost;
    }
}
