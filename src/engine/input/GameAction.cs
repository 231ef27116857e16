namespace Parlune.Engine;

/// <summary>What a key stands for. All but <see cref="Back"/> act as a finger on the on-screen button bound to them.</summary>
public enum GameAction
{
    None,
    SteerLeft,
    SteerRight,
    Brake,
    Nitro,
    Confirm,
    Back,
}
