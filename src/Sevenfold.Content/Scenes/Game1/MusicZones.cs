using System.Numerics;
using Sevenfold.Content.Sounds.Music;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// One music trigger over each room, fading in the track of the room's music area and the ten others out.
/// </summary>
public static class MusicZones
{
    public static void Build(Scene scene, LoadedWorld world, SceneObject soundtrack)
    {
        var tracks = new List<AudioSource>();
        foreach (var child in soundtrack.Children)
            if (child.Get<AudioSource>() is { } source) tracks.Add(source);

        foreach (var room in world.Rooms)
        {
            var track = MusicAreas.TrackOf(room.Music);
            var own = tracks.Find(t => t.Object.Name == track);
            if (own == null) throw new RoomFormatException(room.File, room.OriginLine, $"no track plays the music area \"{room.Music}\"");
            var others = tracks.FindAll(t => t != own);

            // The zone sleeps with its area; the area wakes before the player can reach the room.
            var zone = scene.CreateObject(room.Name + " Music Zone", world.AreaOf(room).Content);
            var size = new Vector2(room.Width, room.Height);
            zone.Position = new Vector3(room.Origin + size / 2f, 0f);
            zone.Add(new BoxCollider { Size = size, IsTrigger = true });
            var area = zone.Add(new AreaOpenAndClose_Audio { audioFile = own.Object, audioFade1 = own });
            (area.audioFade2, area.audioFade3, area.audioFade4, area.audioFade5, area.audioFade6) = (others[0], others[1], others[2], others[3], others[4]);
            (area.audioFade7, area.audioFade8, area.audioFade9, area.audioFade10, area.audioFade11) = (others[5], others[6], others[7], others[8], others[9]);
        }
    }
}
