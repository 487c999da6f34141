/*
 * Finds by reflection which hooks a component type overrides, caches the answer, and keeps a list
 * per frame hook so that a pass visits only components with something to run. A component enters
 * through Enlist just before its Created hook, and is queued separately when it first starts
 * running. Until RunFirstFrames has reached it, TakesFrames is false and the frame passes skip it.
 * Destroyed components stay listed until a later pass or enlistment sweeps them out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform.Scenes;

/// <summary>Calls the recurring hooks of components in order of creation, visiting only those that override them.</summary>
internal sealed class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, Overrides> overridesByType = new();

    private readonly Queue<Component> firstFrames = new();
    private readonly List<Component> fixedSteps = [];
    private readonly List<Component> updates = [];
    private readonly List<Component> lateUpdates = [];
    private readonly List<Component> applicationListeners = [];

    [Flags]
    private enum Overrides
    {
        None = 0,
        FixedStep = 1,
        Update = 2,
        LateUpdate = 4,
        FocusChanged = 8,
        Quitting = 16,
    }

    public void Enlist(Component component)
    {
        var overrides = overridesByType.GetOrAdd(component.GetType(), FindOverrides);
        if (overrides.HasFlag(Overrides.FixedStep))
            fixedSteps.Add(component);
        if (overrides.HasFlag(Overrides.Update))
            updates.Add(component);
        if (overrides.HasFlag(Overrides.LateUpdate))
            lateUpdates.Add(component);
        if ((overrides & (Overrides.FocusChanged | Overrides.Quitting)) != 0)
        {
            // Notify removes nothing, so destroyed listeners are dropped here, before the list
            // grows.
            applicationListeners.RemoveAll(static listener => !listener.Exists);
            applicationListeners.Add(component);
        }
    }

    public void QueueFirstFrame(Component component) => firstFrames.Enqueue(component);

    public void RunFirstFrames()
    {
        // A hook may start further components; they join this queue and get their first frame in
        // the same loop.
        while (firstFrames.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public void RunFixedSteps() => Run(fixedSteps, static component => component.FixedStep());

    public void RunUpdates() => Run(updates, static component => component.Update());

    public void RunLateUpdates() => Run(lateUpdates, static component => component.LateUpdate());

    public void NotifyFocus(bool hasFocus) => Notify(component => component.FocusChanged(hasFocus));

    public void NotifyQuitting() => Notify(static component => component.Quitting());

    private void Notify(Action<Component> hook)
    {
        // FindAll makes a copy, so a hook can enlist another listener without breaking the loop.
        foreach (var component in applicationListeners.FindAll(static listener => listener.IsRunning))
            Report.Guard(component, hook);
    }

    private static void Run(List<Component> components, Action<Component> hook)
    {
        bool sawDestroyed = false;
        // Count is read afresh on each turn because a hook may enlist components, which would make
        // a foreach throw.
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.TakesFrames)
                Report.Guard(component, hook);
            else
                sawDestroyed |= !component.Exists;
        }

        // Removal waits for the end of the loop to keep the indexes valid. Components that are
        // merely stopped stay, since each is enlisted only once.
        if (sawDestroyed)
            components.RemoveAll(static component => !component.Exists);
    }

    private static Overrides FindOverrides(Type type)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var found = Overrides.None;
        // Climbs the base types so that inherited overrides count, and stops before Component,
        // whose own empty hooks would match.
        for (; type != typeof(Component); type = type.BaseType!)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                // The base definition tells an override from an unrelated method of the same name.
                // Overriding Update and LateUpdate gives 2 | 4 = 6; Created has no flag and is
                // passed over.
                if (
                    method.GetBaseDefinition().DeclaringType == typeof(Component)
                    && Enum.TryParse(method.Name, out Overrides hook)
                )
                    found |= hook;
            }
        }
        return found;
    }
}
