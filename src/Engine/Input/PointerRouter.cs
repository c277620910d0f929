/*
 * Keeps one gesture per finger and drives it by touch phase. A press remembers the nodes found
 * under the finger; a move may turn it into a drag, which gives up the click; the end sends the
 * closing events and clears the nodes. Events go to the nodes remembered at the press, wherever
 * the finger is later. The wheel has no gesture and is routed from the position alone.
 */
namespace Zorbel.Engine;

/// <summary>Turns touches into presses, clicks and drags of the nodes under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>Logical pixels that a finger may slip before its press becomes a drag.</summary>
    private const float DragThreshold = 14;

    private readonly Dictionary<int, Gesture> _gestures = [];

    public static void RouteWheel(Vector2 position, Vector2 notches)
    {
        // Climbs from the frontmost node through its ancestors while OnWheel answers false, and
        // stops at the first node that takes the notches.
        var node = Handlers.Nearest<IWheelHandler>(HitTest.Frontmost(position));
        while (node is not null && Handlers.All<IWheelHandler, Vector2>(node, notches, (h, n) => !h.OnWheel(n)))
            node = Handlers.Nearest<IWheelHandler>(node.Parent);
    }

    public bool IsOverUi(int finger) => _gestures.TryGetValue(finger, out var gesture) && gesture.IsOverUi;

    public void Route(Touch touch)
    {
        // The gesture outlives the touch and is reused by the finger's next press, so IsOverUi
        // keeps answering for the last touch routed.
        if (!_gestures.TryGetValue(touch.FingerId, out var gesture))
            _gestures[touch.FingerId] = gesture = new Gesture();

        var under = HitTest.Frontmost(touch.Position);
        gesture.IsOverUi = under is not null;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                gesture.Begin(touch, under);
                break;
            case TouchPhase.Moved:
                gesture.Move(touch);
                break;
            case TouchPhase.Ended:
                // The release may itself lie past the threshold. A finger pressed at (100, 100)
                // and lifted at (120, 100) has slipped 20, so the drag must begin here, before End
                // decides on a click.
                gesture.Move(touch);
                gesture.End(touch, under);
                break;
            case TouchPhase.Cancelled:
                // With no node under it the touch cannot match the clickable one, so a cancelled
                // press gets its pointer-up and end of drag but no click.
                gesture.End(touch, under: null);
                break;
        }
    }

    private sealed class Gesture
    {
        private Vector2 _pressPosition;
        private Node? _target;
        private Node? _pressed;
        private Node? _clickable;
        private Node? _dragged;

        public bool IsOverUi { get; set; }

        public void Begin(Touch touch, Node? under)
        {
            _pressPosition = touch.Position;
            _target = under;
            _pressed = Handlers.Nearest<IPressHandler>(under);
            _clickable = Handlers.Nearest<IClickHandler>(under);
            Handlers.Send<IPressHandler>(_pressed, Describe(touch), (h, p) => h.OnPointerDown(p));
        }

        public void Move(Touch touch)
        {
            // If no drag handler is found, _dragged stays null and the click survives any slip,
            // provided the finger ends over the same clickable node.
            if (_dragged is null && Vector2.Distance(touch.Position, _pressPosition) >= DragThreshold)
                BeginDrag(touch);
            if (touch.Delta != Vector2.Zero)
                Handlers.Send<IDragHandler>(_dragged, Describe(touch), (h, p) => h.OnDrag(p));
        }

        public void End(Touch touch, Node? under)
        {
            var pointer = Describe(touch);
            var isClick = _clickable is not null && _clickable == Handlers.Nearest<IClickHandler>(under);
            Handlers.Send<IPressHandler>(_pressed, pointer, (h, p) => h.OnPointerUp(p));
            if (isClick)
                Handlers.Send<IClickHandler>(_clickable, pointer, (h, p) => h.OnPointerClick(p));
            Handlers.Send<IDragHandler>(_dragged, pointer, (h, p) => h.OnEndDrag(p));
            _target = _pressed = _clickable = _dragged = null;
        }

        private void BeginDrag(Touch touch)
        {
            // _dragged is still null while the candidates are asked, so they see IsDragging false;
            // the events sent below see it true.
            _dragged = DragTarget(Describe(touch));
            if (_dragged is null)
                return;

            _clickable = null;
            // A node that is both pressed and dragged keeps its press until End; another pressed
            // node is released now and forgotten, so that it gets no second pointer-up.
            if (_pressed != _dragged)
            {
                Handlers.Send<IPressHandler>(_pressed, Describe(touch), (h, p) => h.OnPointerUp(p));
                _pressed = null;
            }
            Handlers.Send<IDragHandler>(_dragged, Describe(touch), (h, p) => h.OnBeginDrag(p));
        }

        /// <summary>The nearest node that wants this drag; the nearest of all when none does.</summary>
        private Node? DragTarget(PointerEvent pointer)
        {
            var nearest = Handlers.Nearest<IDragHandler>(_target);
            for (var node = nearest; node is not null; node = Handlers.Nearest<IDragHandler>(node.Parent))
                if (Handlers.All<IDragHandler, PointerEvent>(node, pointer, (h, p) => h.WantsDrag(p)))
                    return node;
            return nearest;
        }

        private PointerEvent Describe(Touch touch) =>
            new(touch.FingerId, touch.Position, touch.Delta, _pressPosition, _target, _dragged is not null);
    }
}
