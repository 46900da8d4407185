/*
 * Turns each mouse sample into calls on pointer handlers. Update looks up the handling graphic
 * under the pointer, reports a hover change, then a press, a drag and a release in that order. The
 * pressed graphic and the press position carry over between calls until Release clears the
 * graphic, so a drag goes on after the pointer has left it.
 */
using System.Numerics;

namespace Quorvale.Host;

/// <summary>Finds the graphic under the pointer each frame and tells its handler what happened.</summary>
internal sealed class PointerEvents(SceneTree scene)
{
    /// <summary>Pixels that a pressed pointer must travel before it drags.</summary>
    private const float DragThreshold = 10f;

    private Graphic? hovered, pressed;
    private Vector2 pressedAt, lastPosition;
    private bool dragging;

    public void Update(Mouse mouse)
    {
        var target = HandlerAt(mouse.Position);
        if (target != hovered)
        {
            HandlerOf(hovered)?.OnPointerExit();
            hovered = target;
            HandlerOf(hovered)?.OnPointerEnter();
        }
        if (mouse.Left.WentDown)
        {
            (pressed, pressedAt) = (target, mouse.Position);
            HandlerOf(pressed)?.OnPointerDown();
        }
        if (mouse.Left.Held && mouse.Position != lastPosition) Drag(mouse.Position);
        if (mouse.Left.WentUp) Release();
        lastPosition = mouse.Position;
    }

    private void Drag(Vector2 position)
    {
        // From a press at (100, 100), (106, 108) is exactly 10 away and starts the drag. Begin and
        // first drag come in the same call, and coming back nearer does not end it.
        if (!dragging && Vector2.Distance(position, pressedAt) >= DragThreshold)
        {
            dragging = true;
            HandlerOf(pressed)?.OnBeginDrag();
        }
        if (dragging) HandlerOf(pressed)?.OnDrag();
    }

    private void Release()
    {
        // The handler hears the release before the end of the drag, and the fields are cleared
        // only after both.
        HandlerOf(pressed)?.OnPointerUp();
        if (dragging) HandlerOf(pressed)?.OnEndDrag();
        (pressed, dragging) = (null, false);
    }

    /// <summary>
    /// A graphic destroyed while hovered or pressed hears nothing more.
    /// </summary>
    private static IPointerHandler? HandlerOf(Graphic? graphic) => graphic is { IsDestroyed: false } ? graphic.PointerHandler : null;

    private Graphic? HandlerAt(Vector2 point)
    {
        // The ancestor that answers need not be a pointer target or contain the point.
        for (Node? node = TopmostTarget(scene.Root, point); node is not null; node = node.Parent)
        {
            if (node is Graphic { PointerHandler: not null } graphic) return graphic;
        }
        return null;
    }

    private static Graphic? TopmostTarget(Node node, Vector2 point)
    {
        if (!node.Active || node is Canvas { Space: CanvasSpace.World }) return null;
        if (node is RectMask { Enabled: true } mask && !mask.Bounds.Contains(point)) return null;
        // Later children win over earlier ones, and children over their parent. A disabled graphic
        // is turned down only after this loop, so its children can still be found.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostTarget(node.Children[i], point) is { } found) return found;
        }
        if (node is not Graphic { Enabled: true, IsPointerTarget: true } graphic) return null;
        return graphic is Image { FillsScreen: true } || graphic.Bounds.Contains(point) ? graphic : null;
    }
}
