using System.Text.Json;
using Spindrift.Core;

namespace Spindrift.Net;

// The two ways in which an operation fails.
public sealed partial class GameAPI
{
    private const string StackLabel = "[GameAPI] 异常堆栈: ";
    private const string BodyLabel = "[GameAPI] 错误响应内容: ";
    private const string TokenRefused = "身份验证失败，Token可能已过期。详细错误: ";
    private const int LongestExcerpt = 1000;

    public static string GetErrorMessage(long code) => code switch
    {
        400 => "请求参数错误",
        401 => "未授权访问",
        403 => "访问被禁止",
        404 => "资源未找到",
        500 => "服务器内部错误",
        502 => "网关错误",
        503 => "服务不可用",
        _ => $"未知错误 (代码: {code})",
    };

    /// <summary>Every failure is logged and yields null.</summary>
    private static async Task<T?> OrNullAsync<T>(Task<HttpReply> sending, Func<string, T?> read, NullStyle style) where T : class
    {
        try
        {
            var reply = await sending;
            if (!reply.IsSuccess)
                return NullAfterLogging<T>(style.Refused(reply));
            return read(reply.Text) ?? NullAfterLogging<T>(style.Unreadable);
        }
        catch (Exception error)
        {
            return NullAfterLogging<T>(style.Thrown + error.Message, style.Stack + error.StackTrace);
        }
    }

    /// <summary>Every failure is logged and thrown on to the caller.</summary>
    private static async Task<T> OrThrowAsync<T>(Task<HttpReply> sending, Func<string, T> read, ThrowingStyle style)
    {
        try
        {
            var reply = await sending;
            if (reply.IsSuccess)
                return read(reply.Text);
            LogAll(style.Refused?.Invoke(reply) ?? []);
            throw new GameAPIException(style.Message(reply));
        }
        catch (Exception error)
        {
            LogAll(style.Thrown(error));
            throw;
        }
    }

    private static async Task<T> LogFailureAsync<T>(string prefix, Func<Task<T>> step)
    {
        try
        {
            return await step();
        }
        catch (Exception error)
        {
            GameLogger.LogError(prefix + error.Message);
            throw;
        }
    }

    private static T? NullAfterLogging<T>(params string[] lines) where T : class
    {
        LogAll(lines);
        return null;
    }

    private static void LogAll(params string[] lines) => Array.ForEach(lines, GameLogger.LogError);

    private static string BodyOf(HttpReply reply, string whenAbsent = "无错误内容") =>
        reply.Body.Length == 0 ? whenAbsent : Excerpt(reply.Text);

    /// <summary>As <see cref="BodyOf"/>, except that a request which got no answer, not even a status, names its cause.</summary>
    private static string BodyOrCause(HttpReply reply, string whenAbsent = "无错误内容") =>
        BodyOf(reply, reply.Status == 0 ? Excerpt(reply.Error) : whenAbsent);

    /// <summary>
    /// Reads a refusal's body as an error map with a code and a message, which go no further:
    /// the one line, if any, says why the body could not be read so. An empty body has nothing to read.
    /// </summary>
    private static string[] ErrorBodyComplaint(HttpReply reply)
    {
        try
        {
            var body = JsonTree.Parse(reply.Text);
            if (!body.IsAbsent && !body.IsMap)
                throw new JsonException("The body is JSON, but no map.");
            if (!body.At("code").IsAbsent && !body.At("message").IsAbsent)
                _ = body.At("code").ToInt();
            return [];
        }
        catch (Exception error)
        {
            return ["[GameAPI] ❌ 解析错误响应失败: " + error.Message];
        }
    }

    /// <summary>As much of a server's text as a log line or a message can use.</summary>
    private static string Excerpt(string? text) => text?.Length > LongestExcerpt ? text[..LongestExcerpt] + "…" : text ?? "";

    /// <param name="Refused">The lines for a reply that is no success. It may throw instead.</param>
    /// <param name="Unreadable">The line for a success that holds no record.</param>
    /// <param name="Thrown">What stands before an exception's message.</param>
    /// <param name="Stack">What stands before its stack trace.</param>
    private sealed record NullStyle(
        Func<HttpReply, string[]> Refused, string Unreadable, string Thrown, string Stack = StackLabel);

    /// <param name="Message">The exception's message for a reply that is no success.</param>
    /// <param name="Thrown">The lines for any exception.</param>
    /// <param name="Refused">Further lines for a reply that is no success.</param>
    private sealed record ThrowingStyle(
        Func<HttpReply, string> Message, Func<Exception, string[]> Thrown, Func<HttpReply, string[]>? Refused = null);
}
