using System.Reflection;

namespace Vessik.Game;

/// <summary>Makes popups on first use, reuses them afterwards, and keeps the shown ones on a back stack.</summary>
public sealed class ZvPopup : Component
{
    private static readonly MethodInfo[] DeclaredTemplates = Declarations.MarkedWith<PopupTemplateAttribute>();

    /// <summary>The template of each kind.</summary>
    public readonly Dictionary<ePopupType, Func<UICommon>> listPopupData = [];

    /// <summary>The most recent last; one entry a kind at most.</summary>
    internal readonly List<PopupData> listStackPopup = [];

    private readonly List<PopupData> listActivePopup = [];

    public static ZvPopup inst { get => field.OrNull()!; private set; }

    // Before ZvUi, which gets the presses that are left.
    protected override int UpdateOrder => -1;

    /// <summary>The manager with every template that the game declares.</summary>
    public static ZvPopup Template()
    {
        var popups = new GameObject(nameof(ZvPopup)).Add<ZvPopup>();
        foreach (var method in DeclaredTemplates)
            popups.listPopupData.Add(method.GetCustomAttribute<PopupTemplateAttribute>()!.Type, () => (UICommon)method.Call());
        return popups;
    }

    public static void Show(ePopupType _type) => inst?.ShowPopup(_type);

    /// <summary>Closes the popup its own way, by its back key.</summary>
    public static void Hide(ePopupType _type) => inst?.HidePopup(_type);

    public static void Refresh(ePopupType _type) => inst?.RefreshPopup(_type);

    public static void RemoveStack(ePopupType _type) => inst?.RemoveStackData(_type);

    /// <summary>Null until that kind has been shown once.</summary>
    public static T? GetPopup<T>(ePopupType _type) where T : class => inst?.Find(_type)?.Popup.GameObject.Get<T>();

    protected override void OnCreated() => inst = this;

    protected override void Update() => ProcessBack();

    private PopupData? Find(ePopupType type) => listActivePopup.Find(entry => entry.Type == type);

    private void ShowPopup(ePopupType type)
    {
        var entry = Find(type) ?? Create(type);
        if (entry == null || entry.Popup.GameObject.ActiveSelf)
            return;
        entry.Popup.OpeningNumber = ZvUi.instance?.NextOpeningNumber() ?? 0;
        entry.Popup.GameObject.SetActive(true);
        AddStackData(entry);
    }

    private PopupData? Create(ePopupType type)
    {
        if (!listPopupData.TryGetValue(type, out var template))
            return null;
        var popup = template();
        popup.Type = type;
        GameObject.With(popup.GameObject.SetActive(false));
        listActivePopup.Add(new PopupData(type, popup));
        return listActivePopup[^1];
    }

    private void HidePopup(ePopupType type) => Find(type)?.Popup.OnClickBackKey();

    private void RefreshPopup(ePopupType type)
    {
        if (Find(type)?.Popup is { GameObject.ActiveSelf: true } popup)
            popup.RefreshUI();
    }

    private void AddStackData(PopupData entry)
    {
        RemoveStackData(entry.Type);
        listStackPopup.Add(entry);
    }

    private void RemoveStackData(ePopupType type) => listStackPopup.RemoveAll(entry => entry.Type == type);

    // A popup that is not tracked as a screen never leaves the stack, so the top entry may be a closed one.
    private void ProcessBack()
    {
        if (!Input.WasPressed(Key.Escape) || listStackPopup is not [.., { Popup: { GameObject.IsActive: true } top }])
            return;
        if (ZvUi.instance?._uiList is [.., var screen] && screen.OpeningNumber > top.OpeningNumber)
            return;
        Input.Consume(Key.Escape);
        top.OnClickBackKey();
    }

    internal sealed record PopupData(ePopupType Type, UICommon Popup);
}
