namespace Spindrift.Core;

// The session flags, by the names of their fields.
public sealed partial class PlayerState
{
    private const string ResumeAutoSpinKey = nameof(SessionUIState.resumeAutoSpin);
    private const string ActiveSpinMultiplierKey = nameof(SessionUIState.activeSpinMultiplier);

    public readonly SessionUIState sessionUIState = new();

    /// <exception cref="InvalidCastException">The flag is of another type.</exception>
    public T? GetSessionUIState<T>(string key) => key switch
    {
        ResumeAutoSpinKey => (T)(object)sessionUIState.resumeAutoSpin,
        ActiveSpinMultiplierKey => (T)(object)sessionUIState.activeSpinMultiplier,
        _ => default,
    };

    /// <summary>Ignores an unknown key and a value of the wrong type.</summary>
    public void SetSessionUIState<T>(string key, T value)
    {
        if (key == ResumeAutoSpinKey && value is bool resume)
            sessionUIState.resumeAutoSpin = resume;
        else if (key == ActiveSpinMultiplierKey && value is int multiplier)
            sessionUIState.activeSpinMultiplier = multiplier;
    }

    public void ClearSessionUIState(string key)
    {
        if (key == ResumeAutoSpinKey)
            sessionUIState.resumeAutoSpin = false;
        else if (key == ActiveSpinMultiplierKey)
            sessionUIState.activeSpinMultiplier = 1;
    }

    public void ClearAllSessionUIStates()
    {
        ClearSessionUIState(ResumeAutoSpinKey);
        ClearSessionUIState(ActiveSpinMultiplierKey);
    }
}
