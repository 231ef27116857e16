namespace Parlune.Engine.UI;

/// <summary>Can be touched anywhere in its node's rectangle. Events rise to the nearest parent that takes them.</summary>
public interface IPointerTarget;

/// <summary>Is held down. With several fingers on it, it hears of the first to land and the last to lift.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer);
}

/// <summary>Is clicked: pressed and released in place, or pressed by its key.</summary>
public interface IClickTarget : IPointerTarget
{
    void OnClick();
}

/// <summary>Is dragged, by one finger at a time. A drag calls off the click of a button that it began on.</summary>
public interface IDragTarget : IPointerTarget
{
    void OnDragStart(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

/// <summary>Takes the mouse wheel, in notches away from the player.</summary>
public interface IWheelTarget : IPointerTarget
{
    void OnWheel(float notches);
}
