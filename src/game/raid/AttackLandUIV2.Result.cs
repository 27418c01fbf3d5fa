/*
 * Ends an attack on the second-generation page. ShowOutcome opens a checkout card if gold was
 * earned, WaitAndReturn leaves it up for a while, hides it and starts the return to the main
 * scene, and the smoke methods set the effects above the struck building.
 */
using Spindrift.Core;
using Spindrift.Net;
using Spindrift.Ui;

namespace Spindrift.Raid;

// The checkout card, and where the smoke goes.
public sealed partial class AttackLandUIV2
{
    private const float CheckoutSeconds = 2;
    private const float ReturnAfterSuccessSeconds = 2;
    private const float ReturnOtherwiseSeconds = 1;
    private const float UnknownBuildingHeight = 110;

    public CheckoutPanelController? checkoutPanelController;

    protected override void ShowOutcome(AttackResult result, BuildingInfo building) =>
        ShowCheckoutPanel(result.attackResult, result.goldEarned);

    protected override IEnumerator<Wait> WaitAndReturn(string? outcome) => WaitForCheckoutAndReturn(outcome);

    protected override void PlacePreSmoke(Node smoke, Vector2 buildingPosition) => PlaceSmoke(smoke, buildingPosition, lift: 0);

    // After a pre-smoke the selection is gone, so the main smoke stands equally high over every building.
    protected override void PlaceMainSmoke(Node smoke, Vector2 buildingPosition) =>
        PlaceSmoke(smoke, buildingPosition, SmokeLift.GetAdaptiveSmokeOffsetY(Screen.Height));

    /// <summary>
    /// With the pivot at the bottom centre, the smoke rises from the given point. A height of 110
    /// and a lift of 0 put it 55 above buildingPosition.
    /// </summary>
    private void PlaceSmoke(Node smoke, Vector2 buildingPosition, float lift)
    {
        smoke.Pivot = BuildingPlots.BottomCentre;
        smoke.WorldPosition = buildingPosition + Vector2.UnitY * (GetBuildingHeight() / 2 + lift);
    }

    /// <summary>
    /// Falls back to 110 when no building is selected.
    /// </summary>
    private float GetBuildingHeight() => SelectedBuilding?.Size.Y ?? UnknownBuildingHeight;

    private void ShowCheckoutPanel(string? attackResultStatus, long goldEarned)
    {
        string? title = attackResultStatus switch
        {
            Success => "The attack was successful.",
            Defended => "The current attack was defended.",
            _ => null,
        };
        // No card appears for other outcomes or without gold. The long amount is clamped because
        // the panel takes an int.
        if (title is not null && goldEarned > 0)
            checkoutPanelController?.ShowCheckoutPanel(title, "obtain", NumberFormat.ClampToInt(goldEarned));
    }

    /// <summary>
    /// The delays add up: 2 seconds for the card, then 2 more after a success or 1 otherwise. The
    /// wait runs even if no card was shown.
    /// </summary>
    private IEnumerator<Wait> WaitForCheckoutAndReturn(string? attackStatus)
    {
        yield return Wait.Seconds(CheckoutSeconds);
        HideCheckoutPanel();
        Start(ReturnToMainSceneAfterAttack(attackStatus == Success ? ReturnAfterSuccessSeconds : ReturnOtherwiseSeconds));
    }

    private void HideCheckoutPanel() => checkoutPanelController?.Node.Active = false;
}
