namespace Parlune.Content.Sounds;

/// <summary>The sounds outside a race.</summary>
public enum MenuSound
{
    Click,
    Upgrade,
    Paint,
    MenuChange,
    Purchase,

    /// <summary>Under the title, while the game loads.</summary>
    Loading,

    /// <summary>The title's lettering flying in.</summary>
    TitleSweep,

    /// <summary>The title's emblem landing.</summary>
    TitleHit,
}
