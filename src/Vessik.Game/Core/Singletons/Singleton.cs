namespace Vessik.Game;

/// <summary>One plain object of a class for the whole run, made on first use unless one was installed.</summary>
public class Singleton<T> where T : class, new()
{
    public static T Instance
    {
        get => World.Current.Service<Slot>()._instance ??= new T();
        set => World.Current.Service<Slot>()._instance = value;
    }

    // Kept in the world and not in a static field, so that a new run starts without it.
    private sealed class Slot
    {
        public T? _instance;
    }
}
