namespace Sevenfold.Engine;

/// <summary>
/// A game behaviour that can put itself back exactly as its template's builder left it, so copies of a
/// template marked <see cref="Template.ReusesCopies"/> can be reused. Implementing it also promises that
/// the behaviour never hands itself or its object to anything outside its own copy; the engine sees to
/// every other way a reference can leave the copy.
/// </summary>
public interface IResettable
{
    /// <summary>
    /// Restores every field the copy's life may have changed to the value its builder gave it;
    /// <paramref name="asBuilt"/> is a copy of this behaviour taken as the builder left it.
    /// </summary>
    void ResetToBuilt(Behaviour asBuilt);
}
