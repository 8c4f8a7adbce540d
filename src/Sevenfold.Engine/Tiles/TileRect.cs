namespace Sevenfold.Engine;

/// <summary>A block of whole cells: its bottom-left cell and its size in cells.</summary>
public readonly record struct TileRect(int Column, int Row, int Width, int Height);
