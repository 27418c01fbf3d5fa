namespace Spindrift.Spin;

// Pulses on the page's own nodes.
public sealed partial class SpinWheelAnimationManager
{
    // Pulses overlap and get cut off, so a node's present scale is not always the one to come back to.
    private readonly Dictionary<Node, (float RestScale, int Pulses)> _pulsing = [];

    /// <summary>Swells the node to a multiple of its size and back.</summary>
    private IEnumerator<Wait> ScaleAnimation(Node node, float multiplier, float duration)
    {
        var (rest, pulses) = _pulsing.GetValueOrDefault(node, (node.Scale, 0));
        _pulsing[node] = (rest, pulses + 1);
        yield return Tween.Pulse(node, rest, rest * multiplier, duration / 2, PulseProgress);
        node.Scale = rest;
        if (_pulsing.Remove(node, out var pulsing) && pulsing.Pulses > 1)
            _pulsing[node] = (rest, pulsing.Pulses - 1);
    }

    private float PulseProgress(float t) => Math.Clamp(scaleCurve(t), 0, 1);

    private void EndPulses()
    {
        foreach (var (node, pulsing) in _pulsing)
            node.Scale = pulsing.RestScale;
        _pulsing.Clear();
    }
}
