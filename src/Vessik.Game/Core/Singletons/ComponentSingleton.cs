namespace Vessik.Game;

/// <summary>One component of a class, on an object of its own that is made on first use and survives scene loads.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    public static T Instance => Registered ?? Scene.KeepAcrossLoads(new GameObject(typeof(T).Name)).Add<T>();

    /// <summary>The instance if there is one; never makes it.</summary>
    public static T? Registered
    {
        get => World.Current.Service<Slot>()._instance.OrNull();
        private set => World.Current.Service<Slot>()._instance = value;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreated()
    {
        if (Registered != null)
            GameObject.Destroy();
        else
            Registered = (T)this;
    }

    private sealed class Slot
    {
        public T? _instance;
    }
}
