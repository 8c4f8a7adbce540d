using System.Collections;
using Sevenfold.Engine;

namespace Sevenfold.Game.World.Weapon;

/// <summary>
/// The attack pose of one shot as a routine that can run again: raises the animator's bool, waits, lowers it.
/// It steps exactly as the iterator <c>yield</c> would write, and is free again once its routine ends or is
/// stopped, so a weapon firing every frame keeps a few of these instead of making one a shot.
/// </summary>
internal sealed class AttackPulse(ArmaPrefab weapon, string parameter, float seconds) : IEnumerable<Wait>, IEnumerator<Wait>
{
    private int step;

    /// <summary>True while a routine runs it.</summary>
    public bool InUse { get; private set; }

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public IEnumerator<Wait> GetEnumerator()
    {
        InUse = true;
        step = 0;
        return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool MoveNext()
    {
        switch (step++)
        {
            case 0:
                weapon.animator.SetBool(parameter, true);
                Current = Wait.Seconds(seconds);
                return true;
            case 1:
                weapon.animator.SetBool(parameter, false);
                return false;
            default:
                return false;
        }
    }

    public void Dispose() => InUse = false;

    public void Reset() => throw new NotSupportedException();
}
