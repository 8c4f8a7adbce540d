using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Save;
using Sevenfold.Game.World.Map;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// Loads the slot the title chose (CONTINUE, LOAD) as the game scene starts, once every saved component has started,
/// so the game opens where the player saved it; a game loaded so plays no tutorial film.
/// </summary>
public sealed class SlotFromTitle : Behaviour
{
    public SaveManager one = null!;
    public SaveManager2 two = null!;
    public SaveManager3 three = null!;

    /// <summary>The new game's film; none in a scene without one.</summary>
    [Optional] public FilmOnNewGame? film;

    /// <summary>The map, which takes the rooms seen from the slot's companion file; none in a scene without one.</summary>
    [Optional] public WorldMap? map;

    protected override void Start()
    {
        var (loaded, path) = TitleChoice.TakeSlot(Runtime) switch
        {
            1 => (Load(one.LoadGameSave, () => one.Loaded), one.FilePath),
            2 => (Load(two.LoadGameSave2, () => two.Loaded), two.FilePath),
            3 => (Load(three.LoadGameSave3, () => three.Loaded), three.FilePath),
            _ => (false, null),
        };
        if (!loaded) return;
        if (film != null) film.Enabled = false;
        if (map != null && path != null) SeenRooms.Load(map, path);
    }

    private static bool Load(Action load, Func<bool> loaded)
    {
        load();
        return loaded();
    }
}
