namespace Sevenfold.Engine;

/// <summary>
/// One number for the state of a running game, equal for two runs exactly when nothing a player could
/// notice differs between them. It covers, in this order:
/// <list type="bullet">
/// <item>the clocks (frames and fixed steps run, game time, time scale), the random source's seed and
/// draws, the music and effects volumes and the music switch, and the current scene's build index;</item>
/// <item>every scene object in creation order: layer, shown flag, local position, rotation and scale;
/// then each of its behaviours: enabled and active flags, and what it holds — a body's kind, velocity,
/// spin and sleep; a collider's trigger flag; a label's text; an image's fill; a slider's value; a
/// button's interactable flag; an animator's clip time and frame; and for the game's own behaviours
/// every plain field (<see cref="FieldHashers"/>): the player's statistics, the purse, the shop flags,
/// enemy health, countdowns;</item>
/// <item>every running routine in the order started: its owner's creation number, the frame of its
/// last step and when its wait ends.</item>
/// </list>
/// Nothing the host feeds for drawing (a camera's visible area, sprite textures) is in it, so a run in a
/// window and the same run headless hash alike.
/// </summary>
public static class StateHash
{
    public static ulong Of(GameRuntime runtime)
    {
        var hasher = new StateHasher();
        Into(runtime, hasher);
        return hasher.Value;
    }

    /// <summary>Hashes into a hasher the caller keeps, so hashing during a replay allocates nothing.</summary>
    public static void Into(GameRuntime runtime, StateHasher h)
    {
        h.Reset();
        var time = runtime.Time;
        h.Add(time.FrameCount);
        h.Add(time.FixedStepCount);
        h.Add(time.FrameClock);
        h.Add(time.FixedClock);
        h.Add(time.Scale);
        h.Add(runtime.Random.Seed);
        h.Add(runtime.Random.Draws);
        h.Add(runtime.Audio.MusicVolume);
        h.Add(runtime.Audio.EffectsVolume);
        h.Add(runtime.Audio.MusicOn);

        var scene = runtime.CurrentScene;
        h.Add(scene.BuildIndex);
        var objects = scene.AllObjects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.Exists) continue;
            h.Add(obj.Layer);
            h.Add(obj.ShownSelf);
            h.Add(obj.LocalPosition);
            h.Add(obj.LocalRotation);
            h.Add(obj.LocalScale);
            var list = obj.Behaviours;
            for (int j = 0; j < list.Count; j++) AddBehaviour(list[j], h);
        }

        var routines = scene.Routines.Running;
        for (int i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning) continue;
            h.Add(r.Owner.Sequence);
            h.Add(r.StartedFrame);
            h.Add(r.WaitsOneFrame);
            h.Add(r.ResumeAt);
        }
    }

    private static void AddBehaviour(Behaviour b, StateHasher h)
    {
        h.Add(b.Enabled);
        h.Add(b.IsActive);
        switch (b)
        {
            case Body body:
                h.Add((int)body.Kind);
                h.Add(body.Velocity);
                h.Add(body.AngularVelocity);
                h.Add(body.IsSleeping);
                break;
            case Collider collider:
                h.Add(collider.IsTrigger);
                break;
            case UiLabel label:
                h.Add(label.Text);
                break;
            case UiImage image:
                h.Add(image.FillAmount);
                break;
            case UiSlider slider:
                h.Add(slider.Value);
                break;
            case UiButton button:
                h.Add(button.Interactable);
                break;
            case Animator animator:
                h.Add(animator.ClipTime);
                h.Add(animator.FrameIndex);
                break;
            default:
                FieldHashers.For(b.GetType())?.Invoke(b, h);
                break;
        }
    }
}
