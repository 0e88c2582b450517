using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.offline;
using com.vantro.tnjson;

namespace com.vantro.tnaddiction.services;

/// <summary>
/// The kit's one client of its server: a request map as JSON, wrapped in Base64 as the form field "params",
/// posted to "/api/fcm/"; the answer is Base64 JSON too. Answers reach the listeners on the main thread.
/// </summary>
/// <remarks>
/// Nothing here logs the request, its wrapping, the answer's body or a token: registrations carry a name and
/// an identity number. Log lines name the request, the status and where an answer went wrong.
/// </remarks>
public static class HttpService
{
    public const string PATH = "/api/fcm/";
    public const string NetworkFailure = "网络错误， 暂时无法访问";
    public const string DataFailure = "服务器数据错误";

    public static readonly IReadOnlyList<string> MessageNames =
    [
        "mentionMessage", "unidentifyMessage", "strictLoginMessage", "denyLoginMessage", "strictRemainMessage",
        "strictLimitMessage", "payLimitUnidentify", "payLimitDay8", "payLimitDay15", "payLimitDay17",
        "payLimitMonth15", "payLimitMonth17",
    ];

    private static IKitTransport? _transport;
    private static IKitTransport? _default;
    private static World? _defaultWorld;

    public static string REGISTER_URL => Address;
    public static string LOGIN_URL => Address;
    public static string CHECKPAY_URL => Address;

    /// <summary>
    /// Where requests go. Unless set, the kit's settings decide, for the current world: the publisher's server
    /// when an address is set, else the offline stand-in.
    /// </summary>
    public static IKitTransport transport
    {
        get => _transport ?? Default();
        set => _transport = value;
    }

    private static string Address => KitSettings.Current.ServerAddress.Replace("\n", "", StringComparison.Ordinal).Trim().TrimEnd('/') + PATH;

    /// <summary>Goes back to the transport the settings choose.</summary>
    internal static void UseDefaultTransport()
    {
        _transport = null;
        _default = null;
        _defaultWorld = null;
    }

    public static void postHttpRegister(string cardNo, string realName, string bundleId, ISrvRegisterListener? requestListener, ISrvMessageListener? messageListener)
    {
        var request = new JSONObject()
            .put("state", "register")
            .put("cardNo", (cardNo ?? "").Trim())
            .put("realName", (realName ?? "").Trim())
            .put("bundleId", bundleId ?? "");
        sendJsonRequest("register", REGISTER_URL, request, requestListener == null ? null : requestListener.onFail, json =>
        {
            var problem = "";
            if (!HasAccount(json, ref problem) || !HasToken(json, ref problem))
                return Unreadable("register", problem, requestListener == null ? null : requestListener.onFail);
            var record = RegisterResponseData.fromJson(json);
            return () =>
            {
                UpdateMessages(json, messageListener);
                requestListener?.onResponse(record);
            };
        });
    }

    public static void postHttpLogin(string token, string bundleId, ISrvLoginListener? requestListener, ISrvMessageListener? messageListener)
    {
        var request = new JSONObject()
            .put("state", "login")
            .put("token", token ?? "")
            .put("bundleId", bundleId ?? "");
        sendJsonRequest("login", LOGIN_URL, request, requestListener == null ? null : requestListener.onFail, json =>
        {
            var problem = "";
            if (!HasAccount(json, ref problem))
                return Unreadable("login", problem, requestListener == null ? null : requestListener.onFail);
            var record = LoginResponseData.fromJson(json);
            record.setToken(token ?? "");
            record.checkSimulateData();
            return () =>
            {
                UpdateMessages(json, messageListener);
                requestListener?.onResponse(record);
            };
        });
    }

    public static void postCheckPayment(string token, int amount, string bundleId, ISrvCheckPayListener? requestListener)
    {
        var request = new JSONObject()
            .put("state", "checkpay")
            .put("token", token ?? "")
            .put("amount", amount.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .put("bundleId", bundleId ?? "");
        sendJsonRequest("checkpay", CHECKPAY_URL, request, requestListener == null ? null : requestListener.onFail, json =>
        {
            // Without a readable restriction the payment must not pass as allowed.
            var problem = "";
            if (!HasInRange(json, "restrictType", AntiAddictionKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT, AntiAddictionKit.PAYMENT_RESTRICT_TYPE_LIMIT, ref problem))
                return Unreadable("checkpay", problem, requestListener == null ? null : requestListener.onFail);
            var record = PayLimitResponseData.fromJson(json);
            record.checkSimulateData();
            return () => requestListener?.onResponse(record);
        });
    }

    /// <summary>The twelve notice texts of the answer's "Message" that are there and not empty; never the titles.</summary>
    public static Dictionary<string, string> getMessages(string jsonString)
    {
        var messages = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            Collect(new JSONObject(jsonString), messages);
        }
        catch (JSONException e)
        {
            EngineLog.Warning("HttpService.getMessages: " + e.Message);
        }
        return messages;
    }

    private static void Collect(JSONObject answer, Dictionary<string, string> messages)
    {
        var notices = answer.optJSONObject("Message");
        foreach (var name in MessageNames)
        {
            if (notices.opt(name) is string text && text.Length > 0) messages[name] = text;
        }
    }

    private static void UpdateMessages(JSONObject answer, ISrvMessageListener? listener)
    {
        if (listener == null) return;
        var messages = new Dictionary<string, string>(StringComparer.Ordinal);
        Collect(answer, messages);
        if (messages.Count > 0) listener.onUpdate(messages);
    }

    /// <summary>
    /// Sends the request; on status 200 <paramref name="read"/> turns the answer object into what to run (a field
    /// that does not read fails it), any other status, no answer or a failed send ends in <paramref name="onFail"/>
    /// with the network text.
    /// </summary>
    private static void sendJsonRequest(string state, string url, JSONObject request, Action<string>? onFail, Func<JSONObject, Action> read)
    {
        var address = url.Replace("\n", "", StringComparison.Ordinal).Trim();
        var wrapped = KitCodec.Encode(request.toString());
        try
        {
            transport.post(address, wrapped, (status, body) =>
            {
                if (status == 200) processSuccess(state, body, onFail, read);
                else processFailure(status, onFail);
            });
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            EngineLog.Error($"HttpService {state}: the request could not be sent ({e.GetType().Name}).");
            processFailure(0, onFail);
        }
    }

    private static void processSuccess(string state, string body, Action<string>? onFail, Func<JSONObject, Action> read)
    {
        var json = KitCodec.Decode(body);
        if (json == null)
        {
            Unreadable(state, "the answer is not Base64", onFail)();
            return;
        }
        Action deliver;
        try
        {
            deliver = read(new JSONObject(json));
        }
        catch (JSONException e)
        {
            deliver = Unreadable(state, e.Message, onFail);
        }
        deliver();
    }

    private static void processFailure(int status, Action<string>? onFail)
    {
        EngineLog.Error(status == 0 ? "服务器无响应 ,错误http代码 " + status : "post方式请求失败, 错误http代码 " + status);
        onFail?.Invoke(NetworkFailure);
    }

    private static Action Unreadable(string state, string problem, Action<string>? onFail)
    {
        EngineLog.Error($"HttpService {state}: {DataFailure} ({problem}).");
        return () => onFail?.Invoke(DataFailure);
    }

    /// <summary>A successful answer must name an account type and a restriction the kit knows.</summary>
    private static bool HasAccount(JSONObject json, ref string problem) =>
        !json.optBoolean("isok", false) ||
        (HasInRange(json, "accountType", AntiAddictionKit.USER_TYPE_UNKNOWN, AntiAddictionKit.USER_TYPE_ADULT, ref problem) &&
         HasInRange(json, "restrictType", AntiAddictionKit.USER_RESTRICT_TYPE_NO_LIMIT, AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT, ref problem));

    private static bool HasToken(JSONObject json, ref string problem)
    {
        if (!json.optBoolean("isok", false) || UserService.validateToken(json.opt("token") as string)) return true;
        problem = "no valid \"token\"";
        return false;
    }

    private static bool HasInRange(JSONObject json, string key, int min, int max, ref string problem)
    {
        if (json.hasInt(key) && json.optInt(key, 0) is var value && value >= min && value <= max) return true;
        problem = $"no \"{key}\" from {min} to {max}";
        return false;
    }

    private static IKitTransport Default()
    {
        var world = World.Current ?? throw new InvalidOperationException("The kit's server needs a running world to answer on.");
        if (_default != null && _defaultWorld == world) return _default;
        _defaultWorld = world;
        return _default = KitSettings.Current.ServerAddress.Length == 0
            ? OfflineKitTransport.ForWorld(world)
            : WebKitTransport.ForWorld(world);
    }
}
