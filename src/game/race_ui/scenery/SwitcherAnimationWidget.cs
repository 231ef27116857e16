/*
 * On and Off place the node at the opposite end and start a slide, which the physics steps carry
 * on until time has passed. Init then sets the exact end position and the lists of nodes, and can
 * also be called alone to set a state without a slide.
 */
namespace Parlune.Game.RaceUi;

/// <summary>Slides its node between an on and an off position, then switches lists of nodes to match.</summary>
public sealed class SwitcherAnimationWidget : Component
{
    public float time = 0.3f;
    public float delay;
    public Vector3 position;
    public Vector3 positionOffSetOn;
    public Vector3 positionOffSetOff;
    public Node[] itemsOnEnable = [];
    public Node[] itemsOnDisable = [];
    public Node[] itemsOffEnable = [];
    public Node[] itemsOffDisable = [];

    private float elapsed;
    private bool isSliding;
    private bool enableState;

    public void On() => SlideTo(true);

    public void Off() => SlideTo(false);

    public void Init(bool state)
    {
        enableState = state;
        Node.LocalPosition = PositionOf(state);
        foreach (Node item in itemsOnEnable.Concat(itemsOffDisable))
        {
            item.Active = state;
        }

        foreach (Node item in itemsOffEnable.Concat(itemsOnDisable))
        {
            item.Active = !state;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!isSliding)
        {
            return;
        }

        elapsed += Clock.Delta;
        if (elapsed < time)
        {
            // Eases out along a cubic, fast first and slow at the end: at half the time, (0.5 −
            // 1)³ + 1 = 0.875 of the way is done.
            Node.LocalPosition = Vector3.Lerp(PositionOf(!enableState), PositionOf(enableState), MathF.Pow(elapsed / time - 1, 3) + 1);
            return;
        }

        (elapsed, isSliding) = (0, false);
        Init(enableState);
    }

    private Vector3 PositionOf(bool state) => state ? positionOffSetOn : positionOffSetOff;

    private void SlideTo(bool state)
    {
        // A node that already stands at the wanted end is left alone, lists included.
        if (Node.LocalPosition != PositionOf(state))
        {
            (enableState, isSliding) = (state, true);
            Node.LocalPosition = PositionOf(!state);
        }
    }
}
