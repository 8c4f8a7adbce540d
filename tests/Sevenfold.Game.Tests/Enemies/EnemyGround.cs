using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Tests.Enemies;

/// <summary>
/// What the enemy fight fixtures stand on: silent clips for every sound key with the sound table, a wide floor (top at
/// y 0) on the ground layer, enemy feet that touch only the ground, and a kinematic figure tagged "Player".
/// </summary>
public static class EnemyGround
{
    public const int GroundLayer = Layers.Ground, FeetLayer = Layers.EnemyFeet;

    public static SceneObject Build(Scene scene, Vector3 playerAt)
    {
        foreach (var (_, resource) in AudioManager.Table)
            scene.Runtime.Audio.AddClip(new SoundClip(resource, new float[10], 1000));
        var audio = scene.CreateObject("Audio");
        audio.Add<AudioSource>();
        audio.Add<AudioManager>();
        for (int layer = 0; layer < 32; layer++)
            if (layer != GroundLayer) scene.Physics.SetLayerCollision(FeetLayer, layer, false);

        var floor = scene.CreateObject("Floor");
        floor.Layer = GroundLayer;
        floor.Position = new Vector3(0f, -1f, 0f);
        floor.Add(new Body { Kind = BodyKind.Static });
        floor.Add(new BoxCollider { Size = new Vector2(1000f, 2f) });

        var player = scene.CreateObject("Player");
        player.Tag = "Player";
        player.Position = playerAt;
        player.Add(new Body { Kind = BodyKind.Kinematic });
        player.Add(new BoxCollider { Size = new Vector2(0.8f, 1f) });
        return player;
    }
}
