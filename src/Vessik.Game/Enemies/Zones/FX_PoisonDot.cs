namespace Vessik.Game;

// PENDING(#6)
public enum eFxDotType { Poison, Fire, Lava, Lava2 }

// PENDING(#6)
public sealed class FX_PoisonDot : Component
{
    public void Init(UnitEntity? entity, HitInfo hitInfo, float range, float duration, eFxDotType fxDotType) { }
}
