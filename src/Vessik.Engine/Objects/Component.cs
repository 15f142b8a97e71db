namespace Vessik.Engine;

/// <summary>Behaviour attached to a <see cref="GameObject"/>. Its fields and methods also work while it is inactive.</summary>
public abstract partial class Component : IDestroyable
{
    public GameObject GameObject { get; private set; } = null!;

    /// <summary>A disabled component is still created with its object, but is not shown and gets no updates.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (GameObject != null)
                RefreshState();
        }
    } = true;

    /// <summary>Between <see cref="OnShown"/> and <see cref="OnHidden"/>.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower orders update earlier in a frame; equal ones in the order they were shown. Constant for a class.</summary>
    protected internal virtual int UpdateOrder => 0;

    /// <summary>Lets a component stand wherever its object is wanted, as in the child lists of a layout.</summary>
    public static implicit operator GameObject(Component component) => component.GameObject;

    /// <summary>Runs a routine up to its first wait at once. It dies, without its remaining steps, when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Removes just this component, at the end of the frame. See also <see cref="GameObject.Destroy"/>.</summary>
    public void Remove() => World.Current.Graph.DestroyAtFrameEnd(this);

    /// <summary>Added to its object, which may still be a dormant template. For wiring to sibling components only.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, inside the object's first activation.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Inside every activation.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, after the first <see cref="OnShown"/> and before the first <see cref="Update"/>.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every frame while shown, also at time scale 0.</summary>
    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>Inside every deactivation, an ancestor's included, and before destruction.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnParentChanged() { }

    /// <summary>The window was minimised.</summary>
    protected virtual void OnBackground() { }

    protected virtual void OnReturn() { }

    protected virtual void OnQuit() { }
}
