namespace Sevenfold.Game.Save;

/// <summary>The components a slot gathers the record from, in the order a load hands it back to them.</summary>
public enum RecordSource
{
    Stats,
    Controller,
    Shop,
    Purse,
    Items,
    Travel,
}
