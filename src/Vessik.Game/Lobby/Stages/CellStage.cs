/*
 * Draws one stage in the battle tab's carousel, with a picture, a lock over it and a caption
 * below. CvsNewLobby creates a cell for each stage, marks it selected or not, and calls Prepare
 * when the selection comes near. The tint is remembered apart from the picture because a cell is
 * often tinted before its picture exists.
 */
namespace Vessik.Game;

/// <summary>One stage of the battle tab's list.</summary>
public sealed class CellStage : Component
{
    public const float Width = 420;
    public const float Height = 272;
    public const float SelectedScale = 1.1f;
    private const float RestScale = 0.65f;
    private const float ScaleSeconds = 0.3f;
    private const float Ground = 26;

    private GameObject _goChild = null!;
    private GameObject _goLockImg = null!;
    private GameObject _goMapImg = null!;
    private Label _txtStage = null!;
    private Color _tint = Color.White;

    /// <summary>
    /// The place in the row is the stage number, so the cells must stay in stage order and share
    /// their parent with nothing else.
    /// </summary>
    private int Index => GameObject.SiblingIndex;

    public static CellStage Template()
    {
        var cell = Ui.Area(Width, Height).Named(nameof(CellStage)).GameObject.Add<CellStage>();
        return cell.With(
            Ui.Area(Width, Height).Bind(out cell._goChild).With(
                Ui.Group().Bind(out cell._goMapImg),
                Ui.Wash(Theme.Night.WithAlpha(0.62f)).Bind(out cell._goLockImg).With(
                    Ui.Icon("menu/lock", 96).At(0, 12),
                    Ui.Text("Lobby_StageLocked", 20, Width - 40).At(0, -62))),
            Ui.Heading(null, Width).At(0, -112).Bind(out cell._txtStage));
    }

    /// <summary>Builds the picture. Most visits to the lobby never look at most stages.</summary>
    public void Prepare()
    {
        // Makes repeated calls harmless: the picture is built once and then kept.
        if (_goMapImg.Children.Count > 0)
            return;
        _goMapImg.With(
            StageScenery.Landscape($"stage{Index + 1}", Width, Height, Ground),
            Ui.Area(0, 0, [.. StageScenery.Stages[Index].Cast()]).Pin(Anchor.Bottom, 0, Ground - 2));
        // The new graphics have not seen earlier calls of Tint, so the stored colour is applied
        // now.
        Tint(_tint);
    }

    public void LockActive(bool active) => _goLockImg.SetActive(active);

    public void CellActive(bool active)
    {
        _goChild.SetActive(active);
        // Activating does not bring the caption back; only Present does, through UnSelected.
        if (!active)
            _txtStage.GameObject.SetActive(false);
    }

    public void Selected() => Present(Color.White, SelectedScale, caption: false);

    public void UnSelected() => Present(new Color(0.3f, 0.3f, 0.3f), RestScale, caption: true);

    protected override void OnCreated() => _txtStage.Text = ZvLocalized.instance.GetText("CvsBattle_NextStage") + (Index + 1);

    private void Present(Color tint, float scale, bool caption)
    {
        Tint(tint);
        // Stops a scaling still under way, or two tweens would pull at the same scale when the
        // selection changes quickly.
        Tween.Kill(_goChild);
        _goChild.TweenScale(scale, ScaleSeconds);
        _txtStage.GameObject.SetActive(caption);
    }

    private void Tint(Color tint)
    {
        _tint = tint;
        // Includes inactive graphics, so that none turns up later in the old colour.
        foreach (var graphic in _goMapImg.GetAllInChildren<Graphic>(true))
            graphic.Color = tint;
    }
}
