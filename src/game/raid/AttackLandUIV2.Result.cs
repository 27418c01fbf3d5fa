using Spindrift.Core;
using Spindrift.Net;

namespace Spindrift.Raid;

// The checkout card, and where the smoke goes.
public sealed partial class AttackLandUIV2
{
    private const float CheckoutSeconds = 2;
    private const float UnknownBuildingHeight = 110;

    public CheckoutPanelController? checkoutPanelController;

    protected override void ShowAttackResult(AttackResult result)
    {
        string? title = result.attackResult switch
        {
            Success => "The attack was successful.",
            Defended => "The current attack was defended.",
            _ => null,
        };
        if (title is null || result.goldEarned < 1)
            return;
        checkoutPanelController?.ShowCheckoutPanel(title, "obtain", NumberFormat.ClampToInt(result.goldEarned));
        After(CheckoutSeconds, HideCheckoutPanel);
    }

    protected override void PlacePreSmoke(Node smoke, Vector2 buildingPosition) => PlaceSmoke(smoke, buildingPosition, lift: 0);

    // After a pre-smoke the selection is gone, so the main smoke stands equally high over every building.
    protected override void PlaceMainSmoke(Node smoke, Vector2 buildingPosition) =>
        PlaceSmoke(smoke, buildingPosition, SmokeLift.GetAdaptiveSmokeOffsetY(Screen.Height));

    private void PlaceSmoke(Node smoke, Vector2 buildingPosition, float lift)
    {
        float buildingHeight = SelectedBuilding?.Size.Y ?? UnknownBuildingHeight;
        smoke.Pivot = BottomCentre;
        smoke.WorldPosition = buildingPosition + Vector2.UnitY * (buildingHeight / 2 + lift);
    }

    private void HideCheckoutPanel() => checkoutPanelController?.Node.Active = false;
}
