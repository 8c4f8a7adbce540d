namespace Sevenfold.Content.Text;

/// <summary>One box of words: who says it (if anyone), an optional heading, and the text.</summary>
public sealed record LineBox(string Id, Speaker? Speaker, string Title, string Text);
