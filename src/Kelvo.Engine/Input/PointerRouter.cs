/*
 * Turns one settled pointer state a frame into calls on controls. Input calls Route once it has
 * applied the frame's events, while wheel turns arrive earlier, from within that event loop. A
 * press picks its control once; drags and the release then go to that control, or to a scroll view
 * that has taken the press over.
 */
namespace Kelvo.Engine;

/// <summary>Hands the pointer to the control under it.</summary>
internal sealed class PointerRouter(App app)
{
    /// <summary>World units that a press may wander before a scroll view round it takes it over.</summary>
    private const float DragThreshold = 0.14f;

    private Control? hovered;
    private Control? pressed;
    private Vector2 pressPoint;
    private Control? best;
    private int bestOrder;

    /// <summary>The running press began on a control.</summary>
    public bool OwnsPress { get; private set; }

    /// <summary>A control is answering the release of a press on it.</summary>
    public bool IsAnswering { get; private set; }

    public Control? ControlAt(Vector2 point)
    {
        (best, bestOrder) = (null, int.MinValue);
        Search(app.Scenes.Top, point, 0);
        return best;
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        if (ControlAt(point)?.Node.FindAbove<ScrollView>() is { CanAnswer: true } view)
            view.TurnWheel(notches);
    }

    public void Route(PointerPhase phase, Vector2 point, Vector2 before)
    {
        switch (phase)
        {
            case PointerPhase.Pressed:
                Press(point);
                break;
            case PointerPhase.Held:
                Drag(point, before);
                break;
            case PointerPhase.Released:
                Release(point, before);
                break;
            case PointerPhase.Up when point != before:
                Hover(ControlAt(point));
                break;
        }
    }

    private void Press(Vector2 point)
    {
        var control = ControlAt(point);
        app.Input.Focus = null;
        OwnsPress = control is not null;
        pressPoint = point;
        // A control that cannot answer still owns the press, which keeps it from the world, but
        // gets no calls.
        pressed = control is { CanAnswer: true } ? control : null;
        pressed?.Press();
    }

    private void Drag(Vector2 point, Vector2 before)
    {
        if (pressed is not (null or ScrollView) && Vector2.Distance(point, pressPoint) > DragThreshold
            && pressed.Node.FindAbove<ScrollView>() is { CanAnswer: true } view)
        {
            pressed.Release(clicked: false);
            pressed = view;
            view.Press();
            // The scroll view is handed the whole travel since the press: after moves to 0.10 and
            // then 0.16 units it is dragged by 0.16, not by the last 0.06.
            before = pressPoint;
        }

        if (pressed is { CanAnswer: true })
            pressed.Drag(point - before);
    }

    private void Release(Vector2 point, Vector2 before)
    {
        // A move and the release can fall in one frame, so the last stretch is dragged first; a
        // quick flick may thus pass to the scroll view instead of clicking.
        if (point != before)
            Drag(point, before);
        var control = pressed;
        pressed = null;
        Hover(null);
        IsAnswering = true;
        try
        {
            control?.Release(clicked: control.CanAnswer && ControlAt(point) == control);
        }
        finally
        {
            IsAnswering = false;
        }
    }

    private void Hover(Control? control)
    {
        control = control is { CanAnswer: true } ? control : null;
        if (control == hovered)
            return;

        hovered?.Hover(false);
        hovered = control;
        hovered?.Hover(true);
    }

    /// <summary>
    /// Walks depth first, with best and bestOrder shared by the whole recursion. A node without an
    /// order inherits its parent's, and a point outside a node's limit rules out everything below
    /// it too. On equal orders the later control wins, so a child beats its parent, but order 5
    /// beats a later 0.
    /// </summary>
    private void Search(Node node, Vector2 point, int order)
    {
        if (!node.IsActive || ((node.Clip ?? node.Extent) is { } limit && !limit.Transformed(node.PixelsToWorld).Contains(point)))
            return;

        order = node.Order ?? order;
        foreach (var component in node.Components)
        {
            if (order >= bestOrder && component is Control { IsLive: true } control && control.Covers(point))
                (best, bestOrder) = (control, order);
        }

        foreach (var child in node.Children)
            Search(child, point, order);
    }
}
