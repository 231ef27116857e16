namespace Parlune.Game.Race;

// How one car takes notice of another: following it, being followed, swerving at it and blocking it.
public abstract partial class KVCar
{
    public FollowMode followMode;
    public KVCar? followCar;

    /// <summary>Whether the car is behind one that it follows, or in front of one that follows it.</summary>
    public enum FollowMode
    {
        NONE,
        BEHIND,
        FRONT,
    }

    public void FollowCar(KVCar? other)
    {
        if (other == followCar)
            return;

        followCar?.OnBeFollowed(null);
        followCar = other;
        OnFollowChanged(other is null ? FollowMode.NONE : FollowMode.BEHIND);
        other?.OnBeFollowed(this);
    }

    public virtual void OnFollowChanged(FollowMode mode) => followMode = mode;

    public virtual void OnBeFollowed(KVCar? other)
    {
        followCar = other;
        followMode = other is null ? FollowMode.NONE : FollowMode.FRONT;
    }

    public virtual void HitCar(KVCar other)
    {
    }

    public virtual void BlockCar(KVCar other)
    {
    }
}
