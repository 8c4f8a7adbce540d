using Sevenfold.Engine;

namespace Sevenfold.Game.Flow;

/// <summary>Shows a random handful of the title's figures; picks are independent, so one may come up twice.</summary>
public sealed class MainMenuSpawn : Behaviour
{
    /// <summary>The candidate figures, hidden until picked.</summary>
    public SceneObject[] playerRandom = [];

    /// <summary>How many picks to make.</summary>
    public int countPlayer;

    protected override void Start()
    {
        if (playerRandom.Length == 0) return;
        for (int i = 0; i < countPlayer; i++)
            playerRandom[Random.Range(0, playerRandom.Length)].SetShown(true);
    }
}
