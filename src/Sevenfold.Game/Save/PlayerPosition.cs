using Sevenfold.Game.Player;

namespace Sevenfold.Game.Save;

/// <summary>
/// The player object's position, one axis per member. The depth is not kept: a restored position lies on
/// the game's plane.
/// </summary>
internal sealed class PlayerPosition : MemberSource<float>
{
    public static readonly PlayerPosition X = new(horizontal: true);
    public static readonly PlayerPosition Y = new(horizontal: false);

    private readonly bool horizontal;

    private PlayerPosition(bool horizontal)
        : base(RecordSource.Controller) => this.horizontal = horizontal;

    internal override float Read(object component)
    {
        var at = ((PlayerController)component).Object.Position;
        return horizontal ? at.X : at.Y;
    }

    internal override void Write(object component, float value)
    {
        var player = ((PlayerController)component).Object;
        var at = player.Position;
        player.Position = horizontal ? at with { X = value, Z = 0f } : at with { Y = value, Z = 0f };
    }
}
