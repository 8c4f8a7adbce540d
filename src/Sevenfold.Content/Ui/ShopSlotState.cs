namespace Sevenfold.Content.Ui;

/// <summary>How a level's slot is drawn.</summary>
public enum ShopSlotState
{
    Locked,
    TooExpensive,
    Usable,
    Bought,
    Closed,
}
