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

    /// <summary>The map, which counts every room seen after a load; none in a scene without one.</summary>
    [Optional] public WorldMap? map;

    protected override void Start()
    {
        bool loaded = TitleChoice.TakeSlot(Runtime) switch
        {
            1 => Load(one.LoadGameSave, () => one.Loaded),
            2 => Load(two.LoadGameSave2, () => two.Loaded),
            3 => Load(three.LoadGameSave3, () => three.Loaded),
            _ => false,
        };
        if (!loaded) return;
        if (film != null) film.Enabled = false;
        map?.DiscoverAll();
    }

    private static bool Load(Action load, Func<bool> loaded)
    {
        load();
        return loaded();
    }
}
