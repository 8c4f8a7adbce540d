using Sevenfold.Game.Player;

namespace Sevenfold.Game.Save;

/// <summary>A member kept in one public field of its component.</summary>
internal sealed class FieldSource<TComponent, T>(RecordSource owner, FieldRef<TComponent, T> field) : MemberSource<T>(owner)
    where TComponent : class
{
    internal override T Read(object component) => field((TComponent)component);

    internal override void Write(object component, T value) => field((TComponent)component) = value;
}
