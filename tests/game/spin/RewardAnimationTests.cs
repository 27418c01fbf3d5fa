/*
 * Exercises the wheel's reward animations on a bare bench, with no wheel page around them. The
 * constructor wires the effects' three completion events to one shared list and steps a frame, so
 * a test begins with the effects already on show. Play starts an animation by its kind and has its
 * callback write to that same list, so the list's order and length tell what ended, how often and
 * in what sequence. Time passes as a test runs the game driver, and durations are measured in that
 * game time.
 */
using Spindrift.Content.Common;
using Spindrift.Content.Spin;
using Spindrift.Spin;

namespace Spindrift.Tests.Game.Spin;

public sealed class RewardAnimationTests : IDisposable
{
    private const float Slack = 0.1f;

    private readonly GameDriver _game = Bench.Open();
    private readonly Button _boxButton = Kit.Button("Box", "", Tone.Gold).Hidden();
    private readonly Node _center = new("Center");
    /// <summary>
    /// The center and the pip are kept as fields because the pulses change their scale, which the
    /// tests read back afterwards.
    /// </summary>
    private readonly Node _pip = new("Pip");
    private readonly SpinWheelAnimationManager _effects;
    private readonly List<string> _ended = [];

    public RewardAnimationTests()
    {
        var spinButton = Kit.Button("Spin", "", Tone.Coral).Hidden();
        _effects = RewardEffects.Build(spinButton, _center, [_pip], new Node("Buffs"));
        _effects.boxButton = _boxButton;
        _effects.OnGoldAnimationComplete += () => _ended.Add("gold");
        _effects.OnAnimationComplete += _ended.Add;
        _effects.OnBoxSequenceComplete += () => _ended.Add("box");
        _game.Show(_effects);
        _game.Step();
    }

    /// <summary>
    /// Names the children that are shown at this moment, in child order; the list is rebuilt on
    /// each read, so it can be polled inside RunUntil.
    /// </summary>
    private List<string> OnStage => [.. _effects.Node.Children.Where(child => child.IsShown).Select(child => child.Name)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("gold", 2, "Coins")]
    [InlineData("energy", 2, "Energy")]
    [InlineData("shield", 2, "Shield")]
    [InlineData("attack", 0.5f, null)]
    [InlineData("steal", 0.5f, null)]
    [InlineData("buff", 1, null)]
    [InlineData("center_energy", 3.2f, null)]
    [InlineData("box", 4.2f, "Chest")]
    [InlineData("light", 1.4f, "BuffLight")]
    public void An_animation_takes_its_time_calls_back_before_its_event_and_clears_the_stage(
        string kind, float seconds, string? shows)
    {
        Play(kind);

        // For an empty stage FirstOrDefault gives null, so a row with null demands that nothing is
        // shown at the start.
        Assert.Equal(shows, OnStage.FirstOrDefault());
        Assert.Equal(seconds, _game.RunUntil(() => _ended.Count > 0), Slack);
        Assert.Equal(["callback", kind], _ended);
        Assert.Empty(OnStage);
        Assert.Empty(_game.Log.Complaints);
    }

    /// <summary>
    /// The second request has to vanish whole: its callback is not called either, or the list would
    /// hold "callback" twice.
    /// </summary>
    [Theory]
    [InlineData("gold", "金币动画正在播放中")]
    [InlineData("box", "当前序列: 存在")]
    public void A_second_request_is_dropped_while_the_first_plays(string kind, string warning)
    {
        Play(kind);
        _game.Run(1);
        Play(kind);
        // Long enough for a wrongly accepted second box sequence to end as well: begun at 1 second
        // and lasting 4.2, it would be over by 5.2 of the 9 seconds.
        _game.Run(8);

        Assert.Equal(["callback", kind], _ended);
        Assert.Contains(warning, Assert.Single(_game.Log.Complaints));
    }

    [Fact]
    public void Hiding_the_page_leaves_nothing_stuck_or_swollen()
    {
        Array.ForEach(["gold", "shield", "attack", "center_energy", "box", "light"], Play);
        _game.Run(0.1f);
        // Pausing first checks that hiding clears the pause too, not just the running animations.
        _effects.PauseBoxSequence();

        _effects.Node.HideAndShow();

        Assert.Equal((false, false, false), (_effects.IsAnimating, _effects.IsBoxSequencePlaying, _effects.IsBoxSequencePaused));
        Assert.True(_boxButton.Interactable);
        Assert.Equal((1, 1), (_center.Scale, _pip.Scale));
        Assert.Empty(OnStage);

        // A pause left over from before the hiding would show here as a time scale of 0.
        Play("box");
        _game.Run(1);
        Assert.Equal(1, _effects.boxAnimation!.TimeScale);
    }

    [Fact]
    public void Overlapping_pulses_end_at_the_size_they_began_with()
    {
        Play("center_energy");
        _game.Run(0.1f);
        // Makes sure that the second pulse starts while the node is swollen; a pulse that took its
        // starting scale for the resting one would end above 1.
        Assert.True(_center.Scale > 1.2f);
        Play("center_energy");
        _game.Run(4);

        Assert.Equal(1, _center.Scale);
    }

    [Fact]
    public void A_pause_holds_the_chest_and_a_stop_abandons_the_sequence()
    {
        Play("box");
        _game.Run(1);
        _effects.PauseBoxSequence();
        _game.Run(3);
        Assert.Equal(0, _effects.boxAnimation!.TimeScale);
        _effects.ResumeBoxSequence();

        // The chest needs 2 seconds of play before the question mark: 1 passed before the pause
        // and 1 follows the resume, so the 3 paused seconds must not count.
        Assert.Equal(1, _game.RunUntil(() => OnStage is ["QuestionMark"]), Slack);
        Assert.Equal(["openBox", "questionPopup"], _game.Sounds.Played);

        _effects.StopBoxSequence();
        // The whole sequence lasts 4.2 seconds, so after 5 more an unstopped one would have
        // reported its end.
        _game.Run(5);
        Assert.Empty(_ended);
        Assert.Empty(OnStage);
        Assert.True(_boxButton.Interactable);
    }

    [Fact]
    public void A_sequence_that_waits_out_its_missing_pictures_through_a_pause_leaves_the_next_light_free_to_play()
    {
        (_effects.boxAnimation, _effects.wenhaoAnimation) = (null, null);
        Play("box");
        _effects.PauseBoxSequence();
        // With both pictures null the sequence runs on plain waits, and these take the usual 4.2
        // seconds although the pause is never lifted.
        Assert.Equal(4.2f, _game.RunUntil(() => _ended.Contains("box")), Slack);

        Play("light");

        Assert.Equal(1.4f, _game.RunUntil(() => _ended.Contains("light"), withinSeconds: 3), Slack);
    }

    /// <summary>
    /// Gold and light lose their whole component, while the shield keeps its component and loses
    /// the skeleton inside it. The gold and shield fallbacks show an icon and take longer than the
    /// 2 seconds of the real animations; light shows nothing and keeps its 1.4.
    /// </summary>
    [Theory]
    [InlineData("gold", 4, "TempGoldIcon", "coinAnimation未配置")]
    [InlineData("shield", 2.5f, "TempShieldIcon", "shieldAnimation的骨骼数据为空")]
    [InlineData("light", 1.4f, null, "光效动画不可用，使用默认等待时间: 1.4s")]
    public void Without_its_skeleton_an_animation_falls_back_and_still_ends(string kind, float seconds, string? icon, string line)
    {
        (_effects.coinAnimation, _effects.lightAnimation, _effects.shieldAnimation!.Skeleton) = (null, null, null);

        Play(kind);

        Assert.Equal(icon, OnStage.LastOrDefault());
        Assert.Equal(seconds, _game.RunUntil(() => _ended.Contains(kind)), Slack);
        Assert.True(_game.Log.Has(line));
        Assert.Empty(OnStage);
    }

    /// <summary>
    /// One coin stands for a hundred, held between 1 and 5: 300 gives 3, 9,000 would give 90 but
    /// stops at 5, and -50 still throws one.
    /// </summary>
    [Theory]
    [InlineData(-50, 1)]
    [InlineData(300, 3)]
    [InlineData(9_000, 5)]
    public void The_plain_coin_burst_throws_a_coin_per_hundred_and_takes_them_away(int amount, int coins)
    {
        var burst = _game.Show(new Node("Burst")).Add(new FallbackGoldAnimation());

        burst.PlayGoldAnimation(amount, () => _ended.Add("burst"));
        _game.Run(1);
        Assert.Equal(coins, burst.Node.Children.Count);
        _game.RunUntil(() => _ended.Count > 0, withinSeconds: 2);

        Assert.Empty(burst.Node.Children);
    }

    /// <summary>
    /// Kinds match the names that the tests expect in the list of ended animations. An unlisted
    /// kind falls to the last arm and plays the light, so a misspelt one does not throw.
    /// </summary>
    private void Play(string kind)
    {
        Action<Action> play = kind switch
        {
            "gold" => done => _effects.PlayGoldAnimation(100, done),
            "energy" => done => _effects.PlayEnergyAnimation(1, done),
            "shield" => done => _effects.PlayShieldAnimation(1, done),
            "attack" => _effects.PlayAttackAnimation,
            "steal" => _effects.PlayStealAnimation,
            "buff" => _effects.PlayBuffAnimation,
            "center_energy" => _effects.PlayCenterEnergyThresholdEffect,
            "box" => _effects.PlayBoxOpenSequence,
            _ => _effects.PlayBuffLightAnimation,
        };
        // Disables the button for a box and leaves it as it was for other kinds. Tests that later
        // find it interactable thereby prove that the sequence gave it back.
        _boxButton.Interactable &= kind != "box";
        play(() => _ended.Add("callback"));
    }
}
