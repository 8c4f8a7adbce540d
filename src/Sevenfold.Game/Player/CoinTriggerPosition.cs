using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Player;

/// <summary>
/// A coin's pickup trigger: follows the coin, and removes it with a sound and an effect when the player
/// touches it, or without paying when it leaves the camera's view.
/// </summary>
public class CoinTriggerPosition : Behaviour
{
    public CoinController controllerCoin = null!;
    public SceneObject coinPosition = null!;
    public Template dropEffect = null!;

    protected override void Frame()
    {
        var p = coinPosition.Position;
        Object.Position = new System.Numerics.Vector3(p.X, p.Y, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        AudioManager.PlaySound("CoinPick");
        Spawn(dropEffect, Object.Position, Object.Euler);
        RemoveCoin();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.MainCamera) RemoveCoin();
    }

    private void RemoveCoin()
    {
        controllerCoin.DestroyCoin();
        Destroy(Object);
    }
}
