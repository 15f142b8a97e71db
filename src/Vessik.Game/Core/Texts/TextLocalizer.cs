namespace Vessik.Game;

/// <summary>Puts a text of the start-up table into its object's label, once, before the label is first drawn.</summary>
public sealed class TextLocalizer : Component
{
    public string _key = "";

    private Label? _target;

    protected override void OnCreated() => _target = GameObject.Get<Label>();

    protected override void OnFirstFrame()
    {
        if (_target != null && _key != "" && BuiltinLocalization.Instance is { } table)
            _target.Text = table.GetValue(_key);
    }
}
