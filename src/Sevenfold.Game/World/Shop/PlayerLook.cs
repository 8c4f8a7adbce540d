namespace Sevenfold.Game.World.Shop;

/// <summary>The seven looks of the player, one flag each on the controller.</summary>
public enum PlayerLook
{
    basic1,
    paladino2,
    paladino3,
    sombrio2,
    sombrio3,
    pecado1,
    pecado2,
}
