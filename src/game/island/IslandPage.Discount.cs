using Spindrift.Core;

namespace Spindrift.Island;

// The server charges the price of the moment, so the cards have to follow the build discount as it starts and ends.
public abstract partial class IslandPage
{
    /// <summary>Makes sure that the buff is over on the server's clock too.</summary>
    private const float DiscountEndMarginSeconds = 0.5f;

    private bool _isPricedWithDiscount;
    private Routine? _discountEnd;

    private static Buff? Discount => PlayerState.Instance.GetActiveBuff(BuffType.BUILD_DISCOUNT);

    private bool HasDiscountChanged => _isPricedWithDiscount != (Discount is not null);

    private void FollowDiscount()
    {
        // The buff bar, which counts buffs down, is hidden along with the wheel.
        _discountEnd?.Stop();
        if (Discount is { remainingTime: > 0 } discount)
        {
            float seconds = discount.remainingTime + DiscountEndMarginSeconds;
            _discountEnd = After(seconds, () => PlayerState.Instance.UpdateFromServerAsync().Forget());
        }

        if (HasDiscountChanged)
            ReloadQuietlyAsync().Forget();
    }
}
