/*
 * Fill walks each canvas's node tree, parents before children, and Visit hands every node's bounds
 * and inherited state down, so that no rectangle has to climb back to the root. A node's
 * components first change the state or arrange its children, then its graphic is painted, then its
 * children are visited and so land on top. The painter, the clock and the time step are static and
 * shared by the whole walk.
 */
using System.Diagnostics;

namespace Parlune.Engine.UI;

/// <summary>Turns every shown canvas into triangles. Nothing here runs in a game without a window.</summary>
public static class UiRenderer
{
    private const float Invisible = 1 / 255f;

    private static readonly UiPainter painter = new();
    private static long lastDrawnAt;
    private static float secondsSinceLastDraw;

    /// <summary>Fills a list that has just been begun.</summary>
    public static void Fill(UiDrawList list)
    {
        // One time step for the whole walk, so that all buttons animate by the same amount.
        secondsSinceLastDraw = (float)Stopwatch.GetElapsedTime(lastDrawnAt).TotalSeconds;
        lastDrawnAt = Stopwatch.GetTimestamp();
        painter.Begin(list);
        GlyphAtlas.MakeRoom();
        UiInput.FindHovered();
        foreach (var canvas in UiCanvas.InOrder)
            Visit(canvas.Node, UiCanvas.Screen, new PaintState(UiCanvas.Origin, new Area(Vector2.Zero, Display.Size), Vector4.One, 0));
    }

    /// <summary>
    /// The state is a struct passed by value: what a node changes reaches its own graphic and its
    /// descendants, but not its siblings.
    /// </summary>
    private static void Visit(Node node, Area bounds, PaintState state)
    {
        Graphic? graphic = null;
        GraphicEffect? effect = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            // A component that is not running becomes null and matches no case. Order matters
            // among the rest: a clip area listed after a button is scaled with it, one listed
            // before is not.
            switch (node.Components[i] is { IsRunning: true } running ? running : null)
            {
                case Graphic found:
                    graphic = found;
                    break;
                case GraphicEffect found:
                    effect = found;
                    break;
                case UiGroup group:
                    state.Tint *= group.Alpha;
                    break;
                case ClipArea:
                    state.Clip = state.Clip.Overlap(bounds.Transformed(state.ToCanvas));
                    break;
                case Layout layout:
                    // Must come before the children are visited below, as it sets the positions
                    // that their placement reads.
                    layout.Arrange();
                    break;
                case Button button:
                    Apply(button, bounds, ref state);
                    break;
            }
        }

        // Nothing below can be seen either, since children only inherit this tint and clip, so the
        // whole branch is left out.
        if (state.Tint.W < Invisible || state.Clip.IsEmpty)
            return;

        // A label is painted even when its bounds are out of sight or empty, as its text can be
        // wider than a rectangle of no width.
        if (graphic is { Alpha: >= Invisible } && (graphic is Label || !bounds.Transformed(state.ToCanvas).Overlap(state.Clip).IsEmpty))
            painter.Paint(graphic, bounds, state, effect);

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!UiCanvas.SharesParentCanvas(child))
                continue;

            var rect = child.Find<UiRect>();
            // With row vectors the left matrix applies first: child to parent, then parent to
            // canvas.
            Visit(child, rect?.BoundsIn(bounds) ?? bounds,
                state with { ToCanvas = UiRect.Placement(child, rect, bounds) * state.ToCanvas });
        }
    }

    private static void Apply(Button button, Area bounds, ref PaintState state)
    {
        button.Animate(secondsSinceLastDraw);
        state.Highlight = button.Highlight;
        state.ToCanvas = Matrix3x2.CreateScale(button.Scale, bounds.Center) * state.ToCanvas;
        if (!button.IsUsable)
            state.Tint *= button.DisabledTint.Premultiplied.Rgba;
    }
}
