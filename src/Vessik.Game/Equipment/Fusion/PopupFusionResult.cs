/*
 * Plays the result of a fusion: the source pieces spiral into the centre, then a card compares the
 * new piece with its grade before. Show fills the card while it is still hidden and starts a tween
 * that feeds Whirl and ends in Reveal. The back key cuts the whirl short and reveals at once, or
 * hides the popup when the card is already up. Hiding it fires CloseResult.
 */
namespace Vessik.Game;

/// <summary>The three pieces whirl into one, which is then shown with what it has gained.</summary>
public sealed partial class PopupFusionResult : UICommon
{
    private const float WhirlSeconds = 1.1f;
    private const float WhirlRadius = 230;
    private const float WhirlTurns = 1.6f;
    private const float FlashSeconds = 0.5f;

    /// <summary>Whenever the card is closed.</summary>
    public Action? CloseResult;

    /// <param name="sources">The three pieces as they were.</param>
    public void Show(ResponseItemData piece, List<ResponseItemData> sources)
    {
        // The piece arrives already upgraded, so grade - 1 is what it was: a piece now of grade 4
        // is compared with grade 3 at the same level.
        var before = ZvEquipment.instance.GetFusionUpgradeInfo(piece.index, piece.grade - 1, piece.level);
        var after = ZvEquipment.instance.GetFusionUpgradeInfo(piece.index, piece.grade, piece.level);
        textPrevMaxLevel.Text = $"{before.maxLv}";
        textCurrentMaxLevel.Text = $"{after.maxLv}";
        textOptionTitle.Text = EquipLook.OptionNameOf(after.itemOptionIndex);
        textPrevOption.Text = ZvLocalized.Plain(before.value, "G7");
        textCurrentOption.Text = ZvLocalized.Plain(after.value, "G7");
        textEquipName.Text = EquipLook.NameOf(piece);
        textEquipGrade.Text = EquipLook.GradeOf(piece);
        slotEqFusion.Show(piece);
        rays.GameObject.GetAllInChildren<Graphic>(true).ForEach(part => part.Color = EquipLook.ColorOf(piece.grade).WithAlpha(part.Color.A));
        foreach (var (slot, source) in whirling.Zip(sources))
            slot.Show(source);

        goCard.SetActive(false);
        goWhirl.SetActive(true);
        GameObject.SetActive(true);
        // Sets the starting places before the tween's first step, or the pieces would show where
        // the last whirl left them.
        Whirl(0);
        ZwSound.instance.PlaySingleEff("gemMerge");
        Tween.Progress(WhirlSeconds, Whirl).Eased(Ease.InCubic).InRealTime().Targeting(this).OnComplete(Reveal);
    }

    /// <summary>While the pieces still whirl, it skips ahead to the card.</summary>
    public override void OnClickBackKey()
    {
        if (goWhirl.ActiveSelf)
        {
            // Must come before Reveal, so that the running tween does not go on and end in a
            // second one.
            Tween.Kill(this);
            Reveal();
            return;
        }

        GameObject.SetActive(false);
    }

    /// <summary>However the card goes, by its button, the back key or its dialog closing, its reward follows.</summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        CloseResult?.Invoke();
    }

    private void Whirl(float progress)
    {
        for (var i = 0; i < whirling.Count; i++)
        {
            // Starts at a quarter turn and spaces the pieces evenly: three begin at 90, 210 and
            // 330 degrees. Progress then takes away up to 1.6 turns.
            var angle = MathF.Tau * (0.25f + (float)i / whirling.Count - progress * WhirlTurns);
            whirling[i].GameObject.LocalPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.7f) * WhirlRadius * (1 - progress);
            whirling[i].GameObject.LocalScale = new Vector2(1 - progress * 0.4f);
        }

        core.LocalScale = new Vector2(0.3f + progress * 1.5f);
    }

    private void Reveal()
    {
        goWhirl.SetActive(false);
        goCard.SetActive(true);
        flash.Color = Color.White.WithAlpha(0.85f);
        flash.TweenAlpha(0, FlashSeconds).InRealTime();
        ZwSound.instance.PlaySingleEff("LevelUp");
    }
}
