using System.Numerics;
using System.Reflection;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Tests.World.Items;

/// <summary>
/// The player (a still body, one box, the item controller and a look the controller reads) and, for every
/// object and label the controller refers to, a fresh object named after its field. Notices and posters
/// start hidden, the rest of the world shown. A touch is a trigger carrying a tag placed on the player for
/// one fixed step and then removed.
/// </summary>
public sealed class ItemWorld
{
    public static readonly IReadOnlyList<string> Kinds = ["HolyFire", "ArcoIris", "Bau", "ChoirLady", "Livro", "Chord"];

    private static readonly FieldInfo[] References = typeof(GameItemController).GetFields()
        .Where(f => f.FieldType == typeof(SceneObject) || f.FieldType == typeof(UiLabel)).ToArray();

    public ItemWorld(Action<GameItemController>? setUp = null)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            var player = scene.CreateObject("Player");
            player.Tag = "Player";
            player.Add(new Body { Kind = BodyKind.Kinematic });
            player.Add(new BoxCollider { Size = Vector2.One });
            Look = player.Add(new PlayerController { Enabled = false });
            Items = player.Add(new GameItemController { playerPecado = Look });
            foreach (FieldInfo field in References)
            {
                var obj = scene.CreateObject(field.Name);
                obj.SetShown(!IsNotice(field.Name));
                field.SetValue(Items, field.FieldType == typeof(UiLabel) ? obj.Add<UiLabel>() : obj);
            }
            setUp?.Invoke(Items);
        });
        Runner.Step(GameTime.FixedStepLength);
    }

    public HeadlessRunner Runner { get; }

    public GameItemController Items { get; private set; } = null!;

    public PlayerController Look { get; private set; } = null!;

    /// <summary>The notices and the posters: what the controller only ever shows.</summary>
    public static bool IsNotice(string field) =>
        field.StartsWith("poster", StringComparison.Ordinal) ||
        (field.StartsWith("Folder", StringComparison.Ordinal) && !char.IsDigit(field[^1]) && field != "FolderCavaleiro");

    public static IEnumerable<string> Notices => References.Select(f => f.Name).Where(IsNotice);

    public static IEnumerable<string> Tags(string kind) => Enumerable.Range(1, 7).Select(n => kind + n);

    public bool Shown(string name) => Runner.Find(name).ShownSelf;

    public string Text(string label) => Runner.Find(label).Get<UiLabel>()!.Text;

    public T Field<T>(string name) => (T)typeof(GameItemController).GetField(name)!.GetValue(Items)!;

    public void Set(string name, object value) => typeof(GameItemController).GetField(name)!.SetValue(Items, value);

    public void SetLook(string look) => typeof(PlayerController).GetField(look)!.SetValue(Look, true);

    public void HideNotices()
    {
        foreach (string notice in Notices) Runner.Find(notice).SetShown(false);
    }

    public ItemWorld Touch(string tag)
    {
        var scene = Runner.Scene;
        var item = scene.CreateObject("Touch " + tag);
        item.Tag = tag;
        item.Add(new BoxCollider { Size = new Vector2(0.5f), IsTrigger = true });
        scene.WakeTree(item);
        Runner.Step(GameTime.FixedStepLength);
        scene.Destroy(item);
        Runner.Step(GameTime.FixedStepLength);
        return this;
    }

    public ItemWorld TouchAll(IEnumerable<string> tags)
    {
        foreach (string tag in tags) Touch(tag);
        return this;
    }

    /// <summary>Every item of every kind but the knight.</summary>
    public ItemWorld CollectSixKinds() => TouchAll(Kinds.SelectMany(Tags));
}
