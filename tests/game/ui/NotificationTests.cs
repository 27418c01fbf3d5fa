/*
 * Covers the two ways the game notifies the player. NotificationSystem stacks visible toasts,
 * reuses their views and styles them from presets, while NotificationManager queues notices, keeps
 * a bounded history and shows prompts. The tests post messages, advance game time and read the
 * views found in the scene or the manager's history. List items, which show a history entry with
 * its age, are placed by ShowItem. Timing matters throughout, because toasts and prompts leave on
 * their own.
 */
using Spindrift.Content.Common;
using Spindrift.Content.Ui;
using Spindrift.Core;
using Spindrift.Ui;
using Entry = Spindrift.Ui.NotificationManager.NotificationData;
using EntryType = Spindrift.Ui.NotificationManager.NotificationType;

namespace Spindrift.Tests.Game.Ui;

public sealed class NotificationTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.AtTheWheel();

    private static NotificationManager Center => NotificationManager.Instance!;

    /// <summary>
    /// Hidden views are left out, so pooled ones that have gone do not count. Sorting by height
    /// puts the lowest toast, which is the oldest in a settled stack, first.
    /// </summary>
    private static List<(string? Text, float Y)> Toasts => Scene.FindAll<NotificationUI>()
        .Select(view => (view.Node.Find<Label>()!.Text, view.Node.Position.Y)).OrderBy(toast => toast.Y).ToList();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_full_stack_makes_ordinary_toasts_wait_and_an_urgent_one_push_out_the_oldest()
    {
        for (int i = 1; i <= 9; i++)
            Pop($"+{i}00 Coins");
        _game.Run(1);
        _game.Screenshot("toasts");
        // Eight toasts stand 114 apart from y 100 up to 898. The ninth is queued and does not
        // appear yet.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => ((string?)$"+{i + 1}00 Coins", 100f + 114 * i)), Toasts);

        Pop("Urgent", NotificationPriority.High);
        _game.Run(0.5f);
        // The urgent toast drives out +100, +900 comes in from the queue, and Urgent stands above
        // it. Nine views are therefore visible at this point, one more than ordinary toasts may
        // fill.
        Assert.Equal(("+200 Coins", "+900 Coins", "Urgent"), (Toasts[0].Text, Toasts[7].Text, Toasts[8].Text));

        _game.Run(2);
        // By now the older toasts have run out, and the two survivors have slid down to the lowest
        // places, 100 and 214.
        Assert.Equal([("+900 Coins", 100), ("Urgent", 214)], Toasts);
    }

    /// <summary>
    /// The lifetime is in seconds from showing to vanishing. One second is run before the
    /// measurement, so FadeSlideUp has 3.3 seconds left to go.
    /// </summary>
    [Theory]
    [InlineData(NotificationAnimationStyle.FadeSlideUp, 4.3f)]
    [InlineData(NotificationAnimationStyle.SlideFromRight, 3.4f)]
    [InlineData(NotificationAnimationStyle.Bounce, 3.9f)]
    public void A_view_that_popped_away_starts_clean_in_the_next_style(NotificationAnimationStyle style, float lifetime)
    {
        for (int i = 0; i < 11; i++)
            Pop("wears out every pooled view");
        _game.RunUntil(() => Toasts.Count == 0);
        // Hidden views must be included because the pool has just put them away. The lookup below
        // also fails if the next toast uses a view that is not among these.
        var lastStood = Scene.FindAll<NotificationUI>(includeHidden: true).ToDictionary(view => view, view => view.Node.Position.Y);

        var next = new NotificationData("Next", NotificationType.System) { animationStyle = style };
        NotificationSystem.Instance.ShowNotification(next);
        var view = _game.Find("Notification");
        // It moves to its place from there, not from the middle of the screen.
        Assert.Equal(lastStood[view.Get<NotificationUI>()!], view.Position.Y, 2f);
        _game.Run(1);

        // The earlier toasts left in the ScalePop style, so a scale or alpha not restored on reuse
        // would show here.
        Assert.Equal((1, 1), (view.Scale, view.Get<AlphaGroup>()!.Alpha));
        Assert.Equal(lifetime - 1, _game.RunUntil(() => Toasts.Count == 0), 0.05f);
    }

    [Fact]
    public void A_toast_made_from_a_message_takes_the_last_preset_of_its_type_unless_sizes_are_given()
    {
        var stack = NotificationSystem.Instance;
        // Two presets share the Energy type and the later one must win, which gives Sky and an
        // icon. The Attack preset has no icon, so that toast's icon image is switched off.
        stack.stylePresets =
        [
            Preset(NotificationType.Energy, Palette.Coral),
            Preset(NotificationType.Energy, Palette.Sky) with { icon = Kit.Sprite("Icons/Spin/energy_icon") },
            Preset(NotificationType.Attack, Palette.Coral),
        ];

        stack.ShowNotification("+4 Energy", NotificationType.Energy);
        stack.ShowNotification("No attack targets available at the moment", NotificationType.Attack);
        // The explicit 60 becomes the label's font size in place of 80, while the colour and icon
        // still come from the preset.
        stack.ShowNotification("+20 Energy", NotificationType.Energy, NotificationPriority.Low, 60, 0, 0, false);
        _game.Run(1);
        _game.Screenshot("toast-styles");

        Assert.Equal(
            [(Palette.Sky, 80, true), (Palette.Coral, 80, false), (Palette.Sky, 60, true)],
            Scene.FindAll<NotificationUI>().Select(view => Looks(view.Node)));

        static NotificationStylePreset Preset(NotificationType type, Color color) =>
            new(type) { textColor = color, animationStyle = NotificationAnimationStyle.ScalePop };

        static (Color, float, bool) Looks(Node view) =>
            (view.Find<Label>()!.Color, view.Find<Label>()!.FontSize, view.Child("Icon")!.Get<Image>()!.Enabled);
    }

    [Fact]
    public void The_center_shows_notices_in_turn_bounds_its_history_and_draws_nothing()
    {
        // Starts from an empty history, so the counts below depend on nothing that was posted
        // while the game started.
        Center.ClearAllNotifications();
        List<string> shown = [];
        NotificationManager.OnNotificationShown += entry => shown.Add(entry.title);

        // Gaining gold posts a notice of its own, which enters the queue ahead of the twenty
        // below.
        PlayerState.Instance.AddGold(5);
        for (int i = 0; i < 20; i++)
            Center.ShowInfo($"Notice {i}", "");
        _game.Run(3);
        // Switching notifications off halts the queue as well: of the 21 waiting notices two were
        // shown in the first three seconds, and none follow.
        Center.SetNotificationsEnabled(false);
        Center.ShowPrompt("unseen");
        _game.Run(3);

        Assert.Equal(["金币获得", "Notice 0"], shown);
        // Gold plus twenty makes 21 entries and the history holds 20, so the oldest, the gold one,
        // is dropped and Notice 0 comes first. Had the prompt sent while disabled been recorded,
        // Notice 1 would stand there.
        Assert.Equal((20, "Notice 0"), (Center.UnreadCount, Center.GetNotificationHistory()[0].title));
        Assert.DoesNotContain(_game.Texts, text => text.StartsWith("Notice") || text == "unseen");
    }

    [Fact]
    public void A_prompt_fades_in_holds_and_goes_without_hiding_a_toast()
    {
        Pop("+300 Coins");
        Center.ShowPrompt("Not enough energy!", 2.5f);
        _game.Run(1);
        _game.Screenshot("prompt");

        Assert.Equal("Not enough energy!", _game.TextOf("PromptContainer"));
        var (plate, toast) = (_game.Find("PromptContainer/Plate"), _game.Find("Notification"));
        // The y axis points up, so the top of the prompt's plate must lie below the bottom of the
        // toast.
        Assert.True(plate.ToWorld(plate.Rect.Max).Y < toast.ToWorld(toast.Rect.Min).Y);
        // One second has passed already, so the prompt lasts 3.3 seconds in total: the 2.5 second
        // hold and 0.8 on top of it.
        Assert.Equal(2.3f, _game.RunUntil(() => !_game.IsShown("PromptContainer")), 0.05f);
    }

    [Fact]
    public void A_list_item_tells_its_age_marks_itself_read_and_closes()
    {
        _game.Show(Kit.Dimmer());
        Center.ShowNotification("金币获得", "你获得了 300 金币！", EntryType.Reward);
        var entry = Center.GetNotificationHistory()[^1];
        // The entry is 59 minutes and 50 seconds old when the item is filled. The age is rounded
        // down, so it reads 59 minutes and not an hour.
        _game.Time.Advance(new TimeSpan(0, 59, 50));
        var item = ShowItem(entry, 220);
        ShowItem(new Entry("能量不足", "你的能量已用完，请等待恢复或购买能量", EntryType.Warning), 0);
        ShowItem(new Entry("设置已保存", "所有设置已成功保存", EntryType.Success), -220);
        _game.Run(0.5f);
        _game.Screenshot("notification-items");
        Assert.Equal("59分钟前", item.timeText!.Text);

        _game.Tap(item);
        _game.Tap(item.closeButton!);
        _game.Run(0.3f);

        // The item must be back at its own position after the closing animation, besides being
        // hidden.
        Assert.Equal((true, false, new Vector2(0, 220)), (entry.isRead, item.Node.Active, item.Node.Position));
    }

    /// <summary>
    /// Uses one fixed style, so that differences between toasts come from their text and priority
    /// alone.
    /// </summary>
    private static void Pop(string text, NotificationPriority priority = NotificationPriority.Normal) =>
        NotificationSystem.Instance.ShowNotification(new NotificationData(text, NotificationType.Gold)
        {
            priority = priority,
            animationStyle = NotificationAnimationStyle.ScalePop,
            textColor = Palette.Gold,
        });

    /// <summary>
    /// The item gets its data before it is shown, so its texts are in place when it appears.
    /// </summary>
    private NotificationPromptItemController ShowItem(Entry entry, float y)
    {
        var item = _game.Show<NotificationPromptItemController>(Notices.ListItem().At(0, y));
        item.SetNotificationData(entry);
        item.Show();
        return item;
    }
}
