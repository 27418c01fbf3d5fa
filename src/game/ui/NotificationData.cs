namespace Spindrift.Ui;

public enum NotificationType { Gold, Energy, Shield, Attack, Steal, Buff, System, Warning, Error }

public enum NotificationPriority { Low, Normal, High, Critical }

/// <summary><see cref="SlideFromLeft"/> and <see cref="Shake"/> play as <see cref="FadeSlideUp"/>.</summary>
public enum NotificationAnimationStyle { FadeSlideUp, ScalePop, SlideFromRight, SlideFromLeft, Bounce, Shake }

/// <summary>How a toast looks and moves. On its own it is the preset for all toasts of its type.</summary>
public record NotificationStylePreset(NotificationType type)
{
    public NotificationAnimationStyle animationStyle = NotificationAnimationStyle.FadeSlideUp;
    public Color textColor = Color.White;

    /// <summary>Carried along; the view does not draw it.</summary>
    public Color backgroundColor = Color.Clear;

    public Sprite? icon;

    /// <summary>Seconds between the entry and the exit.</summary>
    public float duration = 2.5f;

    public int fontSize = 80;
    public int minFontSize = 40;
    public int maxFontSize = 80;
    public bool enableAutoResize = true;
}

/// <summary>One request for a toast.</summary>
public sealed record NotificationData : NotificationStylePreset
{
    public string message;
    public NotificationPriority priority = NotificationPriority.Normal;

    public NotificationData(string msg, NotificationType notifType) : base(notifType) => message = msg;

    public NotificationData(string msg, NotificationStylePreset style) : base(style) => message = msg;

    /// <summary>The toast for loot from a raid or a chest.</summary>
    public static NotificationData Loot(string message) => new(message, NotificationType.Gold)
    {
        priority = NotificationPriority.High,
        animationStyle = NotificationAnimationStyle.ScalePop,
        textColor = Color.Yellow,
        duration = 3,
    };
}
