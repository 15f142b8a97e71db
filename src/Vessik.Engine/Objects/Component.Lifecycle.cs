/*
 * Drives a component from attachment to destruction. AttachTo binds it to its object, after which
 * RefreshState compares the object's activity, Enabled and _finishing with IsShown and lets
 * SetShown raise the callbacks for a difference. Finish ends this for good. Every callback goes
 * through Invoke, which logs an exception instead of passing it on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vessik.Engine;

internal enum Callback
{
    Created,
    Shown,
    FirstFrame,
    Update,
    LateUpdate,
    Hidden,
    Destroyed,
    ParentChanged,
    Background,
    Return,
    Quit,
}

public abstract partial class Component
{
    /// <summary>
    /// Reflection runs once per component class; later instances reuse the answer.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (bool Update, bool Late)> Overrides = new();

    private Roster<Component>.Seat? _updateSeat;
    private Roster<Component>.Seat? _lateUpdateSeat;
    private bool _created;
    private bool _finishing;

    internal bool HadFirstFrame { get; set; }

    internal void AttachTo(GameObject owner)
    {
        if (GameObject != null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {GameObject}.");
        GameObject = owner;
        var (update, late) = Overrides.GetOrAdd(GetType(), static type => (Has(type, nameof(Update)), Has(type, nameof(LateUpdate))));
        // Only a class that overrides the method gets a seat, so the others cost nothing per
        // frame.
        _updateSeat = update ? new(this) : null;
        _lateUpdateSeat = late ? new(this) : null;
        OnAttached();
        RefreshState();
    }

    internal void EnsureCreated()
    {
        if (_created || IsDestroyed)
            return;
        // Set before the callback, so a re-entrant call cannot create twice, and a creation that
        // throws is not retried.
        _created = true;
        Invoke(Callback.Created);
    }

    /// <summary>Brings the callbacks in line with the switches. Safe to re-enter: a callback may switch the object again.</summary>
    internal void RefreshState()
    {
        if (GameObject.IsActive)
            EnsureCreated();
        // Reads IsActive afresh, because OnCreated may just have switched the object off.
        SetShown(GameObject.IsActive && Enabled && !_finishing);
    }

    internal void Finish()
    {
        if (_finishing)
            return;
        // Set first, so that switching the object on or enabling the component inside OnHidden
        // cannot show it again.
        _finishing = true;
        SetShown(false);
        if (_created)
            Invoke(Callback.Destroyed);
        // Comes last, so the component still counts as existing during OnHidden and OnDestroyed.
        IsDestroyed = true;
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Shown: OnShown(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Hidden: OnHidden(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
                case Callback.Background: OnBackground(); break;
                case Callback.Return: OnReturn(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void SetShown(bool shown)
    {
        if (shown == IsShown)
            return;
        // Changed before the callback: if OnShown disables the component, the nested call sees
        // true, leaves the seats and runs OnHidden before OnShown has returned.
        IsShown = shown;
        if (shown)
        {
            World.Current.Graph.Enrol(this, _updateSeat, _lateUpdateSeat);
        }
        else
        {
            _updateSeat?.Leave();
            _lateUpdateSeat?.Leave();
        }
        Invoke(shown ? Callback.Shown : Callback.Hidden);
    }

    /// <summary>
    /// The lookup finds the most derived version, so a declaring type other than Component means an
    /// override. It searches non-public methods only, so making Update public in Component would
    /// turn the result into null and fail here.
    /// </summary>
    private static bool Has(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
