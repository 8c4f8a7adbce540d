namespace Sevenfold.Game.Save;

/// <summary>The components a slot gathers a record from; the camera only reads the position back.</summary>
public enum RecordSource
{
    Stats,
    Controller,
    Shop,
    Purse,
    Items,
    Travel,
}
