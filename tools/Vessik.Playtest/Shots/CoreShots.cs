/*
 * Shows toasts, the loading overlay and the pointing hand over a plain stage picture. OverBackdrop
 * builds a bare scene with just the services these pieces use, and each shot then triggers one of
 * them through its singleton or passes content to place on the screen.
 */
namespace Vessik.Playtest;

/// <summary>The pieces of interface that can appear over any screen.</summary>
public sealed class CoreShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("core-toast", () => OverBackdrop().Do(ShowToasts).Wait(0.5f)),
        new("core-busy", () => OverBackdrop().Do(() => CvsLoading.instance.SetActive(true, false)).Wait(0.5f)),
        new("core-busy-error", () => OverBackdrop().Do(() => CvsLoading.instance.SetActive(true, true)).Wait(0.5f)),
        new("core-hand", () => OverBackdrop(PointedAtButtons).Wait(0.9f)),
    ];

    /// <summary>
    /// The content comes as a function so that it is built together with the scene, not before the
    /// scenario exists. Without one, an empty group fills its place.
    /// </summary>
    private static Scenario OverBackdrop(Func<GameObject>? content = null) => Scenario.Bare(() =>
    [
        ZvLocalized.Template(),
        ZvRes.Template(),
        ZvObjectPool.Template(),
        CvsLoading.Template(),
        Ui.Screen("Backdrop", Layers.Lobby).With(
            Ui.Frame(BackdropArt.Get("backdrops/stage1")!.Still, Screen.Size.X, Screen.Size.Y),
            content?.Invoke() ?? Ui.Group()),
    ]);

    private static void ShowToasts()
    {
        ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.Format("GetItem_Desc", Util.GetRewardName(ePostItemType.KeyEpic), 2));
        // Moved by 160 so that the two toasts don't cover each other.
        ZvRes.instance.ShowSimpleAleart(ZvLocalized.instance.GetText("CvsLoading_NetworkError"), addPosY: 160);
    }

    /// <summary>
    /// Two hands side by side, 400 units apart: the left one keeps its template's gesture, the
    /// right one is set to drag.
    /// </summary>
    private static GameObject PointedAtButtons()
    {
        var dragging = UIHand.Template();
        dragging.SetDrag(true);
        return Ui.Group(
            Ui.Button(Tone.Gold, "Item_16", null).At(-200, 0).With(UIHand.Template()),
            Ui.Button(Tone.Green, "Item_17", null).At(200, 0).With(dragging));
    }
}
