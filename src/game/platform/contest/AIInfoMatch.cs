namespace Parlune.Game.Platform;

/// <summary>An opponent made from contest data, with a driver who is not in the table.</summary>
public sealed class AIInfoMatch(
    int id, int gid, int levelId, int aiLevel, int carId, int carPaintId, int aiGroup, int aiCompensate, int aiRotate,
    int ain2oAmount, string aiRhythmType, int aiCrush, int aiBlock, int aiUnfollow, int maxSpeed, int accele)
    : AIInfo(id, gid, levelId, roleInfoId: 0, aiLevel, carId, carPaintId, aiGroup, aiCompensate, aiRotate,
        ain2oAmount, aiRhythmType, aiCrush, aiBlock, aiUnfollow, maxSpeed, accele)
{
    private RoleInfo roleInfo = new RoleInfoMatch();

    public override RoleInfo RoleInfo => roleInfo;

    public void SetRoleInfo(RoleInfo driver) => roleInfo = driver;
}
