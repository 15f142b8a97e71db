namespace Vessik.Game;

/// <summary>Puts a text of the game table into its object's label, once.</summary>
public sealed class LocalText : Component
{
    public string _key = "";

    protected override void OnCreated()
    {
        if (ZvLocalized.instance.Exists() && GameObject.Get<Label>() is { } target)
            target.Text = ZvLocalized.instance.GetText(_key);
    }
}

/// <summary>Puts a text of the start-up table into its object's label, once.</summary>
public sealed class TextLocalizer : Component
{
    public string _key = "";

    protected override void OnFirstFrame()
    {
        if (_key.Length > 0 && GameObject.Get<Label>() is { } target && BuiltinLocalization.Instance is { } table)
            target.Text = table.GetValue(_key);
    }
}
