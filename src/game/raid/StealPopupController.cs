/*
 * Supplies the texts, sounds, button and odds of a steal to the base class, which runs the pop-up
 * from ShowStealPopup to its closing. The caller puts the chance into StealData;
 * CalculateStealChance can work it out, but showing a request does not call it. ShowOdds prints
 * that chance and ChanceOfSuccess hands it to the roll.
 */
namespace Spindrift.Raid;

public sealed class StealPopupController : RaidPopupController<StealPopupController.StealData>
{
    /// <summary>
    /// With a base of 0.6, level 4 gives 0.4, and from level 10 on the floor of 0.1 holds.
    /// </summary>
    private const float LossPerLevel = 0.05f;
    private const float WorstChance = 0.1f;
    private const float BestChance = 0.9f;

    public Label? stealChanceText;
    public Button? stealButton;
    public Template? stealEffectTemplate;
    public float stealAnimationDuration = 1.5f;
    public float baseStealChance = 0.6f;

    protected override string Title => "偷取确认";
    protected override string StartSound => "steal_start";
    protected override Button? ConfirmButton => stealButton;
    protected override Template? EffectTemplate => stealEffectTemplate;
    protected override float RaidSeconds => stealAnimationDuration;

    public void ShowStealPopup(StealData? stealData) => Show(stealData);

    /// <summary>A fitting <see cref="StealData.stealChance"/> against a target of that level.</summary>
    public float CalculateStealChance(int level) => Math.Clamp(baseStealChance - LossPerLevel * level, WorstChance, BestChance);

    /// <summary>
    /// Rounded for display alone: 0.125 reads as 12%, while the roll still uses 0.125.
    /// </summary>
    protected override void ShowOdds(StealData request) =>
        stealChanceText?.Text = $"成功率: {MathF.Round(request.stealChance * 100, MidpointRounding.ToEven)}%";

    protected override float ChanceOfSuccess(StealData request) => request.stealChance;

    protected override Report Success(StealData request) => new(
        Text: $"偷取成功! 获得 {request.potentialReward} 金币",
        Sound: "steal_success",
        NoticeTitle: "偷取成功!",
        Notice: $"成功从 {request.targetName} 偷取了 {request.potentialReward} 金币");

    protected override Report Failure(StealData request) => new(
        Text: "偷取失败! 被发现了",
        Sound: "steal_fail",
        NoticeTitle: "偷取失败",
        Notice: $"偷取 {request.targetName} 失败，被发现了!");

    public sealed class StealData : RaidRequest
    {
        /// <summary>From 0 to 1.</summary>
        public float stealChance;
    }
}
