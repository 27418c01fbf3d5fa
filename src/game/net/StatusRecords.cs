/*
 * Shapes the answer to the player status call, which WireJson fills by field name. Its converters
 * accept a null or a "5.0" where a number belongs, but body, activeBuffs and the entries in it can
 * still be null and need a check before use.
 */
using Spindrift.Core;

namespace Spindrift.Net;

// GET /api/players/me/status

public sealed class PlayerStatusResponse
{
    public int code;
    public string? message;
    public PlayerStatusData? body;
}

public sealed class PlayerStatusData
{
    public int playerId;
    public string? nickname;
    public string? avatarUrl;
    public int level;
    public int experience;
    public int vipLevel;
    public int gold;
    public int diamonds;
    public int energy;
    public int maxEnergy;
    public int shields;
    public int centerEnergy;
    public int centerEnergyThreshold;
    public List<Buff?>? activeBuffs;
    public int spinMultiplier;
    public bool autoSpinUnlocked;
    public float energyRecoveryTime;
    public int tutorialStep;
    public string? currentTurntableConfigSignature;
}
