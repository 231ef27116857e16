namespace Parlune.Content.Screens;

/// <summary>The order of the canvases that lie over the screens, whose own are below all of these.</summary>
public static class SortOrders
{
    public const int Popup = 100;
    public const int Toast = 200;
    public const int Host = 1000;
}
