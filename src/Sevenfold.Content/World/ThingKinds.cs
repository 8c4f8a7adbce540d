/*
 * Ties the kind names and property keys written in room files to the methods that turn them into
 * scene objects. The table is filled once, before All is first read: each row's property strings
 * are parsed then, while its builder is only stored, to be run later with a ThingContext. The
 * builder reads its values from that context by the same keys, so a key renamed in a row must be
 * renamed in its builder too. Kind names are shared in the same way: other rows give them as link
 * targets, and RoomStart looks for "entry", "player" and "loadout" by their text.
 */
using Sevenfold.Content.World.Things;

namespace Sevenfold.Content.World;

/// <summary>
/// Every kind of thing a room file may place, in one table: a kind is one line here, naming its builder
/// and its properties (see <see cref="PropertyRule"/> for how they are written).
/// </summary>
public static class ThingKinds
{
    /// <summary>
    /// In a row's strings "?" marks a key the thing may leave out, and "&gt;" a link to a thing of
    /// the named kind, with "|" between alternatives: "spawner:&gt;spawner|enemySpawner" takes
    /// either. An optional key has to be guarded with Has, since Number, Int, Text, Vector and Link
    /// throw when it is absent. Rules a row can't express sit in the builder: bossGate marks staff,
    /// berserker and sin all optional, and BossThings.Gate then demands exactly one. A key's type
    /// can differ by kind: "village" is text for villageCue but an int for chest. Rows wrapped in
    /// CoinThings.Paying also declare "coins?:text".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ThingKind> All = Table(
    [
        new("point", PlacementThings.Point),
        new("pad", PlacementThings.Pad, "width:number", "tint:colour"),
        new("player", PlayerThing.Build, "barrier:>barrier", "newGame:>point", "myRoom:>point", "east?:>point", "west?:>point",
            "gromarom?:>point", "kranice?:>point", "tramatye?:>point", "volpumor?:>point", "xovurXama?:>point") { StaysAwake = true },
        new("signpost", PlacementThings.Signpost),
        new("hazard", HazardThings.Hazard, "tag:tier", "flame?:flag"),
        new("pit", HazardThings.Pit, "width:int", "tier?:tier", "player:>player"),
        new("barrier", HazardThings.Barrier, "height:int", "tint?:colour", "hidden?:flag"),
        new("coin", CoinThings.Coin, "coin:int", "velocity?:vector"),
        new("spawner", SpawnerThings.Spawner, "width:number", "figure:tag", "point:>point"),
        new("rearm", SpawnerThings.Rearm, "width:number", "spawner:>spawner|enemySpawner"),
        new("blocker", SpawnerThings.Blocker, "width:number", "spawner:>spawner|enemySpawner"),
        new("arenaCamera", ArenaThings.Camera, "halfHeight:number"),
        new("subBoss", ArenaThings.SubBoss, "camera:>arenaCamera"),
        new("arenaGate", ArenaThings.Gate, "width:number", "slot?:text", "barrier:>barrier", "subBoss:>subBoss", "camera:>arenaCamera"),
        new("arenaExit", ArenaThings.Exit, "width:number", "camera:>arenaCamera"),
        new("talker", DialogueThings.Talker, "figure:text", "box:text", "after:>coin", "player:>player"),
        new("talkButton", DialogueThings.TalkButton, "player:>player", "lines?:text"),
        new("coinMessage", DialogueThings.CoinMessage, "player:>player") { StaysAwake = true },
        new("vanishingLady", DialogueThings.VanishingLady),
        new("passage", AudioThings.Passage, "width:number", "height:number"),
        new("waterfall", AudioThings.Waterfall, "width:number", "height:number"),
        new("villageCue", AudioThings.VillageCue, "village:text"),
        new("gate", AudioThings.Gate, "width:number", "height:number"),
        new("shopkeeper", ShopThings.Shopkeeper, "player:>player"),
        new("trainingKit", ShopThings.TrainingKit, "levels:text", "player:>player"),
        new("target", RangeThings.Target, "player:>player"),
        new("removalZone", RangeThings.RemovalZone, "width:number"),
        new("shotWall", RangeThings.ShotWall, "height:int"),
        new("pedestal", RangeThings.Pedestal, "shot:int", "player:>player"),
        new("travelPoint", TravelThings.TravelPoint, "village:text"),
        new("entry", BossThings.Entry, "loadout?:int"),
        new("staffBoss", CoinThings.Paying(BossThings.StaffBoss), "health:int", "player:>player", "camera:>arenaCamera", "barrier:>barrier", "coins?:text"),
        new("berserkerBoss", CoinThings.Paying(BossThings.BerserkerBoss), "health:int", "player:>player", "camera:>arenaCamera", "barrier:>barrier", "coins?:text"),
        new("sinBoss", CoinThings.Paying(BossThings.SinBoss), "health:int", "player:>player", "camera:>arenaCamera", "barrier:>barrier",
            "hole1:>point", "hole2:>point", "hole3:>point", "hole4:>point", "coins?:text"),
        new("bossGate", BossThings.Gate, "width:number", "barrier:>barrier", "staff?:>staffBoss", "berserker?:>berserkerBoss", "sin?:>sinBoss"),
        new("bossWall", BossThings.Wall, "height:int"),
        new("ancientMage", MageThings.Mage, "camera:>arenaCamera", "barrier:>barrier", "closing:>barrier", "player:>player"),
        new("sanctumGate", MageThings.Gate, "width:number", "barrier:>barrier", "mage:>ancientMage", "camera:>arenaCamera"),
        new("homeward", MageThings.Homeward, "width:number", "tint:colour", "closing:>ancientMage", "player:>player"),
        new("crawlerGroup", ChaserThings.CrawlerGroup, "count:int", "barrier:>barrier"),
        new("crawler", ChaserThings.Crawler, "player:>player", "group:>crawlerGroup"),
        new("digHole", ChaserThings.DigHole),
        new("digger", CoinThings.Paying(ChaserThings.Digger), "player:>player", "hole1:>digHole", "hole2:>digHole", "hole3:>digHole", "hole4:>digHole", "coins?:text"),
        new("reptile", CoinThings.Paying(ChaserThings.Reptile), "player:>player", "hole1:>digHole", "hole2:>digHole", "coins?:text"),
        new("crossroad", CoinThings.Paying(ChaserThings.Crossroad), "player:>player", "trap1:>point", "trap2:>point", "trap3:>point", "trap4:>point", "coins?:text"),
        new("enemySpawner", ChaserThings.Spawner, "width:number", "enemy:text", "point:>point", "player:>player", "tag?:text", "coins?:text"),
        new("mage", CoinThings.Paying(CasterThings.Mage), "player:>player", "coins?:text"),
        new("fireBreather", CoinThings.Paying(CasterThings.Breather), "player:>player", "coins?:text"),
        new("flameGhost", CoinThings.Paying(CasterThings.Ghost), "player:>player", "coins?:text"),
        new("firezard", CasterThings.Turret, "player:>player", "left?:flag"),
        new("critterGroup", CasterThings.CritterGroup, "count:int", "barrier?:>barrier"),
        new("bat", CasterThings.Bat),
        new("soupFly", CasterThings.SoupFly, "group:>critterGroup"),
        new("barrel", CasterThings.Barrel, "coins:text", "group:>critterGroup"),
        new("shockTrap", CasterThings.ShockTrap, "player:>player"),
        new("grogre", CoinThings.Paying(FightThings.Grogre), "player:>player", "hole1:>digHole", "hole2:>digHole", "wake?:number", "coins?:text"),
        new("deathMyth", CoinThings.Paying(FightThings.DeathMyth), "player:>player", "wake?:number", "coins?:text"),
        new("fireLady", CoinThings.Paying(FightThings.FireLady), "player:>player", "subBoss:>subBoss", "drop:>point", "barrier?:>barrier", "coins?:text", "title?:text"),
        new("viper", CoinThings.Paying(FightThings.Viper), "player:>player", "subBoss:>subBoss", "drop:>point", "barrier?:>barrier", "coins?:text", "title?:text"),
        new("pickup", StoryThings.Pickup, "item:text", "player:>player"),
        new("chest", StoryThings.Chest, "village:int", "player:>player"),
        new("chord", StoryThings.Chord, "village:int", "player:>player"),
        new("singer", StoryThings.Singer, "village:int", "player:>player"),
        new("guard", StoryThings.Guard, "village:int", "player:>player"),
        new("door", StoryThings.Door, "door:text", "height?:int", "player:>player"),
        new("subKnight", StoryThings.SubKnight, "player:>player"),
        new("mageLikeness", StoryThings.MageLikeness, "player:>player"),
        new("mageHell", StoryThings.MageHell, "player:>player"),
        new("mission", StoryThings.Mission, "player:>player"),
        new("lordProposal", StoryThings.LordProposal, "player:>player"),
        new("festival", StoryThings.Festival, "player:>player"),
        new("powerSpot", StoryThings.PowerSpot, "width:number"),
        new("group", StoryThings.Group, "count:int", "limit:int", "player:>player"),
        new("boat", BoatThings.Boat, "stop:>point", "player:>player"),
        new("prop", SceneryThings.Prop, "prop:text", "flip?:flag"),
        new("backdrop", SceneryThings.Backdrop, "kind:text", "near:number"),
        new("savePoint", SaveThings.SavePoint),
        new("newGameFilm", FilmThings.NewGameFilm, "player:>player") { StaysAwake = true },
    ]);

    /// <summary>
    /// Takes each key from the kind's own Name, so a row states its name once and the two can't
    /// disagree. It runs inside the static initialiser of All, so a static field declared below All
    /// would still be unset here. An exception, whether from this method or from a row's
    /// constructor (a property declared twice, or one called "name", which the constructor has
    /// already added), reaches the caller as a TypeInitializationException, and All stays unusable
    /// for the rest of the process.
    /// </summary>
    private static Dictionary<string, ThingKind> Table(ThingKind[] kinds)
    {
        // Ordinal comparison makes lookups exact and independent of the machine's culture:
        // "subBoss" is found, "SubBoss" is not. ThingKind compares its property keys in the same
        // way.
        var table = new Dictionary<string, ThingKind>(StringComparer.Ordinal);
        // Add throws on a name already in the table, where assigning through the indexer would let
        // the later row silently replace the earlier one. The risk is real because several builder
        // classes have a method called Gate: their rows must stay apart as "gate", "arenaGate",
        // "bossGate" and "sanctumGate".
        foreach (var kind in kinds) table.Add(kind.Name, kind);
        // All exposes this dictionary through a read-only interface and nothing in this class
        // changes it afterwards, so a new kind has to be added as a row above.
        return table;
    }
}
