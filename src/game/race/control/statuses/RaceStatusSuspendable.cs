namespace Parlune.Game.Race;

/// <summary>A stage that a lesson or the nitro shop can hold.</summary>
public abstract class RaceStatusSuspendable(RaceManager mgr, RaceStatus current, RaceStatus next) : RaceStatusItem(mgr, current, next)
{
    private bool suspended;

    public override void Suspend() => suspended = true;

    public override bool IsSuspended() => suspended;

    public override void Continue() => suspended = false;
}
