using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>Sits on the player's dust of footsteps: while the dust shows (walking on the ground), a quiet step at a walking pace.</summary>
public sealed class FootstepSound : Behaviour
{
    /// <summary>Seconds between two steps.</summary>
    private const float StepSeconds = 0.3f;

    private float nextStep;

    protected override void OnShown() => nextStep = 0f;

    protected override void Frame()
    {
        nextStep -= Time.FrameTime;
        if (nextStep > 0f) return;
        ActionSounds.Play(ActionSounds.Footstep);
        nextStep = StepSeconds;
    }
}
