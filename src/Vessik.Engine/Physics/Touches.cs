using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vessik.Engine;

/// <summary>Remembers which colliders touch, and reports the changes of a step: all exits, then all enters.</summary>
/// <remarks>
/// In a crowd most touches last from step to step, so one that is already reported costs only a stamp when it is found again.
/// </remarks>
/// <param name="goesOnUnheeded">Whether a reported touch that the sweep no longer looked for, since neither side heeds the other
/// now, still touches.</param>
internal sealed class Touches(Func<BoxCollider, BoxCollider, bool> goesOnUnheeded)
{
    /// <summary>The touches found in this step that were not reported before.</summary>
    private readonly List<Touch> _found = [];

    private readonly List<Touch> _reported = [];
    private readonly List<Touch> _ended = [];

    /// <summary>For each reported touch, the last step that found it.</summary>
    private readonly Dictionary<long, int> _lastFound = new(MixedKeys.Instance);

    private int _step;

    private enum Change
    {
        Enter,
        Exit,
        Contact,
    }

    /// <param name="goesOn">The touch began unheeded in an earlier step: it is followed from now on, without an enter.</param>
    public void Add(BoxCollider a, BoxCollider b, bool goesOn)
    {
        var (first, second) = a.Stay < b.Stay ? (a, b) : (b, a);
        var stays = KeyOf(first.Stay, second.Stay);
        ref var lastFound = ref CollectionsMarshal.GetValueRefOrNullRef(_lastFound, stays);
        if (!Unsafe.IsNullRef(ref lastFound))
            lastFound = _step;
        else if (!goesOn)
            _found.Add(new Touch(first, second, stays, a.IsTrigger || b.IsTrigger));
        else if (_lastFound.TryAdd(stays, _step))
            _reported.Add(new Touch(first, second, stays, a.IsTrigger || b.IsTrigger));
    }

    public void Report()
    {
        // Decided before any callback, as the sweep found the others.
        var kept = 0;
        for (var i = 0; i < _reported.Count; i++)
        {
            var touch = _reported[i];
            if (_lastFound[touch.Stays] == _step || (touch.Stays == KeyOf(touch.First.Stay, touch.Second.Stay) && goesOnUnheeded(touch.First, touch.Second)))
                _reported[kept++] = touch;
            else
                _ended.Add(touch);
        }
        _reported.RemoveRange(kept, _reported.Count - kept);
        foreach (var touch in _ended)
        {
            _lastFound.Remove(touch.Stays);
            if (touch.IsTrigger)
                TellBoth(touch, Change.Exit);
        }
        _ended.Clear();

        foreach (var touch in _found)
        {
            // An earlier callback of this step may have switched one of the two off.
            if (touch.Stays != KeyOf(touch.First.Stay, touch.Second.Stay) || !_lastFound.TryAdd(touch.Stays, _step))
                continue;
            _reported.Add(touch);
            TellBoth(touch, touch.IsTrigger ? Change.Enter : Change.Contact);
        }
        _found.Clear();
        _step++;
    }

    /// <summary>The two colliders' stays in one number, which hashes far faster than a pair.</summary>
    private static long KeyOf(int first, int second) => (long)first << 32 | (uint)second;

    private static void TellBoth(in Touch touch, Change change)
    {
        Tell(touch.First, touch.Second, change);
        Tell(touch.Second, touch.First, change);
    }

    private static void Tell(BoxCollider own, BoxCollider other, Change change)
    {
        var components = own.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Exists())
                Guard.Run(Deliver, (components[i], other, change));
        }
    }

    private static void Deliver((Component Receiver, BoxCollider Other, Change Change) news)
    {
        if (news.Change == Change.Enter)
            (news.Receiver as ITriggerListener)?.OnTriggerEnter(news.Other);
        else if (news.Change == Change.Exit)
            (news.Receiver as ITriggerListener)?.OnTriggerExit(news.Other);
        else
            (news.Receiver as IContactListener)?.OnContact(news.Other);
    }

    /// <summary>A long's own hash folds its halves together, which for two small numbers collides all the time.</summary>
    private sealed class MixedKeys : IEqualityComparer<long>
    {
        public static readonly MixedKeys Instance = new();

        public bool Equals(long x, long y) => x == y;

        public int GetHashCode(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15 >> 32);
    }

    private readonly record struct Touch(BoxCollider First, BoxCollider Second, long Stays, bool IsTrigger);
}
