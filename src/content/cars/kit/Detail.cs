namespace Parlune.Content.Cars;

/// <summary>How finely a car is built.</summary>
internal enum Detail
{
    /// <summary>For a car some way off: the small things are left out.</summary>
    Far,

    /// <summary>Everything there, on coarser curves.</summary>
    Race,

    /// <summary>For the showroom, and for the player's car where there is power to spare.</summary>
    Show,
}

/// <summary>Choosing by detail.</summary>
internal static class Details
{
    public static T Pick<T>(this Detail detail, T far, T race, T show) => detail == Detail.Far ? far : detail == Detail.Race ? race : show;
}
