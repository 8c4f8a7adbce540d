namespace Sevenfold.Content.Sounds;

/// <summary>
/// A sound by resource name and the voices mixed into it. <paramref name="Level"/> scales the clip's peak
/// (1 is the common level), so the small sounds that come often, steps and landings, sit under the rest.
/// </summary>
public sealed record SoundRecipe(string Name, Voice[] Voices, float Level = 1f);
