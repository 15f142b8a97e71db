using Vessik.Backend;

namespace Vessik.Game.Tests;

/// <summary>The core services with the shipped tables, without the start-up and without a lobby.</summary>
internal static class CoreScene
{
    public static Scenario Start(Func<IEnumerable<GameObject>>? more = null, string language = "en", Func<int, bool>? canDraw = null) => Scenario.Bare(() =>
    {
        new SpecDataLoad().SetData(1, DesignTables.Load(Content.Folder).Text);
        return
        [
            ZvLocalized.Template(), Manager.Template(), ZvRes.Template(), ZwSound.Template(), ZvUi.Template(), ZvPopup.Template(),
            ZvObjectPool.Template(), LocalTimeCheckManager.Template(), ZvEquipment.Template(), CvsLoading.Template(),
            .. more?.Invoke() ?? [],
        ];
    }, new() { Language = language, CanDraw = canDraw ?? Languages.Drawable });

    /// <summary>With empty save blocks and a facade that never asks the server for the account.</summary>
    public static Scenario WithFacade(Action? prepare = null)
    {
        var game = Start(() => [ZvNetwork.Template()]);
        prepare?.Invoke();
        var facade = ZvData.Template();
        facade.Enabled = false;
        facade._txtJewel = Ui.Text();
        facade._txtPowder = Ui.Text();
        Scene.Add(facade);
        return game;
    }
}
