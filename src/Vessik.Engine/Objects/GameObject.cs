namespace Vessik.Engine;

/// <summary>
/// A node of the scene tree. A new object is a dormant template: nothing in it runs until it is put into the scene, by
/// <see cref="Scene.Add"/> or by giving it a parent there, so a template function can bind every field first.
/// </summary>
public sealed partial class GameObject(string name = "") : IDestroyable
{
    private readonly List<GameObject> _children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Set for the objects of the interface.</summary>
    public UiRect? Rect { get; internal set; }

    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public GameObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, switched on, and so are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }
    public bool IsInScene => Root.IsSceneRoot;

    /// <summary>Counts the deactivations. Note it when starting a timer, and a later use of a pooled object is told apart.</summary>
    public int UseCount { get; private set; }

    internal bool IsSceneRoot { get; set; }
    internal bool SurvivesSceneLoads { get; set; }

    /// <summary>The place among the parent's children; in the interface, later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Switches the object; the creation, shown and hidden callbacks of its subtree run inside this call.</summary>
    public GameObject SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return this;
        ActiveSelf = active;
        RefreshActivity();
        return this;
    }

    /// <summary>Moves the object in the tree. Without a parent, an object of the scene becomes one of its roots.</summary>
    public void SetParent(GameObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent != null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var wasInScene = IsInScene;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent == null && wasInScene)
            World.Current.Graph.AddRoot(this);
        InvalidateMatrix();
        if (keepWorldPosition)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Rect?.Refresh(followAnchor: !keepWorldPosition);
        for (var i = 0; i < _components.Count; i++)
            _components[i].Invoke(Callback.ParentChanged);
        RefreshActivity();
    }

    /// <summary>Adopts children where their local values put them, and returns this object.</summary>
    public GameObject With(params ReadOnlySpan<GameObject> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPosition: false);
        return this;
    }

    /// <summary>Makes an empty child and returns it.</summary>
    public GameObject AddChild(string name, float x = 0, float y = 0)
    {
        var child = new GameObject(name) { LocalPosition = new Vector2(x, y) };
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>The descendant at a path of names such as "Body/Muzzle".</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var step in path.Split('/'))
            current = current?._children.Find(child => child.Name == step);
        return current;
    }

    public bool IsAtOrBelow(GameObject ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy() => World.Current.Graph.DestroyAtFrameEnd(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        DestroySubtree();
        Detach();
    }

    /// <summary>Runs the creation callbacks without showing anything: a pool's copies are used before they are switched on.</summary>
    public void CreateWhileInactive()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].EnsureCreated();
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].ActiveSelf)
                _children[i].CreateWhileInactive();
        }
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void RefreshActivity()
    {
        // All flags change before any callback runs, so a parent's callback already sees its children as active.
        var graph = World.Current.Graph;
        var affected = graph.RentList();
        MarkActivity(affected);
        foreach (var component in affected)
            component.RefreshState();
        graph.ReturnList(affected);
    }

    private void MarkActivity(List<Component> affected)
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsSceneRoot);
        if (active == IsActive)
            return;
        IsActive = active;
        if (!active)
            UseCount++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkActivity(affected);
    }

    private void DestroySubtree()
    {
        foreach (var component in _components.ToArray())
            component.Finish();
        foreach (var child in _children.ToArray())
            child.DestroySubtree();
        IsDestroyed = true;
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        if (IsSceneRoot)
            World.Current.Graph.RemoveRoot(this);
    }
}
