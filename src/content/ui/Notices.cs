using Spindrift.Ui;

namespace Spindrift.Content.Ui;

public static class Notices
{
    // Low enough for a full stack of eight to stay on the screen.
    private const float ToastHeight = 114;

    /// <summary>The layer that the toasts stack in.</summary>
    public static Node Layer() => Kit.Page("NotificationContainer").With(new Canvas { SortingOrder = Common.Layer.Toasts });

    public static Node Stack(Node layer) => new Node("NotificationSystem").With(new NotificationSystem
    {
        notificationParent = layer,
        notificationTemplate = Toast,
        baseNotificationSpacing = ToastHeight,
    });

    /// <summary>Its plate hangs below the middle of the screen, clear of the lowest toast, which sits just above it.</summary>
    public static Node Prompt()
    {
        const float Drop = 100;
        var message = Kit.Text("MessageText", "", TextStyle.OnArt(58) with { Wrap = true }).Sized(780, 140).At(0, 8);
        var plate = Kit.Panel("Plate", "UI/Kit/button_violet", 900, 200).With(message).At(0, -Drop);
        return Kit.Group("PromptContainer", plate)
            .With(new Canvas { SortingOrder = Common.Layer.Prompts })
            .With(new PromptContainerController { messageText = message });
    }

    /// <summary>One entry of the notification center.</summary>
    public static Node ListItem()
    {
        var left = TextStyle.OnCard(36) with { Align = Alignment.Start };
        var wash = Kit.Tile("Wash", 920, 190);
        var icon = Kit.Picture("Icon", "UI/Kit/glyph_notice", 96).At(-375, 8);
        var title = Kit.Text("Title", "", left with { Size = 46 }, 400).At(-105, 42);
        var message = Kit.Text("Message", "", left, 630).At(10, -24);
        var time = Kit.Text("Time", "", TextStyle.OnCard(30, Palette.Violet) with { Align = Alignment.End }, 200).At(220, 42);
        var close = Kit.RoundButton("CloseButton", "close", Tone.Coral, 88).At(390, 8);
        var item = Kit.Tile("NotificationItem", 920, 190).With(wash, icon, title, message, time, close).AsButton();
        return item.Node.With(new NotificationPromptItemController
        {
            titleText = title,
            messageText = message,
            timeText = time,
            iconImage = icon,
            backgroundImage = wash,
            clickButton = item,
            closeButton = close,
            infoColor = Palette.Sky,
            warningColor = Palette.Gold,
            errorColor = Palette.Coral,
            successColor = Palette.Leaf,
            achievementColor = Palette.Violet,
        });
    }

    // The request sets the text's size and colour. The dark plate lifts every colour off the page, and holds two lines.
    private static Node Toast() => Kit.Panel("Notification", "UI/Common/toast_plate", 680, ToastHeight).With(
        Kit.Text("Text", "", TextStyle.OnArt(80) with { Wrap = true }).Sized(700, 100).Scaled(0.86f).At(0, 6),
        Kit.Picture("Icon", "Icons/Spin/default_icon", 110).At(-355, 4));
}
