namespace Spindrift.Platform.Input;

/// <summary>Turns the raw pointer into the stages of a touch: press, exit, release, click, or a drag of a scroll view.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 16;

    private Node? _target;
    private ScrollView? _scrollView;
    private Vector2 _lastPoint;
    private bool _isInside;
    private bool _isDragging;

    public static void Scroll(Vector2 point, float notches) => HitTest.TargetAt(point)?.FindAbove<ScrollView>()?.Turn(notches);

    public void Press(Vector2 point)
    {
        Runtime.Current.Keyboard.Focus = null;
        _target = HitTest.TargetAt(point);
        _scrollView = _target?.Get<Slider>() is null ? _target?.FindAbove<ScrollView>() : null;
        (_lastPoint, _isInside, _isDragging) = (point, true, false);
        Send(target => target.Press(point));
    }

    public void Move(Vector2 point)
    {
        if (_target is null)
            return;
        _isDragging |= _scrollView is not null && Vector2.Distance(point, _lastPoint) > DragThreshold;
        if (_isDragging)
        {
            _scrollView?.Drag(_lastPoint, point);
            _lastPoint = point;
        }

        Send(target => target.Move(point));
        bool wasInside = _isInside;
        _isInside = !_isDragging && HitTest.TargetAt(point) == _target;
        if (wasInside && !_isInside)
            Send(target => target.Exit());
    }

    public void Release(Vector2 point)
    {
        Move(point);
        Send(target => target.Release());
        if (_isInside)
            Send(target => target.Click());
        (_target, _scrollView) = (null, null);
    }

    // Over a copy, and tested one by one: a handler may hide or destroy its own node.
    private void Send(Action<PointerTarget> stage)
    {
        foreach (var target in _target?.Components.OfType<PointerTarget>().ToArray() ?? [])
        {
            if (target.IsRunning)
                Contained.Run(target, stage);
        }
    }
}
