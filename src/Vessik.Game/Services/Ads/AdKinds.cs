namespace Vessik.Game;

// PENDING(#7)
public enum MediationType
{
    MAx = 2,
}
