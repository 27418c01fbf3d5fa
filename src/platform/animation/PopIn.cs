namespace Spindrift.Platform.Animation;

/// <summary>Lets its node spring to its size every time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.25f;
    private const float StartShare = 0.7f;

    private float _scale;

    protected override void OnCreate() => _scale = Node.Scale;

    protected override void OnEnable() => Start(Tween.Scale(Node, _scale * StartShare, _scale, Seconds, Easing.OutBack));
}
