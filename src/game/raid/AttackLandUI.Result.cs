/*
 * Tells the player how an attack on a first-generation rival ended and sets the pace of the
 * return. ShowOutcome raises a toast for earned gold and then puts the result into words;
 * WaitAndReturn picks the delay before the main scene, and the two smoke methods place the
 * effects.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// The result in words, the gold toast, and where the smoke goes.
public sealed partial class AttackLandUI
{
    private const float MainSmokeLift = 160;
    private const float ReturnAfterSuccessSeconds = 4;
    private const float ReturnOtherwiseSeconds = 3;

    protected override void ShowOutcome(AttackResult result, BuildingInfo building)
    {
        // A success without gold gets no toast, though the text below still states 0 coins.
        if (result is { attackResult: Success, goldEarned: > 0 })
            ShowGoldRewardNotification(result.goldEarned);

        string name = building.name ?? "Unknown Building";
        // The order of the arms matters: Defended with 2 shields left names the number, and with 0
        // it falls to the plain sentence. Outcomes not listed count as failed.
        ShowAttackResult(result.attackResult switch
        {
            "" or null => $"Attack on {name} successful! (Result not confirmed)",
            Success => $"Successfully attacked {name}!\nEarned {result.goldEarned} coins",
            Defended when result.defenderShieldsLeft > 0 =>
                $"Attack blocked by shield!\nOpponent has {result.defenderShieldsLeft} shields remaining",
            Defended => "Attack blocked by shield!",
            _ => $"Attack on {name} failed",
        });
    }

    /// <summary>
    /// Only a confirmed success waits 4 seconds; a null outcome gets 3, like a defended or failed
    /// one.
    /// </summary>
    protected override IEnumerator<Wait> WaitAndReturn(string? outcome) =>
        ReturnToMainSceneAfterAttack(outcome == Success ? ReturnAfterSuccessSeconds : ReturnOtherwiseSeconds);

    protected override void PlacePreSmoke(Node smoke, Vector2 buildingPosition) => smoke.WorldPosition = buildingPosition;

    protected override void PlaceMainSmoke(Node smoke, Vector2 buildingPosition) =>
        smoke.WorldPosition = buildingPosition + Vector2.UnitY * MainSmokeLift;

    private void ShowGoldRewardNotification(long goldAmount)
    {
        var toast = NotificationData.Loot($"+{goldAmount} Gold");
        // Without the toast, the colour of the result text has to tell of the gold.
        if (!Guard.Run("[AttackLandUI] NotificationSystem显示失败: ", () => NotificationSystem.Instance.ShowNotification(toast)))
            rewardLabel?.Color = Color.Yellow;
    }
}
