namespace Spindrift.Platform.Widgets;

/// <summary>Reports clicks. Its sinking and its tints are applied while drawing, so they never fight an animation.</summary>
public sealed class Button : Control
{
    private const float SinkSeconds = 0.06f;
    private const float SunkScale = 0.95f;
    private const float SunkDrop = 6;

    private bool _isHeld;
    private float _sunk;

    public event Action? Clicked;

    /// <summary>Off for a button that is only an area, such as a dimmed background.</summary>
    public bool Sinks { get; set; } = true;

    public Color NormalColor { get; set; } = Color.White;
    public Color DisabledColor { get; set; } = new(0.68f, 0.68f, 0.72f);

    internal Color Tint => Interactable ? NormalColor : DisabledColor;

    internal Matrix3x2 PressMatrix =>
        Placement.Matrix(new Vector2(0, -SunkDrop * _sunk), 0, new Vector2(float.Lerp(1, SunkScale, _sunk)));

    public void RemoveAllListeners() => Clicked = null;

    internal override void Press(Vector2 point) => _isHeld = Sinks && IsUsable;

    internal override void Exit() => _isHeld = false;

    internal override void Release() => _isHeld = false;

    internal override void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    protected internal override void OnFrame() =>
        _sunk = Math.Clamp(_sunk + (_isHeld ? 1 : -1) * Clock.Delta / SinkSeconds, 0, 1);

    protected override void OnDisable() => (_isHeld, _sunk) = (false, 0);
}
