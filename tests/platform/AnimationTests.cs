/*
 * Checks that skeleton animations and particle effects move with game time and report their end
 * correctly. Motion is detected by rendering the scene before and after a short run and comparing
 * pixels, so that time counts towards the totals the tests expect.
 */
using Spindrift.Content.Common;

namespace Spindrift.Tests.Platform;

public sealed class AnimationTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_skeleton_moves_at_its_time_scale_and_reports_each_cycle(bool loop, int cycles)
    {
        var view = _game.Show<SkeletonView>(Kit.Skeleton("Coins", "Skeletons/Spin/coins"));
        int completions = 0;
        view.Completed += _ => completions++;
        view.TimeScale = 2;
        var entry = view.Play("animation", loop)!;

        // A missing animation gives null and leaves the current entry running, as the last
        // assertion confirms.
        Assert.Null(view.Play("no such animation"));
        Assert.True(PictureChangesWithin(0.2f));
        // With the 0.2 seconds above, 1.6 durations pass in total. At double speed that is 3.2
        // cycles: three completions when looping, one when not.
        _game.Run(entry.Animation.Duration * 1.6f - 0.2f);

        Assert.Equal((cycles, true, entry), (completions, entry.IsComplete, view.Current));
    }

    [Fact]
    public void Particles_fly_and_the_effect_ends_with_the_last_of_them()
    {
        var effect = _game.Show<ParticleEffect>(Kit.Particles("Coins", Kit.Coins(10) with { Life = (1, 1) }));
        Assert.False(PictureChangesWithin(0.2f));

        effect.Play();

        Assert.True(PictureChangesWithin(0.2f));
        // Each coin lives exactly one second and 0.2 have passed, so 0.8 remain.
        Assert.Equal(0.8f, _game.RunUntil(() => !effect.IsPlaying), 0.02f);
    }

    private bool PictureChangesWithin(float seconds)
    {
        using var before = _game.Render();
        _game.Run(seconds);
        using var after = _game.Render();
        return !before.GetPixelSpan().SequenceEqual(after.GetPixelSpan());
    }
}
