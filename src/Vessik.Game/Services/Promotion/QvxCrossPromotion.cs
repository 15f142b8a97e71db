namespace Vessik.Game;

// PENDING(#7)
public sealed class QvxCrossPromotion : ComponentSingleton<QvxCrossPromotion>
{
    public void LoadData() { }
}
