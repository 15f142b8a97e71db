/*
 * Works on a target in the slot and a list of materials chosen from the grid. RefreshExpData
 * derives the reachable level, the rest of the experience and the price from these two, and
 * RefreshLevelUpUI shows them. OnClickLevelUp writes that same preview into the target, so the
 * preview has to be refreshed after a change to the target or the materials.
 */
namespace Vessik.Game;

// Feeding souls to one soul.
public sealed partial class CvsSoul
{
    /// <summary>
    /// Matches the selection flag on the souls themselves; SetMaterial and ClearMaterials change
    /// both together.
    /// </summary>
    private readonly List<SoulDataNew> _lvUpSelectedDataList = [];

    // The preview: the level that the materials reach, the experience left over, and the powder it all costs.
    private int _tempLv;
    private int _tempExp;
    private int _tempPwd;

    private SoulDataNew? LevelUpTarget => _selectLevelUpCellSlot.GetSoulData();

    public static int GetNeedPwd(int exp) => ZvData.instance.GetSoulLevelUpNeedPwd(exp);

    /// <summary>
    /// The experience for the step up to this level from the one below, so callers pass the next
    /// level.
    /// </summary>
    public static int GetNeedExp(int level, int grade) => VessikSpecData.Instance.GetSoulLvBalance(level).GetExp(grade);

    /// <summary>
    /// Judges the previewed level, not the current one. Without a target the comparison with null
    /// gives false.
    /// </summary>
    public bool IsMaxLevelCheck() => _tempLv >= LevelUpTarget?.GetMaxLv();

    public void OnClickLevelUp()
    {
        // The payment comes last, so no powder is spent when the target or the materials are
        // missing.
        if (RequireTarget() is not { } target || _lvUpSelectedDataList.Count == 0 || !ZvData.instance.UsePowder(_tempPwd, true, ePowderSynk.SoulLevelUp))
            return;

        (target._lv, target._exp) = (_tempLv, _tempExp);
        // Has to run before the selection is cleared below, since that empties the list it reads.
        Owned.RemoveAll(_lvUpSelectedDataList.Contains);
        _selectLevelUpCellSlot.RefreshUI();
        OnClickLvUpSelectedClear();
        _goLevelUpFx.Replay();
        _isLevelUp = true;
    }

    /// <summary>Adds the unused souls of this grade or below, until the cap is reached.</summary>
    public void OnClickGradeAllSelect(int grade)
    {
        if (RequireTarget() is not { } target)
            return;

        // Souls in the deck or above level 1 are passed over. The target is not in _soulDataList,
        // as IsListed leaves it out.
        foreach (var soul in _soulDataList.Where(soul => soul is { _lv: 1, _eq: 0 } && GradeOf(soul) <= grade && !soul.GetConsumSelected()))
        {
            // Recomputed before a soul is added, so that the cap test counts those added so far.
            RefreshExpData(target);
            if (IsMaxLevelCheck())
                break;
            SetMaterial(soul, true);
        }

        // Materials stay listed and merely gain a check mark, so the rows are redrawn without
        // rebuilding the list.
        _scroll.Refresh();
        RefreshLevelUpUI();
        _gradeDropDown.Close();
    }

    public void OnClickLvUpSelectedClear()
    {
        ClearMaterials();
        RefreshDeck();
        RefreshLevelUpUI();
    }

    /// <summary>A soul that has been levelled gives back only a share of what it was fed.</summary>
    private static int YieldOf(SoulDataNew material)
    {
        var tables = VessikSpecData.Instance;
        var exp = tables.GetSoulExp(material._lv, GradeOf(material), material._exp);
        // At level 1 the full amount counts. Above that it is multiplied by SoulExpValue and
        // halves round up, so 12.5 becomes 13.
        return material._lv == 1 ? exp : (int)MathF.Round(tables.Balance.SoulExpValue * exp, MidpointRounding.AwayFromZero);
    }

    private void OnClickGradeList()
    {
        if (RequireTarget() != null)
            _gradeDropDown.Toggle();
    }

    private SoulDataNew? RequireTarget()
    {
        if (LevelUpTarget == null)
            Toast.Show("CvsSoul_Aleart_3");
        return LevelUpTarget;
    }

    private void PickForLevelUp(SoulDataNew soul)
    {
        // Pressing the target again drops it together with its materials. A chosen material can be
        // taken back even at the cap; the cap blocks new ones.
        if (soul == LevelUpTarget)
            ResetContent();
        else if (LevelUpTarget == null)
            _selectLevelUpCellSlot.Init(soul);
        else if (soul.GetConsumSelected() || !IsMaxLevelCheck())
            SetMaterial(soul, !soul.GetConsumSelected());
        else
            Toast.Show("CvsSoul_Aleart_2");
        RefreshDeck();
        RefreshLevelUpUI();
    }

    private void SetMaterial(SoulDataNew soul, bool isMaterial)
    {
        soul.SetConsumSelected(isMaterial);
        if (isMaterial)
            _lvUpSelectedDataList.Add(soul);
        else
            _lvUpSelectedDataList.Remove(soul);
    }

    private void ResetContent()
    {
        _selectLevelUpCellSlot.ClearCell();
        ClearMaterials();
    }

    private void ClearMaterials()
    {
        // The flags are reset while the list still knows the souls.
        _lvUpSelectedDataList.ForEach(soul => soul.SetConsumSelected(false));
        _lvUpSelectedDataList.Clear();
    }

    private void RefreshExpData(SoulDataNew target)
    {
        // Starts from the target's stored values, so repeated calls do not add up.
        var gained = _lvUpSelectedDataList.Sum(YieldOf);
        (_tempLv, _tempExp, _tempPwd) = (target._lv, target._exp + gained, GetNeedPwd(gained));
        // Say the target is at level 3 with 10 experience and gains 100, and levels 4 and 5 need
        // 40 and 50. Then 110 - 40 - 50 leaves 20 at level 5. If 5 is the cap, those 20 are
        // dropped and their powder is taken off the price.
        while (!IsMaxLevelCheck() && _tempExp >= GetNeedExp(_tempLv + 1, GradeOf(target)))
        {
            _tempExp -= GetNeedExp(++_tempLv, GradeOf(target));

            // Experience beyond the cap is lost, and so is not charged.
            if (IsMaxLevelCheck())
                (_tempPwd, _tempExp) = (_tempPwd - GetNeedPwd(_tempExp), 0);
        }
    }

    private void RefreshLevelUpUI()
    {
        var target = LevelUpTarget;
        _goLevelPreview.SetActive(target != null);
        _goLevelUpHint.SetActive(target == null);
        _goLevelUpBtn.SetActive(target != null && _lvUpSelectedDataList.Count > 0);
        if (target == null)
            return;

        RefreshExpData(target);
        var row = target.GetSpecData()!;
        // At the cap there is no next level to look up. The 0 is not used as a divisor, because
        // the bar is then set to 1.
        var need = IsMaxLevelCheck() ? 0 : GetNeedExp(_tempLv + 1, row.grade);
        _txtLevelUpExp.Text = IsMaxLevelCheck() ? "MaxLv" : $"EXP <color=#1CFF00>{_tempExp}</color>/{need}";
        _sldLevelExp.Value = IsMaxLevelCheck() ? 1 : (float)_tempExp / need;
        _txtLvUpPwdCnt.ShowPrice(_tempPwd, UserData.Instance._powder, "x");
        (_txtBeforeLv.Text, _txtAfterLv.Text) = ($"Lv.{target._lv}", $"Lv.{_tempLv}");
        RefreshLvUpInfo(target, row);
    }

    private void RefreshLvUpInfo(SoulDataNew target, SoulBalance row)
    {
        (_txtLvUpAtkBefore.Text, _txtLvUpAtkAfter.Text) = ($"{row.AttackAt(target._lv)}", $"{row.AttackAt(_tempLv)}");
        (_txtLvUpSpdBefore.Text, _txtLvUpSpdAfter.Text) = (ZvLocalized.Decimal(row.DelayAt(target._lv), "0.00"), ZvLocalized.Decimal(row.DelayAt(_tempLv), "0.00"));
    }
}
