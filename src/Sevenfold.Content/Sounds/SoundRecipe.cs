namespace Sevenfold.Content.Sounds;

/// <summary>A sound by resource name, the voices mixed into it and the role that sets how loud it is made.</summary>
public sealed record SoundRecipe(string Name, Voice[] Voices, SoundRole Role);
