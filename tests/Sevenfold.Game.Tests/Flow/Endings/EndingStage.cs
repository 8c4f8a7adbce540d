using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Endings;

namespace Sevenfold.Game.Tests.Flow.Endings;

/// <summary>
/// One ending on a bare stage: its controller on a hidden object, every object field of it an object of the
/// field's name, hidden except the frames and what the credits close (shown, as the scene has them when an
/// ending starts). Shown at t = 0 unless told otherwise; references to other components are left to the test.
/// </summary>
public sealed class EndingStage<T> where T : CreditsRoll, new()
{
    private static readonly string[] ShownAtStart =
        ["finalBossFightClose", "folderEndGame", "mageAwakeFolder", "folderAncientMage", "folderCredits"];

    public EndingStage(Action<Scene, T>? wire = null, bool shown = true)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            Holder = scene.CreateObject("Ending");
            Holder.SetShown(false);
            Controller = Holder.Add(new T());
            foreach (var field in typeof(T).GetFields())
            {
                if (field.FieldType != typeof(SceneObject)) continue;
                var obj = scene.CreateObject(field.Name);
                obj.SetShown(Array.IndexOf(ShownAtStart, field.Name) >= 0);
                field.SetValue(Controller, obj);
            }
            wire?.Invoke(scene, Controller);
            if (shown) Holder.SetShown(true);
        });
    }

    public HeadlessRunner Runner { get; }
    public SceneObject Holder { get; private set; } = null!;
    public T Controller { get; private set; } = null!;

    public EndingStage<T> At(float seconds)
    {
        Runner.RunUntil(() => Runner.Time.Now >= seconds, seconds + 1f);
        return this;
    }

    public bool Shown(string field) => ((SceneObject)typeof(T).GetField(field)!.GetValue(Controller)!).ShownSelf;

    /// <summary>The credit cards up now, by number, "-" for none.</summary>
    public string Cards()
    {
        var up = new List<int>();
        for (int n = 1; n <= CreditsRoll.CardCount; n++)
            if (Controller.Card(n).ShownSelf) up.Add(n);
        return up.Count == 0 ? "-" : string.Join(",", up);
    }
}
