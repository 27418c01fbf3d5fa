using Spindrift.Core;
using Spindrift.Ui;

namespace Spindrift.Island;

// The island is loaded on the first showing, and again only when there is reason to doubt what the page holds.
public abstract partial class IslandPage
{
    protected const string LoadFailure = "无法获取岛屿数据";

    private const float CurtainAfterLoadSeconds = 1;
    private const float CurtainAfterReturnSeconds = 0.8f;
    private const float FailurePromptSeconds = 3;

    /// <summary>Whether the page holds what the server holds, as far as it can tell. If not, the next showing loads.</summary>
    protected bool _isDataLoaded;

    private bool _isFirstActivation = true;
    private bool _isLoading;
    private int _changesSeen;

    /// <summary>The server charges the price of the moment, and a discount starts and ends while the player is elsewhere.</summary>
    private bool _isPricedWithDiscount;

    protected bool NeedsLoading => !_isDataLoaded || HasDiscountChanged;

    private static bool IsDiscountActive => PlayerState.Instance.GetActiveBuff(BuffType.BUILD_DISCOUNT) is not null;

    private bool HasDiscountChanged => _isPricedWithDiscount != IsDiscountActive;

    /// <summary>Opens the curtain that the UI shell drew for a return to the page.</summary>
    public void HandleReactivationTransition() => Start(OpenCurtainAfterReturn());

    /// <summary>Asks the server for the island and shows it.</summary>
    /// <returns>Whether that went well.</returns>
    protected abstract Task<bool> FetchIslandData();

    /// <summary>Marks that the server has changed the island, which outdates any description that is still on its way.</summary>
    protected void NoteChange() => _changesSeen++;

    /// <summary>Requests a description of the island, and asks again if a change overtook it.</summary>
    protected async Task<T> AskForIslandAsync<T>(Func<Task<T>> request)
    {
        while (true)
        {
            int changesBefore = _changesSeen;
            _isPricedWithDiscount = IsDiscountActive;
            var answer = await request();
            if (_changesSeen == changesBefore)
                return answer;
        }
    }

    /// <summary>Tells the player, and opens the curtain so that the close button can be reached.</summary>
    protected static void RecoverFromFailedLoad()
    {
        UIManager.Instance?.HideTransition();
        NotificationManager.Instance?.ShowPrompt(LoadFailure, FailurePromptSeconds);
    }

    private void ComeBack()
    {
        if (NeedsLoading || _isLoading)
            LoadBehindCurtainAsync().Forget();
        else
            HandleReactivationTransition();
    }

    private async Task LoadBehindCurtainAsync()
    {
        NotifySceneLoadStart();
        if (_isLoading)
            return;

        _isLoading = true;
        _isDataLoaded = await FetchIslandData();
        _isLoading = false;

        // By now the curtain may belong to another page.
        if (!Node.IsShown)
            return;
        if (_isDataLoaded)
            NotifySceneLoadComplete();
        else
            RecoverFromFailedLoad();
    }

    private static void NotifySceneLoadStart() => UIManager.Instance?.ShowTransition(isLoadingStart: true, "正在加载岛屿数据...");

    private void NotifySceneLoadComplete()
    {
        UIManager.Instance?.ShowTransition(isLoadingStart: false, "岛屿数据加载完成！");
        After(CurtainAfterLoadSeconds, () => UIManager.Instance?.HideTransition());
    }

    private static IEnumerator<Wait> OpenCurtainAfterReturn()
    {
        yield return Wait.Frame;
        if (UIManager.Instance is not { } shell || !shell.IsTransitionShowing())
            yield break;
        yield return Wait.Seconds(CurtainAfterReturnSeconds);
        shell.HideTransition();
    }
}
