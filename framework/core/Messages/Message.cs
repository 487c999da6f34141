using System.Reflection;
using System.Runtime.InteropServices;
using Subscription = System.Collections.Generic.LinkedListNode<Framework.MessageEvent>;

namespace Framework;

/// <summary>A publish-and-subscribe hub keyed by tags, whose handlers carry a <see cref="SubscriberAttribute"/>.</summary>
/// <remarks>Main thread only. The hub keeps a subscriber alive until it unregisters.</remarks>
public sealed class Message
{
    private static readonly EngineLocal<Message> _instance = new(() => new Message());

    // Each subscriber keeps the nodes of its subscriptions, so leaving a tag costs the same however many listen to it.
    private readonly Dictionary<string, LinkedList<MessageEvent>> _subscribeTag2Methods = [];
    private readonly Dictionary<object, List<Subscription>> _subscribeInstance2Methods = new(
        ReferenceEqualityComparer.Instance
    );
    private readonly List<List<MessageEvent>> executeEventLists =
    [
        [],
    ];

    // Argument arrays for one-argument posts, one for each delivery in progress, so that a post allocates none.
    private readonly Stack<object?[]> singleArguments = [];

    public static Message defaultEvent => _instance.Value;

    /// <summary>A scratch list that no delivery in progress is using.</summary>
    public List<MessageEvent> getExecuteEventList
    {
        get
        {
            if (executeEventLists.Find(static list => list.Count == 0) is { } free)
                return free;

            executeEventLists.Add([]);
            return executeEventLists[^1];
        }
    }

    /// <summary>Subscribes every marked method of the object's class.</summary>
    public void Register<T>(T val)
        where T : class
    {
        var type = ReflectionHelper.GetRealType(val);
        if (_subscribeInstance2Methods.ContainsKey(val))
        {
            Log.Error(type.FullName + "已注册");
            return;
        }

        foreach (var (method, tag) in SubscriberMethods.Of(type))
            Register(new MessageEvent(method, val, tag));
    }

    /// <summary>Subscribes one marked method, whether or not the object is already registered.</summary>
    public void Register<T>(T val, MethodInfo method)
        where T : class
    {
        string[] tags = SubscriberMethods.TagsOf(method);
        if (tags.Length == 0)
            Log.Error("必须要有", nameof(SubscriberAttribute), "的标签");

        foreach (string tag in tags)
            Register(new MessageEvent(method, val, tag));
    }

    public void Register(MessageEvent messageEvent)
    {
        var listeners = CollectionsMarshal.GetValueRefOrAddDefault(
            _subscribeTag2Methods,
            messageEvent.Tag,
            out _
        ) ??= [];
        var own = CollectionsMarshal.GetValueRefOrAddDefault(
            _subscribeInstance2Methods,
            messageEvent.Instance,
            out _
        ) ??= [];
        own.Add(listeners.AddLast(messageEvent));
    }

    /// <summary>Removes every subscription of the object, however it was made.</summary>
    public void Unregister<T>(T val)
        where T : class
    {
        if (!_subscribeInstance2Methods.Remove(val, out var own))
            return;

        foreach (var subscription in own)
            LeaveTag(subscription);
    }

    /// <summary>Removes the object's first subscription of the method: a method with several tags loses one a call.</summary>
    public void Unregister<T>(T val, MethodInfo method)
        where T : class => RemoveFirst(val, subscribed => subscribed.MethodInfo.HasSameMetadataDefinitionAs(method));

    /// <summary>Removes the object's first subscription to the tag.</summary>
    public void UnregisterOneMethod(string tag, object instance) =>
        RemoveFirst(instance, subscribed => subscribed.Tag == tag);

    /// <summary>Calls, in order of subscription, the handlers that the tag has at this moment.</summary>
    public void Post(string tag, params object?[] parameters)
    {
        if (!_subscribeTag2Methods.TryGetValue(tag, out var listeners))
            return;

        var delivery = getExecuteEventList;
        delivery.AddRange(listeners);
        foreach (var handler in delivery)
            handler.Invoke(parameters);
        delivery.Clear();
    }

    /// <summary>Posts with one argument, as <see cref="Post(string, object?[])"/> does, without a new array.</summary>
    public void Post(string tag, object? parameter)
    {
        if (!_subscribeTag2Methods.ContainsKey(tag))
            return;

        var arguments = singleArguments.TryPop(out var free) ? free : new object?[1];
        try
        {
            arguments[0] = parameter;
            Post(tag, arguments);
        }
        finally
        {
            arguments[0] = null;
            singleArguments.Push(arguments);
        }
    }

    /// <summary>Forgets every subscription.</summary>
    public void Clear()
    {
        _subscribeInstance2Methods.Clear();
        _subscribeTag2Methods.Clear();
    }

    private void RemoveFirst(object instance, Predicate<MessageEvent> matches)
    {
        if (
            !_subscribeInstance2Methods.TryGetValue(instance, out var own)
            || own.Find(node => matches(node.Value)) is not { } found
        )
            return;

        LeaveTag(found);
        own.Remove(found);
        if (own.Count == 0)
            _subscribeInstance2Methods.Remove(instance);
    }

    private void LeaveTag(Subscription subscription)
    {
        var listeners = subscription.List!;
        listeners.Remove(subscription);
        if (listeners.Count == 0)
            _subscribeTag2Methods.Remove(subscription.Value.Tag);
    }
}
