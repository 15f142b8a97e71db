namespace Vessik.Game;

/// <summary>Puts its object at a place among its siblings when it wakes: by default first, behind all of them.</summary>
public sealed class TsFirstSibling : Component
{
    public int _idx = -1;

    protected override void OnCreated() => GameObject.SiblingIndex = _idx == -1 ? 0 : _idx;
}
