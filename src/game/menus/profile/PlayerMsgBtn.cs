namespace Parlune.Game.Menus;

/// <summary>The profile's two tabs: the player's own data, and the driver ranks.</summary>
public enum PlayerMsgBtn
{
    SelfMsg,
    PointMsg,
}
