using Spindrift.Spin;

namespace Spindrift.Content.Spin;

/// <summary>The three faces of the spin multiplier. Each is centred on its node, for its page to place.</summary>
public static class MultiplierWidgets
{
    /// <summary>A round button, 180 across.</summary>
    public static MultiplierButton Selector()
    {
        var value = Kit.Text("Value", "x1", TextStyle.OnArt(66), 120).At(0, 14);
        var face = Kit.Picture("MultiplierButton", "Icons/Spin/multiplier_x1").With(value.Node);
        return face.Node.Add(new MultiplierButton
        {
            multiplierButton = face.AsButton(),
            multiplierImage = face,
            multiplierText = value,
        });
    }

    /// <summary>A starburst, 760 by 480, to flash over the wheel.</summary>
    public static MultiplePanelController Banner()
    {
        var value = Kit.Text("Value", "X1", TextStyle.OnArt(190, Palette.Gold), 300).At(0, 14);
        return Kit.Group("MultiplierBanner", Kit.Rays(900, Palette.Sand), Kit.Picture("Burst", "UI/Multiplier/burst"), value)
            .Hidden()
            .Add(new MultiplePanelController { multipleText = value });
    }

    /// <summary>A rosette, 180 by 212, for the page that <paramref name="scene"/> names.</summary>
    public static BufferActiveImageController Badge(BufferActiveImageController.SceneType scene)
    {
        var title = Kit.Text("Title", "倍率", TextStyle.OnArt(30), 110).At(0, 52);
        var value = Kit.Text("Value", "", TextStyle.OnArt(60, Palette.Gold), 120).At(0, 2);
        var discount = Kit.Text("Discount", "建造\n折扣", TextStyle.OnArt(38, Palette.Gold)).Sized(120, 120).At(0, 20);
        var rosette = Kit.Picture("Rosette", "UI/Multiplier/rosette", 180).With(title, value, discount);
        return Kit.Group("MultiplierBadge", rosette.Also(new Sway { Degrees = 4, Growth = 0.02f }))
            .Add(new BufferActiveImageController
            {
                currentScene = scene,
                titleText = title,
                multiplierText = value,
                buildText = discount,
            });
    }
}
