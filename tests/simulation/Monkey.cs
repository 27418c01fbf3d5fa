namespace Spindrift.Tests.Simulation;

/// <summary>Taps, holds and drags without a plan, while frames stumble, the window pauses and the host resets.</summary>
internal sealed class Monkey(GameDriver game, Random random)
{
    private const int GesturesPerMood = 15;

    private float _longestGap = 1;
    private float _frameSeconds = GameDriver.FrameSeconds;
    private Vector2 _lastPoint;

    /// <summary>The name of every node that a touch has landed on or in.</summary>
    public HashSet<string> Reached { get; } = [];

    public void Play(float seconds)
    {
        for (var end = Clock.Now.AddSeconds(seconds); Clock.Now < end;)
        {
            if (random.OneIn(GesturesPerMood))
                (_longestGap, _frameSeconds) = (random.Pick(0.05f, 0.5f, 2, 5), 1f / random.Pick(12, 30, 60, 60, 144));
            Gesture();
            Pass(random.Between(0, _longestGap));
        }
    }

    private void Gesture()
    {
        var point = ChoosePoint();
        Reached.UnionWith(HitTest.TargetAt(point)?.Path.Split('/') ?? []);
        game.Runtime.PressPointer(point);
        switch (random.Next(12))
        {
            case 0:
                Pass(random.Between(0.3f, 2));
                break;
            case 1:
                point = DragFrom(point);
                break;
            case 2:
                game.Runtime.TurnMouseWheel(point, random.Between(-5, 5));
                break;
            default:
                Pass(random.Pick(0, 0.01f, 0.1f));
                break;
        }
        game.Runtime.ReleasePointer(point);
        Frame();
    }

    // Blind taps alone would seldom get past the first page. The spin button is favoured, since it leads to the raids.
    private Vector2 ChoosePoint() => _lastPoint = random.Next(10) switch
    {
        < 2 => _lastPoint,
        < 4 when game.CanTouch("SpinButton") => GameDriver.MiddleOf(game.Find("SpinButton")),
        < 8 when game.Touchable is [_, ..] targets => GameDriver.MiddleOf(random.Pick(targets)),
        _ => Anywhere(),
    };

    private Vector2 Anywhere() => new(random.Between(-50, Screen.Width + 50), random.Between(-50, Screen.Height + 50));

    private Vector2 DragFrom(Vector2 from)
    {
        var to = Anywhere();
        for (int moves = random.Next(1, 20), move = 1; move <= moves; move++)
        {
            game.Runtime.MovePointer(Vector2.Lerp(from, to, (float)move / moves));
            Frame();
        }
        return to;
    }

    private void Pass(float seconds)
    {
        for (var end = Clock.Now.AddSeconds(seconds); Clock.Now < end;)
            Frame();
    }

    private void Frame()
    {
        bool OnceIn(float seconds) => random.NextSingle() < _frameSeconds / seconds;

        if (OnceIn(seconds: 60))
            game.ResetFromHost();
        else if (OnceIn(seconds: 90))
            PauseWindow();
        else if (OnceIn(seconds: 15))
            game.Step(random.Pick(0, 0.2f, 1));
        else
            game.Step(_frameSeconds * random.Between(0.5f, 1.5f));

        // Garbage has to be survived by the renderer too, but drawing every frame would take hours.
        if (OnceIn(seconds: 30))
            game.Render().Dispose();
    }

    // A minimised window has no frames, while real time goes on.
    private void PauseWindow()
    {
        game.Runtime.SetFocused(false);
        game.Runtime.SetPaused(true);
        game.Time.Advance(TimeSpan.FromSeconds(random.Between(0, random.Pick(2, 2, 40))));
        game.Runtime.SetPaused(false);
        game.Runtime.SetFocused(true);
    }
}
