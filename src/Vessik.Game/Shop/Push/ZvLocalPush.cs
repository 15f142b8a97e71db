namespace Vessik.Game;

// PENDING(#11)
public sealed partial class ZvLocalPush : Component
{
    public static ZvLocalPush? instance { get => field.OrNull(); set; }

    public void LunchPushRewardCheck() { }
}
