namespace Spindrift.Net;

// GET /api/turntable/config

public sealed class TurntableConfigResponse
{
    public int code;
    public string? message;
    public TurntableConfigBody? body;
}

public sealed class TurntableConfigBody
{
    public string? configSignature;
    public List<TurntableSlot?>? slots;
}

/// <summary>One sector of the wheel. Its angle is in degrees.</summary>
public sealed class TurntableSlot
{
    public int slotId;
    public string? type;
    public string? displayValue;
    public float angle;
    public string? iconKey;
    public List<VisualBuff?>? visualBuffs;
}

/// <summary>A badge on a sector.</summary>
public sealed class VisualBuff
{
    public string? displayText;
    public string? buffIndicatorType;
}
