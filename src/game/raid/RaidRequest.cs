namespace Spindrift.Raid;

/// <summary>Whom a confirmation pop-up asks about, and what is at stake.</summary>
public abstract class RaidRequest
{
    public string targetName = "";
    public int targetLevel;
    public int potentialReward;
    public Sprite? targetSprite;
}
