namespace Sevenfold.Game.Save;

/// <summary>Where a record member lives in the running game: which component, and how to read and write it there.</summary>
public abstract class MemberSource<T>
{
    private protected MemberSource(RecordSource owner) => Owner = owner;

    public RecordSource Owner { get; }

    internal abstract T Read(object component);

    internal abstract void Write(object component, T value);
}
