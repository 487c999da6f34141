/*
 * Keeps callbacks in two tables, one for those that take arguments and one for those that take
 * none, and calls them by key. Register and Invoke choose the table by overload, and Callable is
 * the gate that every Invoke passes: it hands back the callback, or reports why there is none.
 * Pausing closes that gate only, so registering and removing still work meanwhile.
 */
namespace Sevenfold.Core;

/// <summary>Callbacks by key, one to a key. A refused request is reported and changes nothing.</summary>
public sealed class EventManager : Utils.Singleton<EventManager>
{
    private readonly Dictionary<string, EventMgr> EventListerDict = [];
    private readonly Dictionary<string, EventMgrNull> EventNullListerDict = [];

    public delegate void EventMgr(params object[] param);

    /// <summary>A callback without arguments; also the type of a button's click handler.</summary>
    public delegate void EventMgrNull();

    public bool IsPause { get; private set; }

    public void Register(string key, EventMgr eventMgr) => Register(EventListerDict, key, eventMgr);

    public void Register(string key, EventMgrNull eventMgr) => Register(EventNullListerDict, key, eventMgr);

    /// <summary>
    /// Each Register checks its own table alone, so a key can stand in both. One call then removes
    /// the callback with arguments, and a second call the other.
    /// </summary>
    public void UnRegister(string key)
    {
        if (EventListerDict.Remove(key))
            Report.Info($"移除事件：{key}");
        else if (!EventNullListerDict.Remove(key))
            Report.Error($"Key:{key}不存在！");
    }

    public void ClearAll()
    {
        Clear(EventListerDict);
        Clear(EventNullListerDict);
    }

    public bool IsRegisterName(string key) =>
        TellIfRegistered($"事件：{key}", EventListerDict.ContainsKey(key) || EventNullListerDict.ContainsKey(key));

    /// <summary>
    /// Delegates are equal when they have the same method and target, so a lambda written out again
    /// at the call may not be found.
    /// </summary>
    public bool IsRegisterFunc(EventMgr eventMgr) => TellIfRegistered("事件", EventListerDict.ContainsValue(eventMgr));

    public bool IsRegisterFunc(EventMgrNull eventMgr) =>
        TellIfRegistered("事件", EventNullListerDict.ContainsValue(eventMgr));

    public void Invoke(string key, params object[] param) =>
        Callable(EventListerDict, key, EventNullListerDict.ContainsKey(key) ? "没有参数" : "未注册")?.Invoke(param);

    /// <summary>
    /// A call with only a key binds here, not to the params overload, so a callback that wants
    /// arguments is reported and not run.
    /// </summary>
    public void Invoke(string key) =>
        Callable(EventNullListerDict, key, EventListerDict.ContainsKey(key) ? "需要参数" : "未注册")?.Invoke();

    public void Pause() => IsPause = true;

    public void Resume() => IsPause = false;

    private static void Register<T>(Dictionary<string, T> callbacks, string key, T callback)
    {
        if (!callbacks.TryAdd(key, callback))
            Report.Error($"Key:{key}已存在！");
    }

    private static void Clear<T>(Dictionary<string, T> callbacks)
    {
        callbacks.Clear();
        Report.Info("清空注册事件！");
    }

    private static bool TellIfRegistered(string subject, bool isRegistered)
    {
        Report.Info(subject + (isRegistered ? "已注册！" : "未注册！"));
        return isRegistered;
    }

    private T? Callable<T>(Dictionary<string, T> callbacks, string key, string whyAbsent)
        where T : Delegate
    {
        // A call made during a pause is dropped, not queued for Resume.
        if (!IsPause && callbacks.TryGetValue(key, out var callback))
            return callback;

        Report.Error(IsPause ? "所有事件已暂停！" : $"事件：{key}{whyAbsent}！");
        return null;
    }
}
