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
