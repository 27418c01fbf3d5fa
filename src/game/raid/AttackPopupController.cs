/*
 * Gives the raid popup its attack version: the texts, sounds, button, effect and odds, each worked
 * out from the AttackData that ShowAttackPopup passes to Show.
 */
namespace Spindrift.Raid;

public sealed class AttackPopupController : RaidPopupController<AttackPopupController.AttackData>
{
    private const float BestChance = 0.8f;
    private const float LossPerLevel = 0.05f;
    private const float SmallestShare = 0.2f;

    public Label? attackPowerText;
    public Button? attackButton;
    public Template? attackEffectTemplate;
    public float attackAnimationDuration = 2;

    protected override string Title => "攻击确认";
    protected override string StartSound => "attack_start";
    protected override Button? ConfirmButton => attackButton;
    protected override Template? EffectTemplate => attackEffectTemplate;
    protected override float RaidSeconds => attackAnimationDuration;

    public void ShowAttackPopup(AttackData? attackData) => Show(attackData);

    /// <summary>
    /// The power is for display; ChanceOfSuccess does not use it.
    /// </summary>
    protected override void ShowOdds(AttackData request) => attackPowerText?.Text = $"攻击力: {request.attackPower}";

    /// <summary>
    /// The chance falls with the target's level. Level 0 gives 0.8 and level 5 gives 0.8 * 0.75 =
    /// 0.6. From level 16 the share stays at 0.2, so the chance stops at 0.16; the upper clamp
    /// keeps a negative level from exceeding 0.8.
    /// </summary>
    protected override float ChanceOfSuccess(AttackData request) =>
        BestChance * Math.Clamp(1 - LossPerLevel * request.targetLevel, SmallestShare, 1);

    protected override Report Success(AttackData request) => new(
        Text: $"攻击成功! 获得 {request.potentialReward} 金币",
        Sound: "attack_success",
        NoticeTitle: "攻击成功!",
        Notice: $"成功攻击 {request.targetName}，获得 {request.potentialReward} 金币");

    protected override Report Failure(AttackData request) => new(
        Text: "攻击失败!",
        Sound: "attack_fail",
        NoticeTitle: "攻击失败",
        Notice: $"攻击 {request.targetName} 失败，请稍后再试");

    public sealed class AttackData : RaidRequest
    {
        public int attackPower;
    }
}
