namespace Vessik.Game;

/// <summary>Returns its pooled object a fixed time after each activation.</summary>
public sealed class PushObject : Component
{
    public string _name = "";
    public float _destroyDelay;
    public bool _realTime;

    private float _age;

    public void PushObj() => Util.ReturnToPool(_name, GameObject);

    protected override void OnShown() => _age = 0;

    protected override void Update()
    {
        _age += _realTime ? Time.RealDelta : Time.Delta;
        if (_age >= _destroyDelay)
            PushObj();
    }

    protected override void OnHidden()
    {
        // The unit that it hung on went away. Left there, it would play again when that unit is next used.
        if (GameObject.ActiveSelf)
            World.Current.Post(ReturnIfStranded);
    }

    private void ReturnIfStranded()
    {
        if (this.Exists() && GameObject is { ActiveSelf: true, IsActive: false })
            PushObj();
    }
}
