/*
 * Delivers the per-frame callbacks to components in ascending update order and carries out
 * destruction and scene changes at the end of the frame. Enrol queues a component for its first
 * frame and seats it in the rosters; RunFirstFrames sets HadFirstFrame, and the update runs pass
 * over members that still lack it. DestroyAtFrameEnd and NextScene only record a request, which
 * EndFrame then fulfils.
 */
namespace Vessik.Engine;

/// <summary>The roots of the scene, and the bookkeeping that delivers the per-frame callbacks.</summary>
internal sealed class SceneGraph
{
    private readonly SortedList<int, Roster<Component>> _updates = [];
    private readonly SortedList<int, Roster<Component>> _lateUpdates = [];
    private readonly Queue<Component> _awaitingFirstFrame = [];
    private readonly Queue<IDestroyable> _doomed = [];
    private readonly Stack<List<Component>> _spareLists = [];

    public List<GameObject> Roots { get; } = [];
    public Dictionary<string, Func<IEnumerable<GameObject>>> Scenes { get; } = [];
    public string SceneName { get; private set; } = "";
    public string? NextScene { get; set; }

    public void AddRoot(GameObject root)
    {
        root.IsSceneRoot = true;
        Roots.Add(root);
    }

    /// <summary>
    /// Forgets SurvivesSceneLoads as well, so an object that becomes a root again later must be
    /// marked anew to outlast a load.
    /// </summary>
    public void RemoveRoot(GameObject root)
    {
        root.IsSceneRoot = false;
        root.SurvivesSceneLoads = false;
        Roots.Remove(root);
    }

    public void Enrol(Component component, Roster<Component>.Seat? update, Roster<Component>.Seat? lateUpdate)
    {
        if (!component.HadFirstFrame)
            _awaitingFirstFrame.Enqueue(component);
        // The order is read here, so a later change of UpdateOrder counts only from the next
        // enrolment.
        if (update != null)
            RosterFor(_updates, component.UpdateOrder).Add(update);
        if (lateUpdate != null)
            RosterFor(_lateUpdates, component.UpdateOrder).Add(lateUpdate);
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component hidden and shown again before its first frame is queued twice, and one
            // may be hidden while it waits; either way the stale entry is dropped.
            if (!component.IsShown || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Invoke(Callback.FirstFrame);
        }
    }

    public void RunUpdates() => Run(_updates, Callback.Update);

    public void RunLateUpdates() => Run(_lateUpdates, Callback.LateUpdate);

    public void Broadcast(Callback callback)
    {
        // Copied to a list first, as a callback may add or remove objects; IsShown is then asked
        // again just before each call.
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsShown)
                component.Invoke(callback);
        }
    }

    public void DestroyAtFrameEnd(IDestroyable victim) => _doomed.Enqueue(victim);

    public void EndFrame()
    {
        DestroyDoomed();
        if (NextScene is not { } name)
            return;
        // Cleared before loading, so that a scene requested by a waking object is kept for the
        // next EndFrame.
        NextScene = null;
        Guard.Run(Load, name);
        DestroyDoomed();
    }

    // Activation is re-entrant, so each level borrows a list of its own.
    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        // Emptied before it is pooled, since RentList hands it out as it is. The borrower must not
        // touch it afterwards.
        list.Clear();
        _spareLists.Push(list);
    }

    private void Load(string name)
    {
        // Walks a copy, because RemoveRoot may shorten Roots meanwhile.
        foreach (var root in Roots.ToArray())
        {
            if (!root.SurvivesSceneLoads)
                root.DestroyNow();
        }
        SceneName = name;

        // The whole scene is built and placed before any of it wakes, so a creation callback can reach every other root.
        var roots = Scenes[name]().ToList();
        roots.ForEach(AddRoot);
        roots.ForEach(root => root.RefreshActivity());
    }

    private void DestroyDoomed()
    {
        // Victims queued by a destruction are taken in the same loop.
        while (_doomed.TryDequeue(out var victim))
        {
            if (victim is Component component)
            {
                component.Finish();
                component.GameObject.RemoveComponent(component);
            }
            else
            {
                ((GameObject)victim).DestroyNow();
            }
        }
    }

    private static Roster<Component> RosterFor(SortedList<int, Roster<Component>> rosters, int order)
    {
        if (!rosters.TryGetValue(order, out var roster))
            rosters.Add(order, roster = new Roster<Component>());
        return roster;
    }

    private static void Run(SortedList<int, Roster<Component>> rosters, Callback callback)
    {
        for (var r = 0; r < rosters.Count; r++)
        {
            var (order, roster) = (rosters.GetKeyAtIndex(r), rosters.GetValueAtIndex(r));
            roster.Compact();
            // The count is fixed beforehand, so members who join during the walk wait for the next
            // one; a seat emptied meanwhile reads as null and is skipped.
            for (int i = 0, count = roster.Count; i < count; i++)
            {
                if (roster[i] is { HadFirstFrame: true } component)
                    component.Invoke(callback);
            }

            // A callback may have shown the first component of an earlier order, which shifts this one.
            r = rosters.IndexOfKey(order);
        }
    }
}
