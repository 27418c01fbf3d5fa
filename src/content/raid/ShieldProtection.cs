/*
 * Builds the shield effect: a glow and an icon driven by a ShieldProtectionAnimation, with the
 * skeleton as a later sibling, so it is drawn over them and is not part of the animated group.
 */
using Spindrift.Raid;

namespace Spindrift.Content.Raid;

public static class ShieldProtection
{
    public static Node Build()
    {
        var skeleton = Kit.Skeleton("ShieldSkeleton", "Skeletons/Raid/shield_protection");
        var icon = Kit.Picture("ShieldIcon", "Icons/Spin/shield_icon");
        var effect = Kit.Group("ShieldEffect", Kit.Glow(480, Palette.Sky), icon).With(new ShieldProtectionAnimation
        {
            shieldSkeletalAnimation = skeleton,
            shieldIcon = icon,
            shieldSprite = icon.Sprite,
            shieldEffectColor = Color.White,
        });
        return Kit.Group("ShieldProtection", effect, skeleton);
    }
}
