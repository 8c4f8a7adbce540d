using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Audio;

/// <summary>Sits on the player: a soft thud when the feet find ground again after a real jump or fall.</summary>
public sealed class LandingSound : Behaviour
{
    /// <summary>Seconds in the air below which touching down is a stumble over a seam, not a landing.</summary>
    private const float MinAirSeconds = 0.2f;

    public PlayerController controller = null!;

    private float airborne;

    protected override void Frame()
    {
        if (!controller.onGround)
        {
            airborne += Time.FrameTime;
            return;
        }
        if (airborne >= MinAirSeconds) ActionSounds.Play(ActionSounds.Land);
        airborne = 0f;
    }
}
