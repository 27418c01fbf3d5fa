using Spindrift.Raid;

namespace Spindrift.Tests.Support;

/// <summary>Plays as a sensible person does: by looking at the screen and tapping what is there, and by nothing else.</summary>
public sealed class Player(PlayedGame game)
{
    private const string SpinButton = "SpinButton";
    private const float PatienceSeconds = 60;
    private const float GlanceSeconds = 0.25f;

    /// <summary>Long enough for a steal card to turn over.</summary>
    private const float WatchSeconds = 1.5f;

    /// <summary>Long enough for the curtain to fall, if the prize was a raid.</summary>
    private const float EnjoySeconds = 2;

    private static readonly string[] AutoSpinCaptions = ["自动运行中", "停止自动", "启动自动"];

    /// <summary>What leads on from a page or a pop-up: finishing its business first, closing it last.</summary>
    private static readonly Predicate<Node>[] WaysOn =
    [
        button => button.Name is "RewardCloseButton" or "OkButton",
        button => button.Name is "CheckinButton" or "Card2" || button.Child(AttackPage.TargetMarkName) is { Active: true },
        // The wheel's own close button ends the game.
        button => button.Name.Contains("Close") && button.Parent?.Child(SpinButton) is null,
    ];

    private DateTimeOffset _givesUpAt;

    /// <summary>Spins, sees a raid through if there is one, and ends at the wheel.</summary>
    public void PlayRound(float spinWithinSeconds = PatienceSeconds)
    {
        Spin(spinWithinSeconds);
        game.Run(EnjoySeconds);
        ReturnToWheel();
    }

    /// <summary>From wherever the game stands, to the moment at which a spin of the player's own shows its prize.</summary>
    /// <exception cref="TimeoutException">There was no way to get there in time.</exception>
    public void Spin(float withinSeconds = PatienceSeconds)
    {
        _givesUpAt = Clock.Now.AddSeconds(withinSeconds);
        do
            FindRestingWheel();
        while (!TrySpin());
    }

    /// <summary>Finishes or closes whatever is open and stops auto-spin.</summary>
    /// <exception cref="TimeoutException">There was no way to get there in time.</exception>
    public void ReturnToWheel(float withinSeconds = PatienceSeconds)
    {
        _givesUpAt = Clock.Now.AddSeconds(withinSeconds);
        FindRestingWheel();
    }

    private void FindRestingWheel()
    {
        List<Node> tried = [];
        while (true)
        {
            if (!game.CanTouch(SpinButton))
                TakeWayOn(tried);
            else if (AutoSpinCaptions.Contains(game.TextOf(SpinButton)))
                game.Tap(SpinButton);
            else if (game.TextOf(SpinButton) != "Spinning")
                return;
            Watch(GlanceSeconds);
        }
    }

    // What has been tried in vain goes to the back of the queue, so a refused attack ends with the close button.
    private void TakeWayOn(List<Node> tried)
    {
        var buttons = game.Touchable.FindAll(node => node.Get<Button>() is { Interactable: true });
        if (WaysOn.SelectMany(buttons.FindAll).MinBy(button => tried.Count(button.Equals)) is not { } way)
            return;
        tried.Add(way);
        game.Tap(way);
        Watch(WatchSeconds);
    }

    private bool TrySpin()
    {
        game.Tap(SpinButton);
        if (!IsSpinning())
        {
            // Out of energy: only waiting helps.
            Watch(WatchSeconds);
            return false;
        }
        while (IsSpinning())
            Watch(GlanceSeconds);
        return game.IsShown("SpinWheelPage/RewardPanel") || !game.IsShown(SpinButton);
    }

    private bool IsSpinning() => game.IsShown(SpinButton) && game.TextOf(SpinButton) == "Spinning";

    private void Watch(float seconds)
    {
        if (Clock.Now > _givesUpAt)
            throw new TimeoutException($"The player is stuck.\n{game.Situation}");
        game.Run(seconds);
    }
}
