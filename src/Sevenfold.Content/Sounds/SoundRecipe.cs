namespace Sevenfold.Content.Sounds;

/// <summary>A sound by resource name and the voices mixed into it.</summary>
public sealed record SoundRecipe(string Name, Voice[] Voices);
