namespace Sevenfold.Game.Player;

/// <summary>A named member of a numbered family reached by reference, so one table can walk the family.</summary>
public delegate ref T FieldRef<in TOwner, T>(TOwner owner);
