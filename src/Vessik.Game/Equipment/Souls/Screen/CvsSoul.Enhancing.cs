/*
 * Keeps its selection in two slots, the target and the duplicate, which PickForEnhance fills and
 * empties. OnClickEnhance checks the price and the cap, locks the screen and starts a timed
 * sequence. The duplicate leaves the owned list first; FinishEnhance then takes the powder, raises
 * _enhance and unlocks.
 */
namespace Vessik.Game;

// Using up a duplicate to raise a soul's level cap.
public sealed partial class CvsSoul
{
    private const float DissolveSeconds = 1.1f;
    private const float AbsorbSeconds = 1.5f;

    private SoulDataNew? EnhanceTarget => _selectEnhanceSlot.GetSoulData();
    private SoulDataNew? Duplicate => _selectEnhanceConsumSlot.GetSoulData();

    public void OnClickEnhance()
    {
        // The lock doubles as the sign that a sequence is running, so a second press is ignored.
        if (EnhanceTarget is not { } target || Duplicate is not { } duplicate || _goEnhanceTouchLock.ActiveSelf)
            return;
        // Read before _enhance changes and passed on, so the amount charged later is the amount
        // checked here.
        var price = ZvData.instance.GetSoulEnhanceNeedPwd(target);
        if (UserData.Instance._powder < price)
            return;
        if (target._enhance >= SoulDataNew.MaxEnhance)
        {
            Toast.Show("CvsSoul_EnhanceMaxDesc");
            return;
        }

        _goEnhanceTouchLock.SetActive(true);
        _goEnhanceFxRighit.Replay();
        _goEnhanceBtn.SetActive(false);
        Tween.Sequence().Targeting(this)
            .Wait(DissolveSeconds).Then(() =>
            {
                // The local variable keeps the duplicate reachable, whatever happens to the slot.
                Owned.Remove(duplicate);
                _selectEnhanceConsumSlot.ClearCell();
                _goEnhanceFxLeft.Replay();
            })
            .Wait(AbsorbSeconds).Then(() => FinishEnhance(target, price));
    }

    private void FinishEnhance(SoulDataNew target, int price)
    {
        _goEnhanceTouchLock.SetActive(false);
        ZvData.instance.UsePowder(price, true, ePowderSynk.SoulEnhanceUp);
        target._enhance++;
        _selectEnhanceSlot.RefreshUI();
        _selectEnhanceSlot.GameObject.Punch(1.4f);
        // The duplicate's slot is empty by now, so this hides the button, and the target stays for
        // another round.
        RefreshEnhanceUI();
        RefreshDeck();
        Toast.Show("CvsSoul_TranComplete");
        // Makes OnHide save.
        _isEnhance = true;
    }

    /// <summary>
    /// With both slots taken, a third soul changes nothing.
    /// </summary>
    private void PickForEnhance(SoulDataNew soul)
    {
        // The duplicate goes with its target, or a soul of another kind could use it up.
        if (soul == EnhanceTarget)
            ClearEnhanceSlots();
        else if (soul == Duplicate)
            _selectEnhanceConsumSlot.ClearCell();
        else if (EnhanceTarget == null)
            _selectEnhanceSlot.Init(soul);
        else if (Duplicate == null)
            _selectEnhanceConsumSlot.Init(soul);

        // Tested after the slots have changed, so it speaks up when a deck soul has just become
        // the duplicate, not when it is taken back.
        if (soul == Duplicate && soul._eq > 0)
            Toast.Show("CvsSoul_EnhanceEqDesc1");
        RefreshEnhanceUI();
        RefreshDeck();
    }

    private void ClearEnhanceSlots()
    {
        _selectEnhanceSlot.ClearCell();
        _selectEnhanceConsumSlot.ClearCell();
    }

    private void RefreshEnhanceUI()
    {
        _goEnhanceInfo.SetActive(EnhanceTarget != null);
        _goEnhanceBtn.SetActive(EnhanceTarget != null && Duplicate != null);
        if (EnhanceTarget is not { } target)
            return;

        _txtEnhancePwd.ShowPrice(ZvData.instance.GetSoulEnhanceNeedPwd(target), UserData.Instance._powder, "x");
        _txtBeforeMaxLv.Text = $"MaxLv.{target.GetMaxLv()}";
        _txtAfterMaxLv.Text = $"MaxLv.{target.GetMaxLv() + SoulDataNew.LevelsPerEnhance}";
    }
}
