namespace Sevenfold.Content.Text;

/// <summary>Someone who talks: the id boxes use and the name shown over their words.</summary>
public sealed record Speaker(string Id, string Name);
