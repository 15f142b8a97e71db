/*
 * Turns pointer events into picks, moves, swaps and merges. A press finds its cell through
 * SelectSlot, then either toggles a pick on the destroy tab or lifts the gem, which _selectSlot
 * remembers until the release. OnDrag moves the widget and marks the cell below, and OnEndDrag
 * puts the widget back before it changes any data. Place and Merge alter the contents of the
 * stored items, not which item a cell holds. Each drop ends with fresh checks and a delayed save.
 */
namespace Vessik.Game;

// The board takes the pointer's events itself and works out which cell they mean.
public sealed partial class PopupItem : IPointerDown, IPointerUp, IDraggable
{
    private const float HeldScale = 1.25f;
    private const float LandingScale = 1.25f;
    private const float MergedScale = 1.9f;

    /// <summary>The cell whose gem the pointer holds.</summary>
    private CellSlot? _selectSlot;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Runs before the cell is looked up, so the press acts on the gem now stored there.
        TakeInNewGems();
        if (SelectSlot(pointer.Position) is not { IsEmpty: false } cell)
            return;

        if (_selectRootType == DestroyTab)
            TogglePick(cell);
        else
            Lift(cell);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_selectSlot == null)
            return;

        _selectSlot._uiItem.GameObject.Position = pointer.Position;
        var target = SelectSlot(pointer.Position);
        _dropMark.GameObject.SetActive(target != null);
        if (target == null)
            return;

        // The mark is 8 larger than its target both ways: over a socket of 88 it measures 96.
        _dropMark.Size = target._rt.Size + new Vector2(8);
        _dropMark.GameObject.Position = target.GameObject.Position;
    }

    /// <summary>
    /// Covers a press without a drag. If both events come, the second finds _selectSlot empty and
    /// returns.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => OnEndDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_selectSlot is not { } source)
            return;

        // Clears _selectSlot, which is why the source was taken out first. The widget must be home
        // in its cell before the contents change.
        PutBackHeldGem();
        // A release outside the usable cells counts as a drop on the gem's own cell, so it stays
        // where it was.
        var target = SelectSlot(pointer.Position) ?? source;
        // The cells must differ, or a gem would be compared with itself and could merge into
        // nothing.
        if (target != source && source.CanMergeWith(target))
            Merge(source, target);
        else
            Place(source, target);

        RefreshBossFitFx();
        _bossGrade = BossModeCheck();
        RefreshGemEmptyUI();
        HasAbleToCombineGem();
        _gemSelected = true;
        OnGemFit?.Invoke();
        SaveSoon();
    }

    /// <summary>A reward replaces an empty stored item; a gem dropped on the cell that still held the old one would be lost.</summary>
    private void TakeInNewGems()
    {
        foreach (var (k, cell) in _slotList.Index())
        {
            if (cell.Gem != StoredGems[k])
                cell.Bind(k, StoredGems[k]);
        }
    }

    private CellSlot? SelectSlot(Vector2 point)
    {
        // Sockets from _eqSoketCnt on don't count. With two open, only indexes 0 and 1 can be hit.
        // The flag is set by the lookup itself, so dragging over an open socket is enough to call
        // for a save.
        if (CellAt(_eqSlotList, point) is { } socket && socket._idx < _eqSoketCnt)
        {
            _eqSaveCheck = true;
            return socket;
        }

        // During a lesson only cells with a tutorial gem answer; any other cell acts as if nothing
        // were there.
        if (CellAt(_slotList, point) is { } cell)
            return !IsTutorial || cell.Gem._tutorialGem ? cell : null;
        return IsTutorial || _selectRootType != BossTab ? null : CellAt(_bossSlotList, point);
    }

    private static CellSlot? CellAt(List<CellSlot> cells, Vector2 point)
    {
        foreach (var cell in cells)
        {
            if (cell._rt.ContainsScreenPoint(point))
                return cell;
        }

        return null;
    }

    private void Lift(CellSlot cell)
    {
        _selectSlot = cell;
        var widget = cell._uiItem.GameObject;
        // A tween still running on the widget would go on changing it while it is held.
        Tween.Kill(widget);
        widget.SetParent(GameObject);
        widget.LocalScale = new Vector2(HeldScale);
        cell._uiItem.SetActiveInfo(true);
    }

    private void PutBackHeldGem()
    {
        if (_selectSlot == null)
            return;

        var widget = _selectSlot._uiItem.GameObject;
        widget.SetParent(_selectSlot.GameObject);
        (widget.LocalPosition, widget.LocalScale) = (Vector2.Zero, Vector2.One);
        _selectSlot._uiItem.SetActiveInfo(false);
        _selectSlot = null;
        _dropMark.GameObject.SetActive(false);
    }

    /// <summary>Exchanges the contents of two cells, which is a move when the target is empty.</summary>
    private void Place(CellSlot source, CellSlot target)
    {
        // Read before the copying, after which the target holds the gem and would no longer look
        // empty.
        var isMove = target.IsEmpty;
        // Copies contents through a spare item and leaves the items themselves in place. The cells
        // share them with the stored lists, so exchanging the references here would part the board
        // from what is saved.
        var displaced = new Item();
        displaced.CopyData(target.Gem);
        target.Gem.CopyData(source.Gem);
        source.Gem.CopyData(displaced);
        source._uiItem.RefreshUI(false);
        target._uiItem.RefreshUI(false);
        target._uiItem.GameObject.Punch(LandingScale);
        ZwSound.instance.PlaySingleEff("gemDrop");
        if (isMove && IsTutorial)
        {
            _tutorial?.OnCompleteGemEquip();
            _tutorialComeBack?.OnCompleteGemEquip();
        }
    }

    private void Merge(CellSlot source, CellSlot target)
    {
        _goMergeFx.Position = target.GameObject.Position;
        _goMergeFx.Require<ParticleView>().Color = Color.Lerp(EquipLook.GemColor(target.Gem._color), Color.White, 0.25f);
        _goMergeFx.Replay();
        // The target goes up one level and the source is emptied: two gems of level 3 leave one of
        // level 4.
        target.Gem._rate++;
        Log.Info($"Two gems are merged into one of level {target.Gem._rate}.");
        target.Gem.SetTutorial(false);
        target._uiItem.RefreshUI(false);
        target._uiItem.GameObject.Punch(MergedScale);
        source._uiItem.RemoveItem();
        ZwSound.instance.PlaySingleEff("gemMerge");
        if (_tutorial is { isMergeTutorial: true })
            _tutorial.OnCompleteMerge(target.Gem);
    }
}
