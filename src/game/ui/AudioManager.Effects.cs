/*
 * Plays sound effects by name. EffectClip guards both ways of playing: with effects switched off,
 * or for an unknown name, it gives null and the call ends silently. PlaySfx takes a source from a
 * rotating pool, so sounds can overlap, and the named methods below are short forms of it. The
 * name of the last loop is remembered, so that StopLoopingSfx can end it without being told which.
 */
namespace Spindrift.Ui;

public sealed partial class AudioManager
{
    /// <summary>
    /// Points one past the source last given out.
    /// </summary>
    private int currentSfxIndex;
    /// <summary>
    /// Holds one name only. When several loops run, the earlier ones must be stopped by name.
    /// </summary>
    private string? currentLoopingSfxFile;
    private bool isSoundEffectEnabled;

    public bool IsSoundEffectEnabled() => isSoundEffectEnabled;

    public void SetSoundEffectEnabled(bool enabled)
    {
        isSoundEffectEnabled = enabled;
        // Comes before the early return, so that switching on is saved as well as switching off.
        SaveAudioSettings();
        if (enabled)
            return;
        Array.ForEach(EffectSources, source => source.Stop());
        currentLoopingSfxFile = null;
    }

    /// <param name="volume">Multiplies the effects volume and the master volume.</param>
    public void PlaySfx(string sfxName, float volume = 1, bool loop = false)
    {
        // Leaves before a source is taken, so a call that plays nothing cuts off no other sound.
        if (EffectClip(sfxName) is not { } clip)
            return;
        var source = GetAvailableSfxSource();
        source.Clip = clip;
        source.Loop = loop;
        // Factors of 0.8, 0.5 and 1 give 0.4. Clip, loop and volume are all set anew, because the
        // source still carries those of its last sound.
        source.Volume = masterVolume * sfxVolume * volume;
        source.Play();
        if (loop)
            currentLoopingSfxFile = sfxName;
    }

    /// <summary>
    /// Goes through sfxSource and leaves the pool's cursor alone, so it interrupts no effect that
    /// is playing.
    /// </summary>
    public void PlaySfxOneShot(string sfxName, float volume = 1)
    {
        if (EffectClip(sfxName) is { } clip)
            sfxSource.PlayOneShot(clip, volume);
    }

    /// <param name="sfxName">Null for the effect that was last started in a loop.</param>
    public void StopLoopingSfx(string? sfxName = null)
    {
        sfxName ??= currentLoopingSfxFile;
        // Compares the clip's own name, so a clip must bear the name under which audioClips holds
        // it, or its loop is not found here.
        foreach (var source in sfxSources.Where(source => source.Loop && source.Clip?.Name == sfxName))
        {
            source.Stop();
            source.Loop = false;
        }
        // Stopping another loop by name leaves the remembered one in place.
        if (sfxName == currentLoopingSfxFile)
            currentLoopingSfxFile = null;
    }

    /// <summary>The coin sound whose size goes with the amount.</summary>
    public void PlayCoinCollect(long amount)
    {
        const int JackpotFrom = 1000, LargeFrom = 500, MediumFrom = 200;

        // Tested from the top down: 1000 is a jackpot, 999 large, 499 medium, and anything under
        // 200 small, zero and negative amounts included.
        if (amount >= JackpotFrom)
            PlayCoinCollectJackpot();
        else if (amount >= LargeFrom)
            PlayCoinCollectLarge();
        else if (amount >= MediumFrom)
            PlayCoinCollectMedium();
        else
            PlayCoinCollectSmall();
    }

    public void PlayCoinCollectSmall() => PlaySfx("coin_collect_small");

    public void PlayCoinCollectMedium() => PlaySfx("coin_collect_medium");

    public void PlayCoinCollectLarge() => PlaySfx("coin_collect_large");

    public void PlayCoinCollectJackpot() => PlaySfx("coin_collect_jackpot");

    public void PlayButtonClick() => PlaySfx("button_click_01");

    public void PlaySpinWheelStart() => PlaySfx("spinner_sound_02");

    public void PlaySpinWheelStop() => PlaySfx("spin_wheel_stop");

    public void PlayAttackHammer() => PlaySfx("attack_hammer");

    public void PlayStealSuccess() => PlaySfx("steal_success");

    public void PlayShieldBreak() => PlaySfx("shield_break");

    public void PlayBuildingUpgrade() => PlaySfx("building_upgrade");

    public void PlayCloudTransition() => PlaySfx("cloud_transition");

    public void PlayConstructionSound() => PlaySfx("construction_sound");

    public void PlayAchievementUnlock() => PlaySfx("achievement_unlock");

    private AudioClip? EffectClip(string sfxName) => isSoundEffectEnabled ? audioClips.GetValueOrDefault(sfxName) : null;

    // The first free source from the cursor on. When all are busy the search comes round to the cursor, whose sound is cut off.
    private AudioSource GetAvailableSfxSource()
    {
        int index = currentSfxIndex;
        for (int tried = 0; tried < sfxSources.Length && sfxSources[index].IsPlaying; tried++)
            index = (index + 1) % sfxSources.Length;
        // Moves past the chosen source, so that it is the last to be tried next time. With four
        // sources, giving out number 3 sets the cursor to 0.
        currentSfxIndex = (index + 1) % sfxSources.Length;
        return sfxSources[index];
    }
}
