using System.Globalization;

namespace Vessik.Game;

/// <summary>The names, colours and effects that the screens of equipment and gems share.</summary>
public static class EquipLook
{
    public static string NameOf(ResponseItemData piece) => Numbered("EquipName{0}", piece.index);

    /// <summary>The grade's name, in its colour.</summary>
    public static string GradeOf(ResponseItemData piece) =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", ZvRes.instance.GetGradeColor(piece.grade), Numbered("EquipGrade{0}", piece.grade - 1));

    /// <summary>The name of an equipment option, such as attack.</summary>
    public static string OptionNameOf(int optionIndex) => Numbered("Eq_Stats_Info{0}", optionIndex);

    /// <summary>The light of a grade's frame, for glows and rays.</summary>
    public static Color ColorOf(int grade) => Color.Hex((eEquipGrade)grade switch
    {
        eEquipGrade.Rare => 0x6fd4ff,
        eEquipGrade.Epic => 0xd59aff,
        eEquipGrade.Legend => 0xffc04d,
        eEquipGrade.Mythology => 0xff7a68,
        _ => 0xc5cbdc,
    });

    public static Color GemColor(int color) => Color.Hex(color switch
    {
        Item.Red => 0xff6a7a,
        Item.Blue => 0x6fb8ff,
        Item.Yellow => 0xffdc5a,
        _ => 0x6cf08a,
    });

    /// <summary>A flash, a ring and a spray of stars, switched off until <see cref="Replay"/>. At scale 1 it suits a cell.</summary>
    public static ParticleView Burst(Color color, float scale = 1) => ParticleView.Of(
        new Emitter("fx/glow") { Burst = 1, Life = 0.45f, Size = 2.2f, Color = color, Additive = true },
        new Emitter("fx/ring") { Burst = 1, Life = 0.4f, Size = 1.7f, Grow = (0.25f, 1), Color = color },
        new Emitter("fx/flash") { Burst = 1, Life = 0.22f, Size = 1.4f, Grow = (0.5f, 1), Angle = (0, 360), Color = color, Core = 0.7f },
        new Emitter("fx/spark") { Burst = 10, Life = (0.25f, 0.4f), Speed = (4, 7), Drag = 5, Size = 0.16f, Stretch = 0.04f, Color = color, Core = 0.5f },
        new Emitter("fx/star")
        {
            Burst = 10, Life = (0.5f, 0.9f), Speed = (1.5f, 4), Drag = 3.5f, Gravity = 1.5f, Size = (0.12f, 0.26f), Spin = (-240, 240),
            Color = color, Core = 0.6f,
        }).Scaled(scale).Hidden();

    /// <summary>Sparks that keep rising from a strip of this many pixels.</summary>
    public static ParticleView Motes(Color color, float width) => ParticleView.Of(new Emitter("fx/glow")
    {
        Rate = 8, Life = (1.4f, 2.6f), Area = new Vector2(width / Screen.PixelsPerUnit, 0.2f), Direction = (80, 100), Speed = (0.3f, 0.8f),
        Size = (0.1f, 0.2f), FadeIn = 0.2f, Color = color, Core = 0.4f, Additive = true, Local = true,
    });

    /// <summary>Starts an effect over.</summary>
    public static void Replay(this GameObject effect) => effect.SetActive(false).SetActive(true);

    /// <summary>Lets an object spring back to its size from a larger one.</summary>
    public static void Punch(this GameObject target, float from)
    {
        Tween.Kill(target);
        target.LocalScale = new Vector2(from);
        target.TweenScale(1, 0.35f).Eased(Ease.OutBack).InRealTime();
    }

    extension(Button button)
    {
        /// <summary>Looks unavailable but still takes presses, so that it can say why.</summary>
        public bool IsGrey
        {
            get => button.GreyWhenDisabled!.Grey;
            set => button.GreyWhenDisabled!.Grey = value;
        }
    }

    private static string Numbered(string keyFormat, int number) => ZvLocalized.instance.GetText(string.Format(CultureInfo.InvariantCulture, keyFormat, number));
}
