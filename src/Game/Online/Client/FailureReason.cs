namespace SixHeroes.Game;

/// <summary>Says in the player's words why a request failed: an error status, a timeout, or no way through at all.</summary>
static class FailureReason
{
    static readonly Dictionary<int, string> Known = new()
    {
        [400] = "请求有误",
        [401] = "身份验证失败",
        [403] = "服务器拒绝了请求",
        [404] = "服务器上找不到",
        [408] = "请求超时",
        [409] = "同一份数据正在处理中",
        [413] = "数据太大 , 服务器无法接收",
        [429] = "请求过于频繁",
        [500] = "服务器内部错误",
        [502] = "服务器网关出错",
        [503] = "服务器繁忙",
        [504] = "服务器响应超时",
        [507] = "服务器存储空间不足",
    };

    /// <summary>The log keeps the reply's own error text; this is what the player reads.</summary>
    public static string Of(HttpReply reply) => reply switch
    {
        { Status: { } status } => Of(status),
        { TimedOut: true } => "请求超时",
        _ => "网络异常 , 无法连接服务器",
    };

    /// <summary>With the number, by which a report can be traced.</summary>
    public static string Of(int status) =>
        $"{Known.GetValueOrDefault(status) ?? (status >= 500 ? "服务器出错" : "服务器拒绝了请求")}(错误码 {status})";
}
