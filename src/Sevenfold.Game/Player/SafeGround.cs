using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>
/// Remembers where the player stood with both feet on the ground, so a pit can put him back on the ledge he jumped
/// from instead of ending the game: a few steps back from where he left it, so a key still held does not walk him
/// straight in again.
/// </summary>
public class SafeGround : Behaviour
{
    /// <summary>Fixed steps of firm ground remembered; the oldest is where a pit returns him.</summary>
    private const int Remembered = 15;

    public PlayerController controller = null!;

    /// <summary>The last places he stood firm, oldest at <see cref="next"/>.</summary>
    private readonly Vector3[] firm = new Vector3[Remembered];
    private int next;

    protected override void Awake() => Array.Fill(firm, Object.Position);

    protected override void FixedStep()
    {
        if (!controller.StandsFirm) return;
        firm[next] = Object.Position;
        next = (next + 1) % Remembered;
    }

    /// <summary>Stands the player at rest where he stood firm a moment before he last left the ground.</summary>
    public void Return()
    {
        var at = firm[next];
        Object.Position = at;
        Object.Require<Body>().Velocity = Vector2.Zero;
        // He stands there now: the next fall must not bring him back further still.
        Array.Fill(firm, at);
    }
}
