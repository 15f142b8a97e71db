namespace Vessik.Game;

// PENDING(#8)
public sealed partial class CvsTalentTutorial : Component
{
    public static CvsTalentTutorial? instance { get => field.OrNull(); set; }

    public void Step3() { }
}
