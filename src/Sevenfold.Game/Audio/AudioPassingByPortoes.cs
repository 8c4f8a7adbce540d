using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>A gate: every time the player walks into its trigger it sounds "Portoes".</summary>
public sealed class AudioPassingByPortoes : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) AudioManager.PlaySound("Portoes");
    }
}
