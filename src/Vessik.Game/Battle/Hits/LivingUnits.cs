using System.Buffers;

namespace Vessik.Game;

/// <summary>
/// The living units of a list, walked in a copy that is borrowed and given back by <c>foreach</c>, since every hit box walks its
/// list each time it strikes.
/// </summary>
public readonly struct LivingUnits(List<UnitEntity> units)
{
    public Enumerator GetEnumerator() => new(units);

    public UnitEntity? FirstOrDefault()
    {
        foreach (var unit in this)
            return unit;
        return null;
    }

    public struct Enumerator : IDisposable
    {
        private UnitEntity[]? _copy;
        private readonly int _count;
        private int _index;

        internal Enumerator(List<UnitEntity> units)
        {
            (_count, _index) = (units.Count, -1);
            if (_count == 0)
                return;
            _copy = ArrayPool<UnitEntity>.Shared.Rent(_count);
            units.CopyTo(_copy);
        }

        public readonly UnitEntity Current => _copy![_index];

        public bool MoveNext()
        {
            while (++_index < _count)
            {
                if (_copy![_index] is var unit && unit.Exists() && !unit.IsDeath())
                    return true;
            }
            return false;
        }

        public void Dispose()
        {
            if (_copy == null)
                return;
            Array.Clear(_copy, 0, _count);
            ArrayPool<UnitEntity>.Shared.Return(_copy);
            _copy = null;
        }
    }
}
