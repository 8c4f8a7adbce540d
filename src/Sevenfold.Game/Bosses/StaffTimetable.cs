namespace Sevenfold.Game.Bosses;

/// <summary>
/// The staff boss's fight, one cycle: each row's pose, then its wait in seconds. A spear thrust waits the
/// boss's own thrust time instead, so those rows carry no wait of their own.
/// </summary>
public static class StaffTimetable
{
    /// <summary>Pose objects in the order <see cref="Shown"/> indexes them.</summary>
    public const int Down = 0, Spear = 1, Up = 2, Shield = 3, LoadingBall = 4, Ball = 5, ObjectCount = 6;

    public static readonly IReadOnlyList<(StaffPose Pose, float Seconds)> Steps =
    [
        (StaffPose.None, 2f),
        (StaffPose.Firing, 10f),
        (StaffPose.SpearThrust, 0f),
        (StaffPose.Firing, 10f),
        (StaffPose.Charging, 2f),
        (StaffPose.ShieldAndFlameBall, 10f),
        (StaffPose.RaisedStaff, 2f),
        (StaffPose.SpearThrust, 0f),
        (StaffPose.Firing, 20f),
        (StaffPose.SpearThrust, 0f),
        (StaffPose.LowGuard, 1f),
        (StaffPose.SpearThrust, 0f),
        (StaffPose.LowGuard, 1f),
        (StaffPose.SpearThrust, 0f),
        (StaffPose.SpearThrust, 0f),
        (StaffPose.LowGuard, 1f),
        (StaffPose.SpearThrust, 0f),
        (StaffPose.LowGuard, 1f),
        (StaffPose.SpearThrust, 0f),
        (StaffPose.Charging, 2f),
        (StaffPose.ShieldAndFlameBall, 10f),
    ];

    /// <summary>Whether a pose shows the pose object at an index; hidden otherwise.</summary>
    public static bool Shown(StaffPose pose, int index) => pose switch
    {
        StaffPose.Firing or StaffPose.LowGuard => index == Down,
        StaffPose.SpearThrust => index == Spear,
        StaffPose.Charging => index is Up or LoadingBall,
        StaffPose.ShieldAndFlameBall => index is Shield or Ball,
        StaffPose.RaisedStaff => index == Up,
        _ => false,
    };
}
