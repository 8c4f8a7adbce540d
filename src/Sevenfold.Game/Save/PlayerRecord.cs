namespace Sevenfold.Game.Save;

/// <summary>
/// The 201 members one save slot keeps, in the order they are declared and written. Each slot has its own
/// named class on top, because the file names the class it holds. The members and the constructor are
/// written from PlayerRecord.members.
/// </summary>
public abstract partial class PlayerRecord
{
    /// <summary>Used by the reader, which fills the members one by one.</summary>
    private protected PlayerRecord()
    {
    }
}
