/*
 * Draws one day's card and marks it as past, claimable or still to come. Template sets the look
 * from the card's proportions, and Init fills in the day's reward and can be called again after a
 * claim.
 */
namespace Vessik.Game;

/// <summary>One day of the login bonus.</summary>
public sealed class CellWeekReward : Component
{
    private Image imageIcon = null!;
    private Label textAmount = null!;
    private Label textDay = null!;
    private GameObject goCheck = null!;
    private GameObject goTodayFrame = null!;

    public static CellWeekReward Template(float width, float height)
    {
        // The shape alone decides the look: a card of 250 by 392 is grand, since 392 is more than
        // 300, while one of 186 by 190 is not.
        var isGrand = height > width * 1.2f;
        var cell = Ui.Card(width, height).GameObject.Add<CellWeekReward>();
        return cell.With(
            Ui.Group(isGrand ? Ui.Sunburst(height, Theme.Gold.WithAlpha(0.7f)) : Ui.Glow(width, Color.White.WithAlpha(0.3f))).Stretched(6).Masked(),
            Ui.Icon(null, isGrand ? 190 : 100).At(0, 2).Bind(out cell.imageIcon),
            Ui.Tag(isGrand ? Tone.Gold : Tone.Violet, null, 120, out cell.textDay).Pin(Anchor.Top, 0, -26),
            Ui.Text(null, isGrand ? 40 : 28, width - 20).Pin(Anchor.Bottom, 0, isGrand ? 52 : 30).Bind(out cell.textAmount),
            Ui.Shape("ui/rounded", width - 6, height - 6, Theme.Night.WithAlpha(0.6f)).Bind(out cell.goCheck).With(Ui.Icon("menu/check", 84)),
            Ui.Selection().Bind(out cell.goTodayFrame));
    }

    public void Init(SpecDailyBonus row, int today, int state, Sprite? icon)
    {
        // On day 3 with the bonus open, days 1 and 2 are checked, day 3 is framed and later days
        // stay plain. Once it is claimed, day 3 loses the frame and gets the check.
        var isClaimable = row.Day == today && state == PopupWeekReward.Claimable;
        (imageIcon.Sprite, textDay.Text, textAmount.Text) = (icon, ZvLocalized.instance.Format("WeekReward_Day", row.Day), $"x {row.rwdCnt}");
        goCheck.SetActive(row.Day <= today && !isClaimable);
        goTodayFrame.SetActive(isClaimable);
    }
}
