namespace Sevenfold.Game.Bosses;

/// <summary>The staff boss's poses, each a set of its pose objects shown while the others are hidden.</summary>
public enum StaffPose
{
    /// <summary>Changes nothing: the first two seconds of a cycle.</summary>
    None,
    Firing,
    SpearThrust,
    Charging,
    ShieldAndFlameBall,
    RaisedStaff,
    LowGuard,
}
