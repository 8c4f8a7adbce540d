using System.Reflection;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.World;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// The game camera's fight slots, each a gate field and its arena camera field: Viper1..7 with
/// viperCamera1..7, FireLady1..7 with fireLadyCamera1..7, and TheEndBoss with TheEndBossCamera7.
/// </summary>
public static class ArenaSlots
{
    private static readonly Dictionary<string, (FieldInfo Gate, FieldInfo Camera)> Slots = Make();

    public static IReadOnlyCollection<string> Names => Slots.Keys;

    public static void Fill(CameraController controller, string slot, SubBossSpawn gate, SceneObject camera)
    {
        var (gateField, cameraField) = Slots[slot];
        gateField.SetValue(controller, gate);
        cameraField.SetValue(controller, camera);
    }

    private static Dictionary<string, (FieldInfo, FieldInfo)> Make()
    {
        var slots = new Dictionary<string, (FieldInfo, FieldInfo)>(StringComparer.Ordinal);
        void Add(string gate, string camera) =>
            slots.Add(gate, (typeof(CameraController).GetField(gate)!, typeof(CameraController).GetField(camera)!));
        for (int i = 1; i <= 7; i++)
        {
            Add("Viper" + i, "viperCamera" + i);
            Add("FireLady" + i, "fireLadyCamera" + i);
        }
        Add("TheEndBoss", "TheEndBossCamera7");
        return slots;
    }
}
