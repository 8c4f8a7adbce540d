/*
 * Maps each story item's zero-based number to the controller's fields, so one loop or one pickup
 * row can serve a whole family. The tables are static and hold accessors, not objects: each entry
 * takes a controller and returns a reference to its field, so reads and writes reach that
 * instance's current value. On a contact, OnTriggerEnter finds the row in Pickups whose tag
 * matches and uses it to set the flag, raise the count, show the notice and add progress.
 * UpdateItemsGame then walks the other tables to show or hide scene objects. Tables used together
 * must keep the same order, since only the index links them.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Items;

using Flag = FieldRef<GameItemController, bool>;
using Count = FieldRef<GameItemController, int>;
using Thing = FieldRef<GameItemController, SceneObject>;
using Label = FieldRef<GameItemController, UiLabel>;

/// <summary>The numbered families of the story items, item or village 1 to 7 in order, and the pickup table.</summary>
public partial class GameItemController
{
    /// <summary>
    /// Index 0 is item 1. A pickup writes true through the entry, and ShowWhileMissing later reads
    /// the same entry to hide the matching object. Pickups copies this array reference when it is
    /// built, so the table must stay declared above it.
    /// </summary>
    private static readonly Flag[] HolyFireFlags =
    [
        c => ref c.HolyFireOff1, c => ref c.HolyFireOff2, c => ref c.HolyFireOff3, c => ref c.HolyFireOff4,
        c => ref c.HolyFireOff5, c => ref c.HolyFireOff6, c => ref c.HolyFireOff7,
    ];

    /// <summary>
    /// Index 2, for example, sets ArcoIrisOff3 and so hides FolderArcoIris3. Completion is judged
    /// by countArcoIris, not by these flags.
    /// </summary>
    private static readonly Flag[] RainbowFlags =
    [
        c => ref c.ArcoIrisOff1, c => ref c.ArcoIrisOff2, c => ref c.ArcoIrisOff3, c => ref c.ArcoIrisOff4,
        c => ref c.ArcoIrisOff5, c => ref c.ArcoIrisOff6, c => ref c.ArcoIrisOff7,
    ];

    /// <summary>Chest of village n collected.</summary>
    private static readonly Flag[] ChestFlags =
    [
        c => ref c.Villa1, c => ref c.Villa2, c => ref c.Villa3, c => ref c.Villa4, c => ref c.Villa5,
        c => ref c.Villa6, c => ref c.Villa7,
    ];

    /// <summary>
    /// One flag drives two figures: once true, UpdateChoirLadies hides the captive and shows the
    /// rescued lady at the same index.
    /// </summary>
    private static readonly Flag[] LadyFlags =
    [
        c => ref c.ChoirLadyOff1, c => ref c.ChoirLadyOff2, c => ref c.ChoirLadyOff3, c => ref c.ChoirLadyOff4,
        c => ref c.ChoirLadyOff5, c => ref c.ChoirLadyOff6, c => ref c.ChoirLadyOff7,
    ];

    /// <summary>
    /// These only hide the collected books; NegativaDoor goes by countLivros.
    /// </summary>
    private static readonly Flag[] BookFlags =
    [
        c => ref c.BookOff1, c => ref c.BookOff2, c => ref c.BookOff3, c => ref c.BookOff4, c => ref c.BookOff5,
        c => ref c.BookOff6, c => ref c.BookOff7,
    ];

    /// <summary>Chord of village n collected, its singer back.</summary>
    private static readonly Flag[] SingerFlags =
    [
        c => ref c.OrvanOn, c => ref c.QuennetOn, c => ref c.DalbrekOn, c => ref c.TernwickOn, c => ref c.SelvantOn,
        c => ref c.BrimmelOn, c => ref c.GanthorOn,
    ];

    /// <summary>
    /// A table of one, so the knight fits the same row type as the families; its only valid index
    /// is 0.
    /// </summary>
    private static readonly Flag[] KnightFlag = [c => ref c.CavaleiroOff];

    /// <summary>
    /// Loops over this table run to ItemPickup.ItemsPerKind, not to its length, so a missing entry
    /// would throw.
    /// </summary>
    private static readonly Thing[] HolyFirePickups =
    [
        c => ref c.FolderHolyFire1, c => ref c.FolderHolyFire2, c => ref c.FolderHolyFire3, c => ref c.FolderHolyFire4,
        c => ref c.FolderHolyFire5, c => ref c.FolderHolyFire6, c => ref c.FolderHolyFire7,
    ];

    /// <summary>
    /// Paired by index with RainbowFlags.
    /// </summary>
    private static readonly Thing[] RainbowPickups =
    [
        c => ref c.FolderArcoIris1, c => ref c.FolderArcoIris2, c => ref c.FolderArcoIris3, c => ref c.FolderArcoIris4,
        c => ref c.FolderArcoIris5, c => ref c.FolderArcoIris6, c => ref c.FolderArcoIris7,
    ];

    /// <summary>
    /// Each shares its chest flag with the guard at the same index; the two part only at an
    /// incomplete boss ending, where the chest is hidden and the guard shown.
    /// </summary>
    private static readonly Thing[] ChestPickups =
    [
        c => ref c.FolderBau1, c => ref c.FolderBau2, c => ref c.FolderBau3, c => ref c.FolderBau4, c => ref c.FolderBau5,
        c => ref c.FolderBau6, c => ref c.FolderBau7,
    ];

    /// <summary>
    /// Paired by index with BookFlags.
    /// </summary>
    private static readonly Thing[] BookPickups =
    [
        c => ref c.FolderBook1, c => ref c.FolderBook2, c => ref c.FolderBook3, c => ref c.FolderBook4,
        c => ref c.FolderBook5, c => ref c.FolderBook6, c => ref c.FolderBook7,
    ];

    /// <summary>
    /// Shown exactly when the singer at the same index is hidden, as both follow SingerFlags.
    /// </summary>
    private static readonly Thing[] ChordPickups =
    [
        c => ref c.FolderChord1, c => ref c.FolderChord2, c => ref c.FolderChord3, c => ref c.FolderChord4,
        c => ref c.FolderChord5, c => ref c.FolderChord6, c => ref c.FolderChord7,
    ];

    /// <summary>
    /// An incomplete boss ending hides all of these after UpdateChoirLadies has shown the unrescued
    /// ones, so that order matters.
    /// </summary>
    private static readonly Thing[] CaptiveLadies =
    [
        c => ref c.FolderChoirLady1, c => ref c.FolderChoirLady2, c => ref c.FolderChoirLady3,
        c => ref c.FolderChoirLady4, c => ref c.FolderChoirLady5, c => ref c.FolderChoirLady6,
        c => ref c.FolderChoirLady7,
    ];

    /// <summary>
    /// Must match CaptiveLadies index for index, or a rescue would show the wrong lady.
    /// </summary>
    private static readonly Thing[] RescuedLadies =
    [
        c => ref c.RescueChoirLady1, c => ref c.RescueChoirLady2, c => ref c.RescueChoirLady3,
        c => ref c.RescueChoirLady4, c => ref c.RescueChoirLady5, c => ref c.RescueChoirLady6,
        c => ref c.RescueChoirLady7,
    ];

    /// <summary>
    /// Hidden by the chest flag of the same village, not by the chord or lady.
    /// </summary>
    private static readonly Thing[] Guards =
    [
        c => ref c.npcWarriorVila1, c => ref c.npcWarriorVila2, c => ref c.npcWarriorVila3, c => ref c.npcWarriorVila4,
        c => ref c.npcWarriorVila5, c => ref c.npcWarriorVila6, c => ref c.npcWarriorVila7,
    ];

    /// <summary>Orvan, Quennet, Dalbrek, Ternwick, Selvant, Brimmel, Ganthor.</summary>
    private static readonly Thing[] Singers =
    [
        c => ref c.personOrvan, c => ref c.personQuennet, c => ref c.personDalbrek, c => ref c.personTernwick,
        c => ref c.personSelvant, c => ref c.personBrimmel, c => ref c.personGanthor,
    ];

    /// <summary>SomovorWest, SomovorEast, Kranice, Gromarom, Tramatye, Volpumor, XovurXama.</summary>
    private static readonly Thing[] ChestNotices =
    [
        c => ref c.FolderSomovorWestChest, c => ref c.FolderSomovorEastChest, c => ref c.FolderKraniceChest,
        c => ref c.FolderGromaromChest, c => ref c.FolderTramatyeChest, c => ref c.FolderVolpumorChest,
        c => ref c.FolderXovurXamaChest,
    ];

    /// <summary>
    /// Same village order as ChestNotices: index 2 is Kranice and index 3 Gromarom. The table's
    /// order decides, not the order in which the fields are declared.
    /// </summary>
    private static readonly Thing[] ChordNotices =
    [
        c => ref c.FolderSomovorWestChord, c => ref c.FolderSomovorEastChord, c => ref c.FolderKraniceChord,
        c => ref c.FolderGromaromChord, c => ref c.FolderTramatyeChord, c => ref c.FolderVolpumorChord,
        c => ref c.FolderXovurXamaChord,
    ];

    /// <summary>The seven counts, each with its label, in kind order.</summary>
    private static readonly Count[] Counts =
    [
        c => ref c.countHolyFire, c => ref c.countArcoIris, c => ref c.countBaus, c => ref c.countChoirLadies,
        c => ref c.countLivros, c => ref c.countChords, c => ref c.countCavaleiros,
    ];

    /// <summary>
    /// UpdateLabels indexes this by the length of Counts, so a new count needs its label at the
    /// same position.
    /// </summary>
    private static readonly Label[] CountLabels =
    [
        c => ref c.holyfireText, c => ref c.arcoirisText, c => ref c.bauText, c => ref c.choirladyText,
        c => ref c.livrosText, c => ref c.chordsText, c => ref c.cavaleirosText,
    ];

    /// <summary>Tested in this order on every contact; a collider carries one tag, so at most one row matches.</summary>
    public static readonly IReadOnlyList<ItemPickup> Pickups =
    [
        new("HolyFire", ItemPickup.ItemsPerKind, HolyFireFlags, c => ref c.countHolyFire, (c, _) => c.FolderHolyFire, 3, 7),
        new("ArcoIris", ItemPickup.ItemsPerKind, RainbowFlags, c => ref c.countArcoIris, (c, _) => c.FolderRainbow, 3, 7),
        new("Bau", ItemPickup.ItemsPerKind, ChestFlags, c => ref c.countBaus, (c, n) => ChestNotices[n](c), 1, 4),
        new("ChoirLady", ItemPickup.ItemsPerKind, LadyFlags, c => ref c.countChoirLadies, (c, _) => c.FolderChoirLady, 1, 4),
        new("Livro", ItemPickup.ItemsPerKind, BookFlags, c => ref c.countLivros, (c, _) => c.FolderBooks, 1, 4),
        new("Chord", ItemPickup.ItemsPerKind, SingerFlags, c => ref c.countChords, (c, n) => ChordNotices[n](c), 1, 4),
        new("Cavaleiros", 1, KnightFlag, c => ref c.countCavaleiros, (c, _) => c.FolderKnight, 2, 2),
    ];
}
