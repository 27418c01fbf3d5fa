using Spindrift.Net;

namespace Spindrift.Ui;

// What the panel manager needs of the pages, which live above it.

public interface ISpinWheelPage
{
    Node Node { get; }

    void StopBoxSequence();
}

/// <summary>An island page opens the curtain itself once its data has come.</summary>
public interface IIslandPage
{
    bool IsV2 { get; }
}

public interface IAttackPage
{
    /// <summary>Switches the page on and loads the target; the page opens the curtain afterwards.</summary>
    void ShowTargetWithPreview(int targetPlayerId);
}

public interface IStealPage
{
    void Initialize(StealResponse stealResponse, SpinTarget target);
}
