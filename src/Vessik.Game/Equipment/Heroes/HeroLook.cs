namespace Vessik.Game;

/// <summary>The texts and pictures that the hero dialogs share.</summary>
public static class HeroLook
{
    public const string Green = "#89FF00";

    public static string NameOf(HeroBalance hero) => ZvLocalized.instance.GetText(hero.name);

    public static string ActiveSkillOf(HeroBalance hero) => ZvLocalized.instance.GetText($"{hero.name}_active_desc");

    public static string PassiveSkillOf(HeroBalance hero) => hero.passiveIdx == 0
        ? "-"
        : ZvLocalized.instance.Format($"{hero.name}_passive_desc", $"<color={Green}>{(int)VessikSpecData.Instance.GetHeroSkill(hero.passiveIdx).Duration}</color>");

    /// <summary>A dais on the battlements at dusk. What is given stands on it, feet at the origin.</summary>
    public static UiRect Hall(params ReadOnlySpan<GameObject> onDais) => Ui.Window(480, 380,
        Ui.Frame("pictures/heroes/hall", 480, 380),
        Ui.Shape("ui/rays", 560, 560, Theme.Gold.WithAlpha(0.3f)).At(0, -10).Plus(new IdleMotion { Spin = -6 }),
        EquipLook.Motes(Theme.Gold, 280).At(0, -130),
        Ui.Area(0, 0, onDais).At(0, -134));

    /// <summary>A ring of light along the dais and sparks that rise from it, switched off until it is wanted.</summary>
    public static ParticleView Flourish(Color color) => ParticleView.Of(
        new Emitter("fx/pillar") { Burst = 1, Life = 0.55f, Size = 3.4f, Color = color.WithAlpha(0.6f), Additive = true },
        new Emitter("fx/ring") { Burst = 1, Life = 0.5f, Size = 4.6f, Grow = (0.3f, 1), Flatten = 0.22f, Color = color },
        new Emitter("fx/star")
        {
            Burst = 24, Life = (0.5f, 1), Area = new Vector2(2.6f, 0.2f), Direction = (70, 110), Speed = (2, 8), Drag = 2.5f, Size = (0.14f, 0.32f),
            Spin = (-240, 240), Color = color, Core = 0.6f,
        }).Hidden();
}
