using System.Numerics;
using Sevenfold.Content.Sounds.Music;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// Sounds placed in the rooms: a passage's draught and a waterfall's rush that rise while the player is
/// inside their zone, a village's recurring cue, and a gate that sounds when walked through. Zones stand
/// on the thing's position and reach up their height.
/// </summary>
public static class AudioThings
{
    private static readonly string[] Villages = ["Gromarom", "Kranice", "Somovor", "Tramatye", "Volpumor", "XovurXama"];

    public static SceneObject Passage(ThingContext c) => AmbienceZone(c, Ambience.Passage, new AudioPassingByArea());

    public static SceneObject Waterfall(ThingContext c) => AmbienceZone(c, Ambience.Waterfall, new AudioPassingByWaterFall());

    public static SceneObject VillageCue(ThingContext c)
    {
        var village = c.Text("village");
        VillageCue? cue = village switch
        {
            "Gromarom" => new AudioCycleGromarom(),
            "Kranice" => new AudioCycleKranice(),
            "Somovor" => new AudioCycleSomovor(),
            "Tramatye" => new AudioCycleTramatye(),
            "Volpumor" => new AudioCycleVolpumor(),
            "XovurXama" => new AudioCycleXovurXama(),
            _ => null,
        };
        if (cue == null) throw c.Fail($"village is one of {string.Join(", ", Villages)}, not \"{village}\"");
        var holder = PlacementThings.Point(c);
        holder.Add(cue);
        return holder;
    }

    public static SceneObject Gate(ThingContext c)
    {
        var gate = Zone(c);
        gate.Add(new AudioPassingByPortoes());
        return gate;
    }

    private static SceneObject AmbienceZone(ThingContext c, string clip, PassingAmbience behaviour)
    {
        var zone = Zone(c);
        var loop = c.Scene.CreateObject(c.Name + " Ambience", zone);
        behaviour.AudioFile = loop.Add(new AudioSource
        {
            Clip = c.Scene.Runtime.Audio.LoadClip(clip), Loop = true, PlayWhenShown = true, Volume = 0f,
        });
        loop.SetShown(false);
        behaviour.AudioPass = loop;
        zone.Add(behaviour);
        return zone;
    }

    private static SceneObject Zone(ThingContext c)
    {
        var zone = PlacementThings.Point(c);
        var size = new Vector2(c.Number("width"), c.Number("height"));
        zone.Add(new BoxCollider { Size = size, Offset = new Vector2(0f, size.Y / 2f), IsTrigger = true });
        return zone;
    }
}
