using System.Numerics;
using System.Reflection;
using Sevenfold.Content.Art;
using Sevenfold.Content.Templates;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// Where a room puts one of the story controller's objects, by the controller's field name ("FolderHolyFire3",
/// "personOrvan"); a door runs from the floor up <paramref name="Height"/> units (at least its own three).
/// </summary>
public sealed record StoryPlacement(string Field, Vector3 At, int Height = 0);

/// <summary>
/// The story items of a game scene: the item controller on the player, its banners, the collection panel, the
/// three posters, and every pickup, figure and door a room places. Objects no room places (the story's other
/// figures, items of villages not built yet) are hidden stand-ins named after their field, under one parent.
/// </summary>
public static class StoryItems
{
    private const string ButtonSound = "GeralButtons";

    private static readonly FieldInfo[] ObjectFields =
        Array.FindAll(typeof(GameItemController).GetFields(), f => f.FieldType == typeof(SceneObject));

    private static readonly string[] VillageFields = ["SomovorWest", "SomovorEast", "Kranice", "Gromarom", "Tramatye", "Volpumor", "XovurXama"];

    private static readonly string[] SingerFields = ["personOrvan", "personQuennet", "personDalbrek", "personTernwick", "personSelvant", "personBrimmel", "personGanthor"];

    /// <summary>What the scene starts with hidden: figures that only an update brings, and the ancient mage's fight.</summary>
    private static readonly string[] HiddenAtStart = ["AncientMageHell", "missionInformation", "superVillas"];

    /// <summary>Parent of the stand-ins; a placed object replaces its field's stand-in.</summary>
    private const string StandInsName = "Story Stand-ins";

    /// <summary>
    /// Puts the item controller, its sparkle and chime, banners, posters and collection panel on a player, every
    /// world object a hidden stand-in until a room places it with <see cref="Place"/>.
    /// </summary>
    public static GameItemController Build(Scene scene, SceneObject player, PlayerController look)
    {
        player.Add(new ItemFlourish { sparkle = ItemTemplates.Sparkle });
        var items = player.Add(new GameItemController { playerPecado = look });
        var set = new HashSet<string>();
        void Set(string field, SceneObject obj)
        {
            typeof(GameItemController).GetField(field)!.SetValue(items, obj);
            set.Add(field);
        }

        AddNotices(scene, items, Set);
        var (knightLord, council, sombrioLord) = FinalPosters.Build(scene);
        Set(nameof(GameItemController.posterFinalKnightLord), knightLord);
        Set(nameof(GameItemController.posterFinalCouncil), council);
        Set(nameof(GameItemController.posterFinalSombrioLord), sombrioLord);

        var labels = CollectionPanel.Build(scene, () => AudioManager.PlaySound(ButtonSound));
        (items.holyfireText, items.arcoirisText, items.bauText, items.choirladyText, items.livrosText, items.chordsText, items.cavaleirosText) =
            (labels.Counts[0], labels.Counts[1], labels.Counts[2], labels.Counts[3], labels.Counts[4], labels.Counts[5], labels.Counts[6]);
        items.progressText = labels.Progress;

        var standIns = scene.CreateObject(StandInsName);
        standIns.SetShown(false);
        foreach (var field in ObjectFields)
            if (!set.Contains(field.Name)) Set(field.Name, scene.CreateObject(field.Name, standIns));
        foreach (string field in HiddenAtStart) Field(items, field).SetShown(false);
        return items;
    }

    /// <summary>Places one of the controller's world objects, in its starting state, in place of its stand-in.</summary>
    public static SceneObject Place(GameItemController items, StoryPlacement placement, int groundLayer)
    {
        var standIn = StandIn(items, placement.Field);
        return Replace(items, placement.Field, standIn, Make(items.Scene, placement, groundLayer));
    }

    /// <summary>Makes an object built elsewhere (the boatman's boat) the controller's object of <paramref name="field"/>, in place of its stand-in.</summary>
    public static SceneObject Adopt(GameItemController items, string field, SceneObject placed) =>
        Replace(items, field, StandIn(items, field), placed);

    private static SceneObject StandIn(GameItemController items, string field)
    {
        var standIn = typeof(GameItemController).GetField(field)?.FieldType == typeof(SceneObject)
            ? Field(items, field)
            : throw new ArgumentException($"'{field}' is not an object of the story items.");
        if (standIn.Parent?.Name != StandInsName) throw new ArgumentException($"'{field}' is placed already or is not a world object.");
        return standIn;
    }

    private static SceneObject Replace(GameItemController items, string field, SceneObject standIn, SceneObject placed)
    {
        standIn.Name += " Stand-in";
        items.Scene.Destroy(standIn);
        typeof(GameItemController).GetField(field)!.SetValue(items, placed);
        return placed;
    }

    /// <summary>The notice shown when village <paramref name="village"/>'s chord is found ("FolderSomovorWestChord").</summary>
    public static SceneObject ChordNotice(GameItemController items, int village) => Field(items, "Folder" + VillageFields[village - 1] + "Chord");

    private static SceneObject Field(GameItemController items, string field) =>
        (SceneObject)typeof(GameItemController).GetField(field)!.GetValue(items)!;

    private static SceneObject Make(Scene scene, StoryPlacement placement, int groundLayer)
    {
        string field = placement.Field;
        var at = placement.At;
        int n = field[^1] - '0';
        SceneObject Hidden(SceneObject obj)
        {
            obj.SetShown(false);
            return obj;
        }

        return field switch
        {
            _ when field.StartsWith("FolderHolyFire", StringComparison.Ordinal) => ItemTemplates.Pickup(scene, field, "HolyFire" + n, at),
            _ when field.StartsWith("FolderArcoIris", StringComparison.Ordinal) => ItemTemplates.Pickup(scene, field, "ArcoIris" + n, at),
            _ when field.StartsWith("FolderBook", StringComparison.Ordinal) => ItemTemplates.Pickup(scene, field, "Livro" + n, at),
            _ when field.StartsWith("FolderChoirLady", StringComparison.Ordinal) => ItemTemplates.Pickup(scene, field, "ChoirLady" + n, at),
            _ when field.StartsWith("FolderChord", StringComparison.Ordinal) => ItemTemplates.Pickup(scene, field, "Chord" + n, at),
            _ when field.StartsWith("FolderBau", StringComparison.Ordinal) => Chest(scene, field, n, at),
            "FolderCavaleiro" => ItemTemplates.Pickup(scene, field, "Cavaleiros", at),
            _ when field.StartsWith("RescueChoirLady", StringComparison.Ordinal) => Hidden(ItemTemplates.Figure(scene, field, ItemArt.LadyRescued, at)),
            _ when field.StartsWith("npcWarriorVila", StringComparison.Ordinal) => ItemTemplates.Figure(scene, field, ItemArt.Guard(n), at),
            _ when Array.IndexOf(SingerFields, field) >= 0 =>
                Hidden(ItemTemplates.Figure(scene, field, ItemArt.Singer(Array.IndexOf(SingerFields, field) + 1), at)),
            "HellDoor" or "NegativaDoor" or "GhostNegativeDoor" =>
                StoryObjectTemplates.Door(scene, field, StoryObjectTemplates.DoorSprite(field), at, groundLayer, placement.Height),
            "SubCavaleiro" => StoryObjectTemplates.SubKnight(scene, field, at),
            "AncientMageFake" => StoryObjectTemplates.MageLikeness(scene, field, at),
            "AncientMageHell" => Hidden(StoryObjectTemplates.MageHell(scene, field, at)),
            "missionInformation" => Hidden(StoryObjectTemplates.Mission(scene, field, at)),
            "LordProposal" => StoryObjectTemplates.LordAltar(scene, field, at),
            "superVillas" => Hidden(StoryObjectTemplates.Festival(scene, field, at)),
            _ => throw new ArgumentException($"'{field}' is not something a room can place."),
        };
    }

    /// <summary>The chest pickup over an opened chest that stays once the pickup is gone.</summary>
    private static SceneObject Chest(Scene scene, string field, int village, Vector3 at)
    {
        ItemTemplates.OpenChest(scene, field + " Opened", at);
        return ItemTemplates.Pickup(scene, field, "Bau" + village, at);
    }

    private static void AddNotices(Scene scene, GameItemController items, Action<string, SceneObject> set)
    {
        var canvas = StoryNotices.Canvas(scene);
        SceneObject Banner(string name, string sprite, Func<string> caption, Func<int> watched) =>
            StoryNotices.Banner(canvas, name, sprite, caption, watched);

        set(nameof(GameItemController.FolderHolyFire), Banner("FolderHolyFire", ItemArt.HolyFire,
            StoryNotices.Count("HOLY FIRE", () => items.countHolyFire, 7), () => items.countHolyFire));
        set(nameof(GameItemController.FolderRainbow), Banner("FolderRainbow", ItemArt.Rainbow,
            StoryNotices.Count("RAINBOW", () => items.countArcoIris, 7), () => items.countArcoIris));
        set(nameof(GameItemController.FolderChoirLady), Banner("FolderChoirLady", ItemArt.LadyRescued,
            StoryNotices.Count("CHOIR LADY FREED", () => items.countChoirLadies, 7), () => items.countChoirLadies));
        set(nameof(GameItemController.FolderBooks), Banner("FolderBooks", ItemArt.Book,
            StoryNotices.Count("BOOK", () => items.countLivros, 7), () => items.countLivros));
        set(nameof(GameItemController.FolderKnight), Banner("FolderKnight", ItemArt.Knight,
            () => "THE KNIGHT JOINS YOU", () => items.countCavaleiros));
        for (int v = 0; v < VillageFields.Length; v++)
        {
            string village = StoryNotices.Villages[v], singer = StoryNotices.Singers[v];
            set("Folder" + VillageFields[v] + "Chest", Banner("Folder" + VillageFields[v] + "Chest", ItemArt.ChestOpen,
                StoryNotices.Count(village + " CHEST", () => items.countBaus, 7), () => items.countBaus));
            string freed = singer + " SINGS AGAIN";
            set("Folder" + VillageFields[v] + "Chord", Banner("Folder" + VillageFields[v] + "Chord", ItemArt.Singer(v + 1),
                () => freed, () => items.countChords));
        }
    }
}
