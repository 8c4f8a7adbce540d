using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Tests.Audio;

/// <summary>A one-scene game with a clip per resource name of the table (each a single distinct sample) and a manager.</summary>
public sealed class SoundTableScene
{
    public SoundTableScene(Action<Scene>? extra = null, bool managerShown = true, bool withSource = true, string? missing = null)
    {
        Runner = new HeadlessRunner();
        for (int i = 0; i < AudioManager.Table.Count; i++)
        {
            var resource = AudioManager.Table[i].Resource;
            if (resource != missing) Runner.Runtime.Audio.AddClip(new SoundClip(resource, [i / 100f], 22050));
        }
        Runner.Runtime.AddScene(SceneDefinition.Simple("Sounds", s =>
        {
            Caller = InFrame.AddTo(s);
            Manager = s.CreateObject("Audio Manager");
            if (withSource) Manager.Add<AudioSource>();
            Manager.Add<AudioManager>();
            Manager.SetShown(managerShown);
            extra?.Invoke(s);
        }));
        Runner.Runtime.Open(0);
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }

    public InFrame Caller { get; private set; } = null!;

    public SceneObject Manager { get; private set; } = null!;

    /// <summary>Calls <see cref="AudioManager.PlaySound"/> with each key inside one frame; returns what sounded then.</summary>
    public string[] Play(params string[] keys)
    {
        int before = Runner.Sounds.Count;
        Caller.Run(Runner, () =>
        {
            foreach (var key in keys) AudioManager.PlaySound(key);
        });
        return Runner.Sounds.Skip(before).ToArray();
    }
}
