/*
 * Builds the cell of one difficulty once through Template, after which Show repaints it for
 * whichever dungeon is selected. PopupDungeonSelect passes Show the list made by
 * DailyRewardData.Of together with the lock state. Reward slots, question mark and lock all exist
 * from the start; Show only refills and toggles them.
 */
namespace Vessik.Game;

/// <summary>One difficulty of the daily dungeon, with what its bosses may drop.</summary>
public sealed class CellDailyMode : Component
{
    /// <summary>
    /// Two slots are enough, because DailyRewardData.Of yields at most the highest and the lowest
    /// grade.
    /// </summary>
    private readonly (Image Frame, Image Icon)[] _rewards = new (Image, Image)[2];
    private GameObject goLock = null!;
    private GameObject _goUnknown = null!;
    private Button btnCell = null!;
    private BtnScale btnScale = null!;

    public static CellDailyMode Template(int mode, Action onClick, GameObject checkBox)
    {
        var button = Ui.Pressable(Ui.Card(310, 156), onClick);
        // The component must exist before its children are built, since the Bind and out arguments
        // below write into its fields.
        var cell = button.GameObject.Add(new CellDailyMode { btnCell = button, btnScale = button.GameObject.Require<BtnScale>() });
        return cell.With(
            Ui.Heading($"Dungeon_Difficulty{mode}", 220).AlignLeft().At(-24, 48),
            Ui.Grid(2, -4, Ui.Repeat(mode + 1, _ => Ui.Icon("menu/skull", mode == 0 ? 66 : 48))).Aligned(Anchor.Center).At(-86, -20),
            Ui.Inset(164, 88).At(60, -20).With(
                Ui.Literal("?", 40).Tinted(Theme.Muted).Bind(out cell._goUnknown),
                Ui.Row(4, Ui.Repeat(cell._rewards.Length, i => cell._rewards[i].Frame = Ui.Cell(74, out cell._rewards[i].Icon, out _)))),
            checkBox,
            Ui.Icon("menu/lock", 54).Pin(Anchor.TopRight, -28, -26).Hidden().Bind(out cell.goLock));
    }

    /// <summary>Before a dungeon is chosen the cells are open and show no rewards, so that a press can say what to choose first.</summary>
    public void Show(List<DailyRewardData> rewards, bool isLock)
    {
        for (var i = 0; i < _rewards.Length; i++)
        {
            // With one reward slot 0 shows and slot 1 is hidden; a hidden slot keeps its old
            // sprites until it is next filled.
            _rewards[i].Frame.GameObject.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                (_rewards[i].Frame.Sprite, _rewards[i].Icon.Sprite) = (rewards[i].Frame, rewards[i].Sprite);
        }

        _goUnknown.SetActive(rewards.Count == 0);
        goLock.SetActive(isLock);
        btnCell.Interactable = btnScale.Enabled = !isLock;
    }
}
