namespace Vessik.Game;

/// <summary>A label that names one skill card, fixed where it is placed.</summary>
public sealed class UISkillName : Component
{
    /// <summary>The skill's number less one.</summary>
    public int _skillIdx;

    protected override void OnCreated()
    {
        if (GameObject.Get<Label>() is { } text)
            text.Text = ZvLocalized.instance.GetText("SkillName_" + (_skillIdx + 1));
    }
}
