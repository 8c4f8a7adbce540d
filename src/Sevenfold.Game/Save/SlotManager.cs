using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Game.Save;

/// <summary>
/// What the three slot components share: saving the game state into the slot's file, loading it back into
/// the running scene, and offering the slot's load buttons only while its file exists. A failure changes
/// nothing in the game; it shows a short notice and writes one line to stderr.
/// </summary>
public abstract class SlotManager<TRoot> : Behaviour
    where TRoot : class
{
    public CameraController CameraLoad = null!;
    public PlayerStats MyplayerStats = null!;
    public PlayerController MyController = null!;
    public StatsModifier MyModd = null!;
    public CashWallet MyMoney = null!;
    public GameItemController MyItem = null!;
    public FastTravelPoint MyTravel = null!;

    /// <summary>Where saves and failures are told to the player.</summary>
    public SaveNotice? notice;

    /// <summary>Labels that show the slot's summary line; the check rewrites them.</summary>
    public readonly List<UiLabel> summaries = [];

    /// <summary>One stream is about 7 KB; the buffer is kept so a save allocates little.</summary>
    private readonly MemoryStream buffer = new();

    /// <summary>The slot's number as the player knows it, 1 to 3.</summary>
    public abstract int Number { get; }

    /// <summary>The slot's file name with its leading separator.</summary>
    public abstract string FileName { get; }

    /// <summary>The data folder followed directly by the file name; no data folder means no path.</summary>
    public string? FilePath =>
        string.IsNullOrEmpty(Runtime.PersistentDataPath) ? null : Runtime.PersistentDataPath + FileName;

    /// <summary>Whether the last load handed a record to the components.</summary>
    public bool Loaded { get; private set; }

    /// <summary>The slot's line as the last check found it.</summary>
    public string Summary { get; private set; } = "";

    private protected abstract SlotLoaders<TRoot> Loaders { get; }

    /// <summary>The slot opens by clearing away what a save that died while writing left of its file.</summary>
    protected override void Start()
    {
        if (FilePath is { } path) DurableFile.RemoveStaleTemporaries(path, DateTime.UtcNow);
    }

    private protected abstract TRoot NewRoot();

    private protected abstract (UiButton? Menu, UiButton? Pause, UiButton? GameOver) LoadButtons { get; }

    private protected abstract void Gather(TRoot root);

    /// <summary>Gathers the game state into a new record and replaces the slot's file with it; true when it did.</summary>
    public bool SaveGame()
    {
        var root = NewRoot();
        Gather(root);
        var path = FilePath;
        if (path == null)
        {
            Fail($"Could not save to slot {Number}: no data folder", "the game was given none");
            return false;
        }
        bool saved = false;
        try
        {
            SlotFile.Write(path, root, buffer);
            saved = true;
            Tell($"Saved to slot {Number}");
        }
        catch (Exception e) when (SlotFile.IsFileFault(e))
        {
            Fail($"Could not save to slot {Number}: {SlotFile.WriteReason(e, path)}", e.Message);
        }
        Check();
        return saved;
    }

    /// <summary>Fills <paramref name="record"/> from the components, every member in file order.</summary>
    private protected TRecord GatherRecord<TRecord>(TRecord record)
        where TRecord : PlayerRecord
    {
        PlayerRecordMembers.Gather(new SaveSources(MyplayerStats, MyController, MyModd, MyMoney, MyItem, MyTravel), record);
        return record;
    }

    /// <summary>Reads the slot's file and hands it to the components; a file that is not this slot's whole save changes nothing.</summary>
    private protected void LoadGame()
    {
        Loaded = false;
        var path = FilePath;
        object root;
        try
        {
            root = path == null ? throw new FileNotFoundException() : SlotFile.Read(path);
        }
        catch (FileNotFoundException)
        {
            Tell($"Slot {Number} is empty");
            return;
        }
        catch (Exception e) when (SlotFile.IsFileFault(e))
        {
            Fail($"Slot {Number} could not be read", e.Message);
            return;
        }
        if (root is not TRoot mine)
        {
            Fail($"Slot {Number} could not be read", $"it holds a save of another slot ({root.GetType().Name})");
            return;
        }
        Distribute(mine);
        Loaded = true;
        Tell($"Loaded slot {Number}");
    }

    /// <summary>
    /// Hands the record to the components in this order. The statistics' load ends with the upgrade pass,
    /// which still sees the shop's flags from before the load: restored pending purchases wait for the next pass.
    /// </summary>
    private protected void Distribute(TRoot root)
    {
        var loaders = Loaders;
        loaders.Stats(MyplayerStats, root);
        loaders.Controller(MyController, root);
        loaders.Camera(CameraLoad, root);
        loaders.Shop(MyModd, root);
        loaders.Purse(MyMoney, root);
        loaders.Items(MyItem, root);
        loaders.Travel(MyTravel, root);
    }

    /// <summary>The slot's load buttons are usable only while its file exists; the summary lines follow the file.</summary>
    private protected void Check()
    {
        var path = FilePath;
        bool filled = path != null && File.Exists(path);
        var (menu, pause, gameOver) = LoadButtons;
        if (menu != null) menu.Interactable = filled;
        if (pause != null) pause.Interactable = filled;
        if (gameOver != null) gameOver.Interactable = filled;
        Summary = path == null ? $"SLOT {Number}  EMPTY" : SlotFile.Summary(Number, path, typeof(TRoot));
        foreach (var label in summaries) label.Text = Summary;
    }

    private void Tell(string message) => notice?.Show(message);

    private void Fail(string message, string detail)
    {
        Tell(message);
        Console.Error.WriteLine($"sevenfold: {message} ({FilePath ?? "no data folder"}: {detail})");
    }
}
