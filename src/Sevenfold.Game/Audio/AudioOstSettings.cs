using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// The music switch: muting hides the object that holds every music source, which silences them all
/// without touching their volumes; unmuting shows it again. The player's death mutes it.
/// </summary>
public sealed class AudioOstSettings : Behaviour
{
    public SceneObject CavesFolder = null!;

    public bool muteOst;

    public void UpdateMusic() => CavesFolder.SetShown(!muteOst);

    public void MudoOST()
    {
        muteOst = true;
        UpdateMusic();
    }

    public void ActiveOst()
    {
        muteOst = false;
        UpdateMusic();
    }
}
