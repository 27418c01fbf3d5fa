/*
 * Spins the wheel and loads its configuration, two operations that fail differently. SpinAsync
 * posts through the retry pipeline and ends in null, its message built by SpinFailure.
 * GetTurntableConfigAsync makes sure of baseUrl, sends, and ends in an exception worded by
 * ConfigFailureHeading and ConfigFailureDetail.
 */
using Spindrift.Core;

namespace Spindrift.Net;

public sealed partial class GameAPI
{
    private const int NotFound = 404;
    /// <summary>
    /// Shared by the request and the failure text, so the address reported is the one called.
    /// </summary>
    private const string TurntableConfigPath = "/api/turntable/config";

    /// <summary>
    /// The blank last line makes the text end in a line break, so the detail added after it starts
    /// on its own line.
    /// </summary>
    private const string ConnectionHint = """
        网络连接失败，请检查:
        1. 网络连接是否正常
        2. 如果使用本地开发环境，本地服务器是否已在其地址和端口上运行
        3. 考虑切换到生产环境

        """;

    /// <summary>Null after any failure.</summary>
    public Task<SpinResponse?> SpinAsync(int multiplier) => OrNullAsync(
        ExecuteSpinAsync(multiplier),
        ParseSpinResponse,
        new NullStyle(
            Refused: reply => throw new GameAPIException(SpinFailure(reply)),
            Unreadable: "[GameAPI] ❌ 转盘JSON解析失败，返回null",
            Thrown: "[GameAPI] ❌ 转盘操作异常: ",
            Stack: "[GameAPI] 转盘异常堆栈: "));

    /// <summary>Throws on failure.</summary>
    public Task<TurntableConfigResponse> GetTurntableConfigAsync() => OrThrowAsync(
        RequestTurntableConfigAsync(),
        ReadTurntableConfig,
        new ThrowingStyle(
            Message: reply => ConfigFailureHeading(reply.Status) + ConfigFailureDetail(reply),
            Thrown: error => ["[GameAPI] 获取转盘配置出错: " + error.Message, "[GameAPI] 错误堆栈: " + error.StackTrace],
            Refused: reply => ["[GameAPI] 转盘配置请求失败 - " + ConfigFailureDetail(reply)]));

    /// <summary>
    /// The signature is an empty string when the player state knows none, so the field is never
    /// null.
    /// </summary>
    private Task<HttpReply> ExecuteSpinAsync(int multiplier) => PostAsync("/api/v1/spin", "转盘操作", new SpinRequest
    {
        multiplier = multiplier,
        configSignature = PlayerState.Instance.GetKnownTurntableSignature() ?? "",
    });

    private async Task<HttpReply> RequestTurntableConfigAsync()
    {
        // Reloads at most once per call; if baseUrl is still empty, the call ends before anything
        // is sent.
        if (baseUrl == "")
        {
            GameLogger.LogError("[GameAPI] baseUrl 为空，正在重新加载配置");
            LoadConfiguration();
        }
        if (baseUrl == "")
            throw new GameAPIException("基础URL配置失败，请检查EnvironmentConfig");
        return await GetAsync(TurntableConfigPath, "获取转盘配置");
    }

    private string ConfigFailureDetail(HttpReply reply) =>
        $"HTTP状态码: {reply.Status}, 网络错误: {reply.Error}, URL: {baseUrl}{TurntableConfigPath}"
        + (reply.Body.Length > 0 ? ", 响应内容: " + BodyOf(reply) : "");

    /// <summary>
    /// The detail is the reply's body, with the transport error as the substitute, or 未知错误 when
    /// that is null or empty.
    /// </summary>
    private static string SpinFailure(HttpReply reply) =>
        (reply.Status == Unauthorized ? TokenRefused : $"转盘操作失败 - HTTP {reply.Status}。详细错误: ")
        + BodyOf(reply, whenAbsent: reply.Error is { Length: > 0 } error ? error : "未知错误");

    private static string ConfigFailureHeading(int status) => status switch
    {
        0 => ConnectionHint + "详细错误: ",
        Unauthorized => TokenRefused,
        NotFound => "API端点未找到，请检查服务器配置。详细错误: ",
        _ => "获取转盘配置失败: ",
    };

    private static TurntableConfigResponse ReadTurntableConfig(string text)
    {
        // Tested outside the try, so an empty answer keeps its own message and isn't logged as a
        // JSON failure.
        if (text == "")
            throw new GameAPIException("服务器返回空响应");
        try
        {
            // The throw for a null result is inside the try, so the catch below logs and rewraps
            // it like a parser error.
            return WireJson.Read<TurntableConfigResponse>(text) ?? throw new GameAPIException("JSON解析失败，返回null");
        }
        catch (Exception error)
        {
            string failure = "JSON解析失败: " + error.Message;
            LogAll("[GameAPI] " + failure, "[GameAPI] 原始JSON: " + Excerpt(text));
            // Callers get a GameAPIException whatever the parser threw; just its message is
            // carried over.
            throw new GameAPIException(failure);
        }
    }
}
